/*
 * Builds a march from four eight-bar sections, each a call to March with further lines chained
 * onto it. March sets the score's bar before adding tuba, pluck and drums, and the chained lines
 * rely on that position. One Score serves the whole tune, so rendered notes are shared between
 * sections. The finished mix gets its reverb and drive once, at the end.
 */
using static Ovanti.Art.Instruments;

namespace Ovanti.Art;

/// <summary>An easy, lilting march in C for fife and band: call, answer, a brass trio, and the answer again.</summary>
internal static class HomeTune
{
    /// <summary>
    /// Thirty-two bars of 240 / 108, about 2.22 seconds, make 71.1 seconds. SoundLibrary sizes the
    /// looping track by this, so the leading 4 has to match the sections that Compose plays.
    /// </summary>
    public const float Seconds = 4 * SectionBars * BarSeconds;

    private const int SectionBars = 8;
    private const float BeatsPerMinute = 108;
    private const float BarSeconds = 4 * 60 / BeatsPerMinute;

    private const string Opening = """
        C5 - G4 C5 - D5 E5 - - G5 - - | E5 - D5 C5 - D5 E5 - - . . .
        F5 - E5 F5 - G5 A5 - - F5 - - | G5 - F5 E5 - F5 G5 - - . . .
        """;

    private const string CallChords = "C | C | F | C | Am | D7 | G | G7";
    /// <summary>
    /// The closing G4 A4 B4 fills the last quarter of the section and leads up to the C5 that opens
    /// Answer.
    /// </summary>
    private const string Call = $"""
        {Opening}
        A5 - G5 E5 - C5 A4 - - C5 - E5 | D5 - E5 F#5 - D5 A5 - - F#5 - -
        G5 - - D5 - - B4 - C5 D5 - B4  | G4 - - - - - . . . G4 A4 B4
        """;

    private const string AnswerChords = "C | C | F | C | F | C | G7 | C";
    private const string Answer = $"""
        {Opening}
        A5 - B5 C6 - A5 F5 - - A5 - - | G5 - E5 C5 - E5 G5 - - E5 - -
        F5 - E5 D5 - C5 B4 - - D5 - - | C5 - . G4 - . C5 - - . . .
        """;

    private const string Countermelody = "E4 G4 | G4 E4 | A4 C5 | C5 G4 | F4 A4 | E4 G4 | D4 F4 | E4 - - .";

    private const string TrioChords = "F | F | C | Am | Dm | Am | D7 | G7";
    /// <summary>
    /// Bars of 4 and of 12 signs stand side by side: a sign lasts about 0.56 seconds in the first
    /// kind and 0.19 in the second.
    /// </summary>
    private const string Trio = """
        A4 - C5 F5 | E5 - - - - D5 C5 - - A4 - - | G4 - C5 E5  | D5 - - - - C5 A4 - - . . .
        F4 A4 D5 F5 | E5 - - - - D5 C5 - - E5 - - | D5 A4 F#5 D5 | G5 - - - - - F5 - - D5 - B4
        """;

    private const string Cadence = """
        X . x X . . X . x X . . | X . x X . x X x x X . . | X . x X . . X . x X . . | X x x X x x X . x X . x
        """;

    public static Track Compose(Track track)
    {
        var score = new Score(track, BarSeconds);

        March(score, 0, CallChords).Play(Fife, 0.4f, Call);

        March(score, 1, AnswerChords).Play(Fife, 0.4f, Answer).Play(Brass, 0.16f, Countermelody);

        March(score, 2, TrioChords)
            .Play(Brass, 0.38f, Trio)
            .Accompany(Strings, 0.09f, TrioChords, "123", "G3")
            .Accompany(Bell, 0.07f, TrioChords, ". . . 1 2 3 . . . 3 2 1", "C6");

        March(score, 3, AnswerChords)
            .Play(Fife, 0.37f, Answer)
            .Play(Bell, 0.13f, Answer, octaves: 1)
            .Play(Brass, 0.2f, Countermelody)
            .Strike(Cymbal(), 0.16f, "X");

        return track.Reverb(0.16f).Drive(1);
    }

    private static Score March(Score score, int section, string chords)
    {
        // Has to come before any line is played, because Score adds Bar to each start as it mixes
        // the note.
        score.Bar = section * SectionBars;
        // Folding from F2 changes the tuba's direction with the chord: over C it steps down from
        // C3 to G2, over F up from F2 to C3.
        return score
            .Accompany(Tuba, 0.42f, chords, "1 - . . . . 3 - . . . .", "F2")
            .Accompany(Pluck, 0.17f, chords, ". . . 123 . . . . . 234 . 123", "G3")
            .Strike(Kick(), 0.34f, "X X", SectionBars)
            .Strike(Snare(), 0.15f, Cadence, 2);
    }
}
