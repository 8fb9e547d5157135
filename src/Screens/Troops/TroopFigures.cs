/*
 * Makes one label per TroopFigure in Build, and SetData later fills them by pairing labels and
 * figures by index.
 */
namespace Ovanti.Screens;

/// <summary>A column of every <see cref="TroopFigure"/> of a kind at one level.</summary>
internal sealed class TroopFigures : Widget
{
    public const float RowHeight = 88;
    public const float RowGap = 12;

    /// <summary>
    /// Empty until Build runs, so an earlier SetData writes no text and an earlier Colored tints
    /// nothing.
    /// </summary>
    private Label[] _values = [];

    public void SetData(BaseUnitData kind, int level)
    {
        UnitData unit = GameData.Instance.SlotManager.CreateUnitData(kind.Id, level)!;
        foreach ((Label value, TroopFigure figure) in _values.Zip(TroopFigure.All))
        {
            value.Text = figure.Read(unit);
        }
    }

    public TroopFigures Colored(Color color)
    {
        Array.ForEach(_values, value => value.Color = color);
        return this;
    }

    protected override void Build()
    {
        Stack column = this.AddColumn(RowGap);
        _values = [.. TroopFigure.All.Select(_ => column.AddLabel("", Theme.HeadingSize).Sized(180, RowHeight))];
    }
}
