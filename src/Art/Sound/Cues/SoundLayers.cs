namespace Ovanti.Art;

/// <summary>The layers that many sound effects share.</summary>
internal static class SoundLayers
{
    /// <summary>The low punch of an impact: a tone that drops at once to a third of its pitch.</summary>
    public static Tone Thump(float hertz, float seconds, float gain = 1) =>
        new(Wave.Sine, new Glide(hertz, hertz / 3, seconds / 2), seconds, gain);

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
