namespace Ovanti.Ui;

/// <summary>A row or a column. Across it, each child lies where its anchor says: centred unless set.</summary>
public sealed class Stack : LayoutWidget
{
    public Axis Axis { get; set; }

    /// <summary>The unit vector from one child toward the next.</summary>
    internal Vector2 Direction => Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    protected override void Arrange()
    {
        var along = Vector2.Abs(Direction);
        Vector2 across = Vector2.One - along;
        Vector2 breadth = Vector2.Zero;
        float length = -Spacing;
        foreach (Widget child in Children)
        {
            if (child.Visible)
            {
                length += Vector2.Dot(child.Size, along) + Spacing;
                breadth = Vector2.Max(breadth, child.Size * across);
            }
        }

        Size = breadth + (along * MathF.Max(length, 0)) + new Vector2(2 * Padding);
        float edge = -length / 2;
        foreach (Widget child in Children)
        {
            if (child.Visible)
            {
                float extent = Vector2.Dot(child.Size, along);
                child.Slot = (Direction * (edge + (extent / 2))) + child.Anchor.In(breadth - (child.Size * across));
                edge += extent + Spacing;
            }
        }
    }
}
