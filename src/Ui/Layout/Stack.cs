namespace Ovanti.Ui;

/// <summary>A row or a column. Across it, each child lies where its anchor says: centred unless set.</summary>
public sealed class Stack : LayoutWidget
{
    public Axis Axis { get; set; }

    /// <summary>How much the gaps may widen, each, so that the children reach across the parent (less its
    /// <see cref="LayoutWidget.Padding"/>) in a window that gives room to spare. 0 keeps them at the spacing.</summary>
    public float MaxSpread { get; set; }

    /// <summary>The unit vector from one child toward the next.</summary>
    internal Vector2 Direction => Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    protected override void Arrange()
    {
        var along = Vector2.Abs(Direction);
        Vector2 across = Vector2.One - along;
        Vector2 breadth = Vector2.Zero;
        float length = 0;
        int count = 0;
        foreach (Widget child in Children)
        {
            if (child.Visible)
            {
                length += Vector2.Dot(child.Size, along);
                breadth = Vector2.Max(breadth, child.Size * across);
                count++;
            }
        }

        float gap = Spacing + Spread(length, count, along);
        length += gap * (count - 1);

        Size = breadth + (along * MathF.Max(length, 0)) + new Vector2(2 * Padding);
        float edge = -length / 2;
        foreach (Widget child in Children)
        {
            if (child.Visible)
            {
                float extent = Vector2.Dot(child.Size, along);
                child.Slot = (Direction * (edge + (extent / 2))) + child.Anchor.In(breadth - (child.Size * across));
                edge += extent + gap;
            }
        }
    }

    private float Spread(float length, int count, Vector2 along)
    {
        if (MaxSpread <= 0 || count < 2 || Parent is not { } parent)
        {
            return 0;
        }

        float room = Vector2.Dot(parent.Size, along) - (2 * Padding) - length - (Spacing * (count - 1));
        return Math.Clamp(room / (count - 1), 0, MaxSpread);
    }
}
