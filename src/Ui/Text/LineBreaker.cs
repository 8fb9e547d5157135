namespace Ovanti.Ui;

/// <summary>Splits glyphs into lines: at line feeds, after spaces, and between Chinese characters.</summary>
internal static class LineBreaker
{
    private const char FirstIdeograph = '\u2E80';
    private const string NeverStartsALine = ",.!?:;)%，。！？：；、）";
    private const string NeverEndsALine = "(（";

    /// <summary>A word wider than <paramref name="width"/> (in ems) stays whole, on a line of its own.</summary>
    public static List<Line> Break(List<Glyph> glyphs, float width)
    {
        var lines = new List<Line>();
        int start = 0;
        int lastBreak = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            char character = glyphs[i].Character;
            if (character == '\n')
            {
                lines.Add(Measure(glyphs, start, i));
                start = i + 1;
                continue;
            }

            if (i > start && MayBreakBetween(glyphs[i - 1].Character, character))
            {
                lastBreak = i;
            }

            if (lastBreak > start && float.IsFinite(width) && Measure(glyphs, start, i + 1).Width > width)
            {
                lines.Add(Measure(glyphs, start, lastBreak));
                start = lastBreak;
            }
        }

        lines.Add(Measure(glyphs, start, glyphs.Count));
        return lines;
    }

    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverStartsALine.Contains(after) && !NeverEndsALine.Contains(before)
        && (before == ' ' || before >= FirstIdeograph || after >= FirstIdeograph);

    private static Line Measure(List<Glyph> glyphs, int start, int end)
    {
        while (end > start && glyphs[end - 1].Character == ' ')
        {
            end--;
        }

        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += glyphs[i].Advance + TextLayout.Tracking;
        }

        return new Line(start, end, width);
    }

    /// <summary>A range of glyphs without its trailing spaces, and its width in ems.</summary>
    internal readonly record struct Line(int Start, int End, float Width);
}
