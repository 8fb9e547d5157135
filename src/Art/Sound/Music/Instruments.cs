/*
 * Builds each sound by layering a few tones into a new track as long as its longest layer. The
 * pitched methods fit the Instrument delegate, so Score can call them for a note and keep the
 * result; the drums take no pitch and are handed to Score.Strike as finished tracks. Held supplies
 * the envelope for notes that sustain, while tones made directly die away over their whole length.
 */
namespace Ovanti.Art;

/// <summary>Sounds one note of a pitch in hertz, held for some seconds; it may ring on for longer.</summary>
internal delegate Track Instrument(float hertz, float seconds);

/// <summary>The band that plays the tunes and the fanfares.</summary>
internal static class Instruments
{
    public static Track Fife(float hertz, float seconds)
    {
        Tone tone = Held(Wave.Triangle, hertz, seconds, 0.8f) with { Attack = 0.02f, Vibrato = new(5.5f, 0.004f) };
        return Track.Of(
            tone,
            tone with { Wave = Wave.Sine, Pitch = hertz * 2, Gain = 0.18f },
            Tone.Noise(Filter.BandPass(hertz * 3, 3), 0.12f, 0.12f) with { Attack = 0.01f });
    }

    /// <summary>
    /// The pitch scoops up from 2% below while the filter opens to five times the pitch, capped at
    /// 4200 Hz, which takes effect above 840 Hz. The second reed starts on its own pitch, 0.4%
    /// sharp, so the two beat slowly.
    /// </summary>
    public static Track Brass(float hertz, float seconds)
    {
        Tone reed = Held(Wave.Saw, new Glide(hertz * 0.98f, hertz, 0.03f), seconds, 0.55f) with
        {
            Attack = 0.018f,
            Filter = Filter.LowPass(new Glide(hertz * 1.5f, MathF.Min(hertz * 5, 4200), 0.05f), 0.9f),
            Vibrato = new(5.2f, 0.003f),
        };
        return Track.Of(reed, reed with { Pitch = hertz * 1.004f, Gain = 0.3f });
    }

    /// <summary>
    /// The longer tone and release let a chord fade until 0.17 seconds past its written end,
    /// covering the slow attack of the next. The two layers lie 0.3% either side of the pitch.
    /// </summary>
    public static Track Strings(float hertz, float seconds)
    {
        Tone bow = Held(Wave.Saw, hertz * 0.997f, seconds + 0.15f, 0.4f) with
        {
            Attack = 0.12f,
            Release = 0.2f,
            Filter = Filter.LowPass(1700),
        };
        return Track.Of(bow, bow with { Pitch = hertz * 1.003f, Vibrato = new(4.6f, 0.003f) });
    }

    public static Track Tuba(float hertz, float seconds) => Track.Of(
        Held(Wave.Sine, hertz, seconds, 0.6f) with { Attack = 0.012f },
        Held(Wave.Saw, hertz, seconds, 0.6f) with { Attack = 0.015f, Filter = Filter.LowPass(new(900, 380, 0.15f)) });

    /// <summary>
    /// Sounding for only 0.7 of the written length separates repeated notes: an eighth of 0.203
    /// seconds at 148 beats a minute ends after about 0.162.
    /// </summary>
    public static Track PickedBass(float hertz, float seconds) => Track.Of(
        Held(Wave.Sine, hertz, seconds * 0.7f, 0.55f),
        Held(Wave.Saw, hertz, seconds * 0.7f, 0.6f) with { Filter = Filter.LowPass(new(2000, 350, 0.13f), 1.4f) });

    public static Track Pluck(float hertz, float seconds) => Track.Of(
        new Tone(Wave.Saw, hertz, seconds + 0.2f) { Filter = Filter.LowPass(new(4500, hertz * 1.5f, 0.14f)) });

    public static Track Bell(float hertz, float seconds) => Track.Of(
        new Tone(Wave.Sine, hertz, seconds + 0.7f, 0.8f),
        new Tone(Wave.Sine, hertz * 2, seconds + 0.3f, 0.2f),
        new Tone(Wave.Sine, hertz * 4.07f, 0.16f, 0.16f));

    public static Track Timpani(float hertz, float seconds) => Track.Of(
        new Tone(Wave.Sine, new Glide(hertz * 1.15f, hertz, 0.04f), seconds + 0.6f),
        new Tone(Wave.Sine, hertz * 1.5f, 0.45f, 0.4f),
        new Tone(Wave.Sine, hertz * 1.98f, 0.3f, 0.25f),
        Tone.Noise(Filter.LowPass(900), 0.08f, 1.2f));

    /// <summary>
    /// The slide moves by equal ratios, so halfway through its 0.06 seconds it is at about 94 Hz,
    /// not the midpoint of 111.
    /// </summary>
    public static Track Kick() => Track.Of(
        new Tone(Wave.Sine, new Glide(170, 52, 0.06f), 0.3f),
        Tone.Noise(Filter.BandPass(2200), 0.02f, 0.35f));

    public static Track Snare() => Track.Of(
        new Tone(Wave.Triangle, new Glide(270, 185, 0.03f), 0.12f, 0.6f),
        Tone.Noise(Filter.BandPass(3600, 0.6f), 0.22f, 1.7f));

    public static Track HiHat() => Track.Of(Tone.Noise(Filter.BandPass(9000, 1.2f), 0.07f));

    /// <summary>
    /// The bending wave runs at 1.41 times 3150 Hz, which is no whole multiple, so the overtones
    /// clash like metal. The bend weakens as the tone fades.
    /// </summary>
    public static Track Cymbal() => Track.Of(
        Tone.Noise(Filter.BandPass(new(7000, 5000, 1), 0.9f), 1.8f),
        new Tone(Wave.Sine, 3150, 0.9f, 0.06f) { Clang = (1.41f, 4) });

    /// <summary>
    /// The extra 0.02 seconds and the 0.06 release make the fade begin 0.04 seconds before the
    /// written end and finish 0.02 after it, so that joined notes overlap slightly.
    /// </summary>
    private static Tone Held(Wave wave, Glide pitch, float seconds, float gain) =>
        new(wave, pitch, seconds + 0.02f, gain) { Attack = 0.004f, Decay = 0.5f, Sustain = 0.65f, Release = 0.06f };
}
