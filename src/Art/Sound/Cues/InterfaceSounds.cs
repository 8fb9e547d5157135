/*
 * Builds the interface sounds and fanfares on the track each method is handed. Short effects place
 * shared layers at offsets in seconds. Musical ones make a Score from the track, give each
 * instrument its own line of notes, and then take the Score's Track to add loose layers and
 * reverb. WheelSpin alone works out its timing, from the speed of a slowing wheel.
 */
using static Ovanti.Art.Instruments;
using static Ovanti.Art.SoundLayers;

namespace Ovanti.Art;

/// <summary>Buttons, chests, rewards and the fanfares that open and close a battle.</summary>
internal static class InterfaceSounds
{
    public const float SpinSeconds = 5;

    private const int SpinTicks = 46;

    /// <summary>
    /// The pitch rises within 0.035 seconds, exactly as long as the click lasts, and the tone then
    /// holds its top note.
    /// </summary>
    public static Track Button(Track track) => track
        .Add(0, new Tone(Wave.Sine, new Glide(480, 920, 0.035f), 0.1f), Click(2800, 0.2f));

    /// <summary>
    /// The chest lands at 0.2 seconds, while the whoosh is still fading, and bounces at 0.36 with a
    /// shorter, quieter thump and higher pitches.
    /// </summary>
    public static Track ChestLands(Track track) => track
        .Add(0, Whoosh(2200, 500, 0.26f, 0.4f))
        .Add(0.2f, Thump(190, 0.26f), Click(620, 1.4f), Ring(1900, 0.2f, 0.08f))
        .Add(0.36f, Thump(230, 0.14f, 0.4f), Click(760, 0.6f), Ring(2400, 0.25f, 0.07f))
        .Reverb(0.15f);

    public static Track ChestOpens(Track track) => new Score(track, 0.5f)
        .Play(Pluck, 0.3f, "G3 C4 E4 G4 C5 E5 G5 B5")
        .Play(Bell, 0.3f, ". | C6+G5 E6 G6 C7 G6 C7 | E7")
        .Play(Brass, 0.2f, ". | C4+G4+C5+E5 | - .")
        .Strike(Cymbal(), 0.22f, ". | X")
        .Track.Add(0, Click(1300), Whoosh(500, 5000, 0.7f, 0.2f))
        .Add(0.5f, Thump(200, 0.3f, 0.8f))
        .Reverb(0.28f);

    /// <summary>The pointer ticking over the pegs of a wheel that slows evenly to rest.</summary>
    public static Track WheelSpin(Track track)
    {
        track.Add(0, Whoosh(400, 1500, 1.2f, 0.25f));
        for (int tick = 0; tick < SpinTicks; tick++)
        {
            // Under even braking the square of the speed falls in step with the distance, and the
            // pegs are evenly spaced. Halfway, at tick 23, the speed is still 0.71 of the first.
            float speed = MathF.Sqrt(1 - ((float)tick / SpinTicks));
            var peg = new Tone(Wave.Triangle, 700 + (500 * speed), 0.07f, 0.6f);
            // Time runs evenly with lost speed, so the gaps widen from about 0.05 seconds to 0.3.
            // The last tick, 45, falls at 5 * (1 - 0.147) = 4.26 seconds; a tick 46 would fall at
            // 5, when the wheel stops.
            track.Add(SpinSeconds * (1 - speed), peg, Click(2600, 0.5f));
        }

        return track;
    }

    /// <summary>
    /// The brass waits three beats and enters with the bell's top note, so both reach the C major
    /// chord together.
    /// </summary>
    public static Track RankUp(Track track) => new Score(track, 0.3f)
        .Play(Bell, 0.4f, "C5 E5 G5 C6 | E6+G6")
        .Play(Brass, 0.22f, ". . . G4 | C5+E5+G5")
        .Track.Add(0, new Tone(Wave.Sine, new Glide(220, 660, 0.08f), 0.16f, 0.8f), Whoosh(900, 7000, 0.5f, 0.16f))
        .Reverb(0.25f);

    public static Track SkillReady(Track track) =>
        new Score(track, 0.18f).Play(Bell, 1, "A5 E6").Track.Reverb(0.2f);

    public static Track Reward(Track track) => new Score(track, 0.36f)
        .Play(Bell, 0.5f, "G5 C6 E6 G6 E6 G6 | C7+E6")
        .Play(Pluck, 0.3f, "C4+G4 | C5+E5+G5")
        .Track.Add(0.03f, Ring(3100, 0.15f, 0.1f))
        .Add(0.14f, Ring(3700, 0.2f, 0.1f))
        .Reverb(0.25f);

    public static Track BattleStart(Track track) => new Score(track, 0.45f)
        .Play(Brass, 0.45f, "A3+A4 . A3+A4 A3+A4 | D4+A4+D5 | - .")
        .Play(Timpani, 0.6f, "A2 A2 | D3")
        .Strike(Snare(), 0.35f, "x x x x X x X X | X")
        .Strike(Cymbal(), 0.3f, ". | X")
        .Track.Reverb(0.25f);

    public static Track Victory(Track track) => new Score(track, 0.8f)
        .Play(Brass, 0.45f, "G4 C5 E5 G5 - E5 | F5 - A5 G5 - B5 | C6 | - . . .")
        .Play(Brass, 0.18f, ". C4+E4+G4 | C4+F4+A4 D4+G4+B4 | E4+G4+C5+E5 | - . . .")
        .Play(Tuba, 0.4f, ". C3 | F2 G2 | C3 | - . . .")
        .Play(Bell, 0.16f, ". | . | C6 E6 G6 C7 G6 C7 E7 -")
        .Strike(Snare(), 0.2f, "x x x X . x | X . x X x x | X")
        .Strike(Cymbal(), 0.25f, ". | . | X")
        .Track.Reverb(0.25f);

    /// <summary>
    /// The melody steps down from A4 to D4, where strings and tuba complete a D minor chord and the
    /// timpani strikes its root.
    /// </summary>
    public static Track Defeat(Track track) => new Score(track, 1.3f)
        .Play(Brass, 0.45f, "A4 G4 F4 E4 | D4 - - -")
        .Play(Strings, 0.25f, "Bb3+D4 A3+C#4 | F3+A3")
        .Play(Tuba, 0.4f, "G2 A2 | D2")
        .Play(Timpani, 0.45f, ". | D2")
        .Track.Reverb(0.3f);
}
