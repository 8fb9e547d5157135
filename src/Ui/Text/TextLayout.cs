namespace Ovanti.Ui;

/// <summary>A text wrapped, shrunk and placed in a box. It never changes, so a painter may keep its picture.</summary>
public sealed class TextLayout
{
    /// <summary>Extra room after each glyph, in ems, so that outlines do not swallow the gaps.</summary>
    internal const float Tracking = 0.02f;

    private const float LineHeight = 1.2f;
    private const float BaselineBelowCenter = 0.36f;
    private const float Tolerance = 0.5f;

    public TextLayout(string text, TextFormat format)
    {
        Format = format;
        List<Glyph> glyphs = Markup.Read(text, format.HasTags);
        FontSize = format.FontSize;
        List<LineBreaker.Line> lines = Break(glyphs);
        while (Overflows && FontSize > format.MinFontSize)
        {
            FontSize = MathF.Max(format.MinFontSize, FontSize - 1);
            lines = Break(glyphs);
        }

        Glyphs = Place(glyphs, lines);
    }

    public TextFormat Format { get; }

    /// <summary>The size at which the text is set: the largest allowed one that fits, or else the smallest.</summary>
    public float FontSize { get; }

    /// <summary>The room the text takes.</summary>
    public Vector2 Size { get; private set; }

    public bool Overflows => Size.X > Format.Box.X + Tolerance || Size.Y > Format.Box.Y + Tolerance;

    /// <summary>Each glyph with the start of its baseline, measured from the centre of the text, y up.</summary>
    public IReadOnlyList<(Glyph Glyph, Vector2 Origin)> Glyphs { get; }

    /// <summary>How far from the centre of a box the centre of something narrower lies once it is aligned.</summary>
    internal float AlignedCenter(float width, float boxWidth) => Format.Align switch
    {
        TextAlign.Left => (width - boxWidth) / 2,
        TextAlign.Right => (boxWidth - width) / 2,
        _ => 0,
    };

    private List<LineBreaker.Line> Break(List<Glyph> glyphs)
    {
        float width = Format.Wraps ? Format.Box.X / FontSize : float.PositiveInfinity;
        List<LineBreaker.Line> lines = LineBreaker.Break(glyphs, width);
        Size = new Vector2(lines.Max(line => line.Width), 1 + ((lines.Count - 1) * LineHeight)) * FontSize;
        return lines;
    }

    private List<(Glyph, Vector2)> Place(List<Glyph> glyphs, List<LineBreaker.Line> lines)
    {
        var placed = new List<(Glyph, Vector2)>(glyphs.Count);
        float y = (((lines.Count - 1) * LineHeight / 2) - BaselineBelowCenter) * FontSize;
        foreach (LineBreaker.Line line in lines)
        {
            float width = line.Width * FontSize;
            float x = AlignedCenter(width, Size.X) - ((width - (Tracking * FontSize)) / 2);
            for (int i = line.Start; i < line.End; i++)
            {
                placed.Add((glyphs[i], new Vector2(x, y)));
                x += (glyphs[i].Advance + Tracking) * FontSize;
            }

            y -= LineHeight * FontSize;
        }

        return placed;
    }
}
