namespace Ovanti.Ui;

/// <summary>Outlined text that wraps and shrinks to fit its box, and may hold colour tags.</summary>
/// <remarks>A label that was given no size takes that of its text, up to <see cref="MaxWidth"/>.</remarks>
public class Label : Widget
{
    /// <summary>Text does not shrink below this, so that it stays legible in a small window.</summary>
    public const float SmallestFontSize = 28;

    private static readonly Color Ink = Color.Rgb(0x1A1F3A);

    private TextLayout? _layout;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _layout = null;
            }
        }
    } = "";

    public float FontSize { get; set; } = 40;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether long lines are broken. A line feed always breaks one.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Whether colour tags are obeyed. Off for text that a player wrote.</summary>
    public bool HasTags { get; set; } = true;

    /// <summary>The width at which a label without a size starts to shrink its text.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Ink;

    /// <summary>The width of the outline in ems; 0 for none.</summary>
    public float Outline { get; set; } = 0.1f;

    public override Vector2 Size => base.Size == Vector2.Zero ? Layout.Size : base.Size;

    public TextLayout Layout
    {
        get
        {
            bool hasBox = base.Size != Vector2.Zero;
            Vector2 box = hasBox ? base.Size : new Vector2(MaxWidth, float.PositiveInfinity);
            var format = new TextFormat(
                box, FontSize, MathF.Min(FontSize, SmallestFontSize), Align, Wraps && hasBox, HasTags);
            return _layout?.Format == format ? _layout : _layout = new TextLayout(Text, format);
        }
    }

    /// <summary>Sets the alignment and returns the label.</summary>
    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    /// <summary>Sets the colour and returns the label.</summary>
    public Label Colored(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Sets <see cref="MaxWidth"/> and returns the label.</summary>
    public Label NoWiderThan(float width)
    {
        MaxWidth = width;
        return this;
    }

    protected override void Paint(ICanvasPainter painter, in Placement placement)
    {
        TextLayout layout = Layout;
        if (layout.Glyphs.Count > 0)
        {
            var center = new Vector2(layout.AlignedCenter(layout.Size.X, placement.Size.X), 0);
            painter.DrawText(placement.Part(center, layout.Size), layout, new TextStyle(Color, OutlineColor, Outline));
        }
    }
}
