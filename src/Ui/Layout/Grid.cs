/*
 * Counts the visible children to size the grid, then gives each its slot, measured from the grid's
 * centre; hidden ones leave no gap.
 */
namespace Ovanti.Ui;

/// <summary>Equal cells, filled row by row from the top left. Each child is centred in its cell.</summary>
public sealed class Grid : LayoutWidget
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    protected override void Arrange()
    {
        int count = 0;
        foreach (Widget child in Children)
        {
            count += child.Visible ? 1 : 0;
        }

        Vector2 pitch = CellSize + new Vector2(Spacing);
        // Rounds the rows up: 7 children in 3 columns make 3. Columns must not be 0, being a
        // divisor.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        // With no rows the height would be minus one spacing, hence the floor at zero.
        Size = Vector2.Max(Vector2.Zero, (cells * pitch) - new Vector2(Spacing)) + new Vector2(2 * Padding);
        Vector2 first = Anchor.TopLeft.In((cells - Vector2.One) * pitch);
        int index = 0;
        foreach (Widget child in Children)
        {
            if (child.Visible)
            {
                (int row, int column) = Math.DivRem(index++, Columns);
                child.Slot = first + (new Vector2(column, -row) * pitch);
            }
        }
    }
}
