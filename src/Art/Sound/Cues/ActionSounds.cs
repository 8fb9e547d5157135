/*
 * Builds each effect by laying tones on the track it is handed, at offsets in seconds, and returns
 * a track so that calls can be chained. Most tones come from the shared layers; Growl adds a voice
 * for the bite and the rage. Tuneful effects write their notes through a Score made from the
 * track, then go on from its Track property. Drive and Reverb close most of the chains.
 */
using static Ovanti.Art.SoundLayers;

namespace Ovanti.Art;

/// <summary>Blows, skills and boosters.</summary>
internal static class ActionSounds
{
    private const int AxeTurns = 5;
    private const float AxeTurnSeconds = 0.2f;

    /// <summary>A blunt blow; the pitch, around 1, tells the variants apart.</summary>
    public static Track Bash(Track track, float pitch) => track.Add(
            0,
            Snap(),
            Thump(260 * pitch, 0.12f, 0.8f),
            Click(1100 * pitch),
            Blast(2400 * pitch, 400, 0.12f),
            Ring(520 * pitch, 0.16f, 0.2f))
        .Drive(3);

    /// <summary>
    /// The whoosh swells for 0.4 * 0.11 = 0.044 seconds, so the hit at 0.05 lands just after its
    /// peak. The thump ignores the pitch, which keeps the weight of the blow the same in each
    /// variant.
    /// </summary>
    public static Track Slash(Track track, float pitch) => track
        .Add(0, Whoosh(1500 * pitch, 6000 * pitch, 0.11f, 0.8f))
        .Add(0.05f, Click(4200 * pitch, 0.7f), Ring(2300 * pitch, 0.28f, 0.25f), Thump(300, 0.08f, 0.4f))
        .Drive(2.2f);

    /// <summary>
    /// The growl lasts 0.15 seconds: the first click cuts into its tail and the second falls as it
    /// ends.
    /// </summary>
    public static Track Bite(Track track, float pitch) => track
        .Add(0, Growl(new Glide(330 * pitch, 170 * pitch, 0.14f), new Glide(1200, 600, 0.14f), 0.15f))
        .Add(0.12f, Click(2600 * pitch, 1.4f), Thump(320, 0.1f, 0.8f))
        .Add(0.15f, Click(1500 * pitch))
        .Drive(1.8f);

    public static Track Smash(Track track) => track
        .Add(0, Snap(1.5f), Thump(190, 0.3f, 1.1f), Blast(3200, 300, 0.45f, 2), Click(900, 1.5f))
        .Add(0.06f, Blast(1400, 350, 0.8f, 1.1f) with { Tremolo = new(13, 0.9f) })
        .Drive(2.6f);

    /// <summary>
    /// The two growls start 2 hertz apart and end 3 apart, so they beat against each other, and
    /// their separate vowels keep them from merging into one voice.
    /// </summary>
    public static Track Enrage(Track track) => track
        .Add(0, Thump(150, 0.3f), Whoosh(300, 2400, 0.8f, 0.4f))
        .Add(0, Growl(new Glide(95, 150, 0.25f), new Glide(450, 800, 0.2f), 0.8f))
        .Add(0, Growl(new Glide(97, 153, 0.25f), new Glide(900, 1300, 0.2f), 0.75f))
        .Drive(2)
        .Reverb(0.2f);

    public static Track AxeSpin(Track track)
    {
        track.Add(0, Ring(1700, 0.5f, 0.1f));
        for (int turn = 0; turn < AxeTurns; turn++)
        {
            // Each turn starts 180 hertz higher than the last, from 1500 to 2220, and falls to the
            // same 420. The shortest whoosh, 0.26 seconds, outlasts the 0.2 between turns, so the
            // spin has no gaps.
            track.Add(turn * AxeTurnSeconds, Whoosh(1500 + (turn * 180), 420, 0.26f + (turn * 0.01f)));
        }

        return track;
    }

    public static Track Rev(Track track)
    {
        var engine = new Tone(Wave.Saw, new Glide(48, 175, 0.75f), 1.1f)
        {
            Attack = 0.04f,
            Sustain = 0.9f,
            Release = 0.4f,
            Filter = Filter.LowPass(new(450, 2300, 0.7f), 2),
            Tremolo = new(29, 0.35f),
        };
        // The copy keeps the engine's envelope, filter and tremolo but runs an octave lower, 24 to
        // 88 hertz against 48 to 175. A change to the engine's length or filter therefore changes
        // both.
        Tone exhaust = engine with { Wave = Wave.Square, Pitch = new(24, 88, 0.75f), Gain = 0.5f };
        return track.Add(0, engine, exhaust).Drive(2);
    }

    /// <summary>
    /// The sine climbs one octave, from A4 to A5, beneath bells that spell an A major chord, so the
    /// two stay in tune.
    /// </summary>
    public static Track Heal(Track track) => new Score(track, 0.24f)
        .Play(Instruments.Bell, 0.5f, "E5 A5 C#6")
        .Track.Add(0, new Tone(Wave.Sine, new Glide(440, 880, 0.3f), 0.6f, 0.3f) { Attack = 0.12f })
        .Reverb(0.3f);

    public static Track Reinforcements(Track track) => new Score(track, 0.4f)
        .Play(Instruments.Brass, 0.7f, "D4 A4 D5 A4 | D5+A5 -")
        .Strike(Instruments.Snare(), 0.4f, "X x x x X x x x | X")
        .Track.Reverb(0.25f);

    /// <summary>
    /// The whistle and the whoosh both fall for the whole second. The click and thump sit at 0 with
    /// them, so they mark the start of the fall, not a landing.
    /// </summary>
    public static Track FallingBomb(Track track)
    {
        var whistle = new Tone(Wave.Sine, new Glide(2100, 620, 1), 1, 0.4f)
        {
            Attack = 0.12f,
            Sustain = 1,
            Release = 0.25f,
            Vibrato = new(11, 0.008f),
        };
        return track.Add(0, whistle, Whoosh(2400, 500, 1, 0.6f), Click(1300), Thump(260, 0.12f, 0.6f));
    }

    public static Track MedKit(Track track) => new Score(track, 0.42f)
        .Play(Instruments.Bell, 0.45f, "F5 A5 C6 E6 | F6")
        .Play(Instruments.Strings, 0.3f, "F4+A4+C5 | -")
        .Track.Add(0, Thump(280, 0.14f, 0.8f))
        .Reverb(0.3f);

    /// <summary>A rough throat: a rattling buzz heard through one moving vowel.</summary>
    private static Tone Growl(Glide pitch, Glide vowel, float seconds) => new(Wave.Saw, pitch, seconds, 0.7f)
    {
        Attack = seconds * 0.1f,
        Sustain = 0.8f,
        Release = seconds * 0.4f,
        Filter = Filter.BandPass(vowel, 3),
        Vibrato = new(38, 0.07f),
    };
}
