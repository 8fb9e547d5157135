namespace Ovanti.Art;

/// <summary>
/// Reads written music. Bars end with <c>|</c> or a line break and are shared evenly among their signs:
/// <c>-</c> holds the note before, <c>.</c> is a rest, and any other sign starts a note.
/// </summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Scale = "C D EF G A B";
    private const int ConcertA = (4 * Octave) + 9;
    private const float ConcertPitch = 440;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>The notes of a line, with their starts and lengths in bars.</summary>
    public static List<(string Sign, float Start, float Length)> Read(string line)
    {
        List<(string Sign, float Start, float Length)> notes = [];
        foreach ((int bar, string text) in Bars(line).Index())
        {
            string[] signs = text.Split(' ', Tidy);
            float step = 1f / signs.Length;
            foreach ((int place, string sign) in signs.Index())
            {
                if (sign == "-")
                {
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + step };
                }
                else
                {
                    notes.Add((sign, bar + (place * step), step));
                }
            }
        }

        notes.RemoveAll(note => note.Sign == ".");
        return notes;
    }

    public static string[] Bars(string line) => line.Split(['|', '\n'], Tidy);

    /// <summary>Semitones above C0 of a note such as <c>F#5</c>.</summary>
    public static int Note(string name) => Root(name) + (Octave * (name[^1] - '0'));

    /// <summary>Root, third, fifth and top of a chord such as <c>Bb</c>, <c>Am</c> or <c>G7</c>, above C.</summary>
    public static int[] Chord(string name)
    {
        int root = Root(name);
        return [root, root + (name.Contains('m') ? 3 : 4), root + 7, root + (name.EndsWith('7') ? 10 : Octave)];
    }

    public static float Hertz(int note) => ConcertPitch * MathF.Pow(2, (float)(note - ConcertA) / Octave);

    private static int Root(string name) =>
        Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);
}
