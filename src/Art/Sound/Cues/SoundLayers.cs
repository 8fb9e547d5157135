namespace Ovanti.Art;

/// <summary>The layers that many sound effects share.</summary>
internal static class SoundLayers
{
    /// <summary>
    /// The punch of an impact: a tone that falls a fifth at once and dies quickly, so that it gives weight without
    /// ringing on as a boom that small loudspeakers cannot play.
    /// </summary>
    public static Tone Thump(float hertz, float seconds, float gain = 1) =>
        new(Wave.Sine, new Glide(hertz, hertz / 1.5f, seconds / 4), seconds, gain) { Decay = seconds / 2 };

    /// <summary>The first instant of a shot or a blow: a few milliseconds of bright, hard noise.</summary>
    public static Tone Snap(float gain = 1) => Tone.Noise(Filter.HighPass(1800), 0.008f, gain);

    /// <summary>The short, dry click of something hard.</summary>
    public static Tone Click(float hertz, float gain = 1) => Tone.Noise(Filter.BandPass(hertz, 2), 0.035f, gain);

    /// <summary>A burst of noise that dulls as it dies.</summary>
    public static Tone Blast(float fromHertz, float toHertz, float seconds, float gain = 1) =>
        Tone.Noise(Filter.LowPass(new Glide(fromHertz, toHertz, seconds * 0.6f)), seconds, gain);

    /// <summary>Air rushing past, swelling before it fades.</summary>
    public static Tone Whoosh(float fromHertz, float toHertz, float seconds, float gain = 1) =>
        Tone.Noise(Filter.BandPass(new Glide(fromHertz, toHertz, seconds), 1.8f), seconds, gain) with
        {
            Attack = seconds * 0.4f,
            Decay = seconds,
            Release = seconds * 0.2f,
        };

    public static Tone Ring(float hertz, float seconds, float gain = 1) =>
        new(Wave.Sine, hertz, seconds, gain) { Clang = (1.41f, 1.6f) };
}
