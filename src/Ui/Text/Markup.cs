/*
 * Turns label text into glyphs in one pass, with a stack of open colours so that a closing tag
 * brings back the outer colour.
 */
namespace Ovanti.Ui;

/// <summary>Reads the colour tags of a label's text. Anything that is not a well-formed tag is plain text.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static List<Glyph> Read(string text, bool hasTags)
    {
        var glyphs = new List<Glyph>(text.Length);
        var colors = new Stack<Color>();
        for (int i = 0; i < text.Length; i++)
        {
            ReadOnlySpan<char> rest = text.AsSpan(i);
            // With no colour open, TryPop fails and the closing tag is kept as text.
            if (hasTags && rest.StartsWith(Closing) && colors.TryPop(out _))
            {
                i += Closing.Length - 1;
            }
            else if (hasTags && rest.StartsWith(Opening) && rest.IndexOf('>') is > 0 and var end
                && ColorOf(rest[Opening.Length..end]) is { } color)
            {
                colors.Push(color);
                // For "<color=red>" end is 10, and the loop's own step then passes the '>'.
                i += end;
            }
            else if (text[i] != '\r')
            {
                // Outside any tag the colour is null; carriage returns are dropped.
                glyphs.Add(Glyph.Of(text[i], colors.Count > 0 ? colors.Peek() : null));
            }
        }

        return glyphs;
    }

    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "green" => Color.Rgb(0x6FE04A),
        "red" => Color.Rgb(0xFF5157),
        _ => Color.TryParse(name, out Color color) ? color : null,
    };
}
