/*
 * Compose mixes four eight-bar sections into the track it is given and returns that same track.
 * For each section, Charge moves the score to the starting bar and lays down bass and drums; the
 * lines chained after it then start from that bar too. Each melody and chord string has to fill
 * eight bars, since Score plays however many it finds. Reverb and drive come last, over the whole
 * mix.
 */
using static Ovanti.Art.Instruments;

namespace Ovanti.Art;

/// <summary>A driving charge in D minor: a brass theme, its answer, a soaring middle and a drum break.</summary>
internal static class BattleTune
{
    /// <summary>
    /// That is 32 bars of about 1.62 seconds, or 51.9 seconds. The leading 4 has to match the
    /// sections in Compose: on a loop, a section starting past the end would land wholly on the
    /// first sample.
    /// </summary>
    public const float Seconds = 4 * SectionBars * BarSeconds;

    private const int SectionBars = 8;
    private const float BeatsPerMinute = 148;
    private const float BarSeconds = 4 * 60 / BeatsPerMinute;

    /// <summary>
    /// Six bars, completed by two more in Theme and in Answer. The holds that open the second bar
    /// lengthen the F5 before the bar line to 1/8 + 2/8 = 3/8 of a bar.
    /// </summary>
    private const string Opening = """
        D5 - - A4 D5 - E5 F5 | - - E5 D5 A4 - - . | Bb4 - - D5 F5 - G5 F5 | E5 - - C5 G4 - C5 E5
        D5 - - A4 D5 - E5 F5 | - - G5 A5 - - F5 A5
        """;

    private const string ThemeChords = "Dm | Dm | Bb | C | Dm | Dm | Bb | A";
    private const string Theme = $"{Opening} | Bb5 - A5 G5 F5 - G5 F5 | E5 - - - C#5 - A4 .";

    private const string AnswerChords = "Dm | Dm | Bb | C | Dm | Dm | Gm | A";
    private const string Answer = $"{Opening} | Bb5 - A5 G5 D5 - G5 Bb5 | A5 - - .";

    private const string MiddleChords = "Bb | F | C | Dm | Gm | Dm | Gm | A";
    private const string Middle = """
        F5 - - - D5 - F5 G5  | A5 - - - - - F5 A5   | G5 - - E5 C5 - E5 G5 | F5 E5 D5 -
        G5 - - - Bb5 - A5 G5 | A5 - - F5 D5 - F5 A5 | Bb5 - - A5 - - G5 -  | A5 - E5 C#5
        """;

    private const string BreakDrums = """
        D3 . . D3 . . A2 . | D3 . . D3 . A2 A2 A2 | Bb2 . . Bb2 . . F2 . | C3 . . C3 . G2 G2 G2
        D3 . . D3 . . A2 . | D3 . . D3 . A2 A2 A2 | G2 . . G2 . . D3 .   | A2 A2 A2 A2 A2 A2 A2 A2
        """;

    private const string Backbeat = """
        . X . X | . . . . X . . x . . . . X . x . | . X . X | . . . . X . . x . x X x X x X X
        """;

    /// <summary>
    /// Sixteen signs, so each lasts a sixteenth of a bar. Over Dm from A3, sign 1 gives D4, 3 gives
    /// A3 and 4 gives D5.
    /// </summary>
    private const string Ostinato = "1 3 4 3 2 3 4 3 1 3 4 3 2 3 4 3";

    public static Track Compose(Track track)
    {
        var score = new Score(track, BarSeconds);

        Charge(score, 0, ThemeChords)
            .Play(Brass, 0.6f, Theme, octaves: -1)
            .Accompany(Pluck, 0.13f, ThemeChords, ". 123 . 123 . 123 . 123", "A4");

        Charge(score, 1, AnswerChords)
            .Play(Brass, 0.5f, Answer)
            .Play(Brass, 0.28f, Answer, octaves: -1)
            .Accompany(Pluck, 0.13f, AnswerChords, Ostinato, "A3");

        Charge(score, 2, MiddleChords)
            .Play(Brass, 0.5f, Middle)
            .Play(Fife, 0.13f, Middle, octaves: 1)
            .Accompany(Strings, 0.15f, MiddleChords, "123", "A3");

        Charge(score, 3, AnswerChords)
            .Play(Timpani, 0.3f, BreakDrums)
            .Accompany(Brass, 0.17f, AnswerChords, "123 . . 123 . . 123 -", "A3")
            .Accompany(Pluck, 0.2f, AnswerChords, Ostinato, "A4");

        // Drive divides by the peak of the mix, echoes included, so the gains above set only the
        // balance between the parts.
        return track.Reverb(0.12f).Drive(1.6f);
    }

    private static Score Charge(Score score, int section, string chords)
    {
        score.Bar = section * SectionBars;
        return score
            .Accompany(PickedBass, 0.36f, chords, "1 1 1 4 1 1 4 1", "A1")
            .Strike(Kick(), 0.42f, "X . . X X . . . | X . . X X . . x", SectionBars / 2)
            .Strike(Snare(), 0.3f, Backbeat, 2)
            .Strike(HiHat(), 0.16f, "x X x X x X x X", SectionBars)
            .Strike(Cymbal(), 0.22f, "X");
    }
}
