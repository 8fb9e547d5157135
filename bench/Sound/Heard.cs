using System.Runtime.InteropServices;

namespace Ovanti.Bench;

/// <summary>Measures stretches of stereo sound as heard.</summary>
internal static class Heard
{
    /// <summary>A sample above this is sound; below it, the silence before a cue.</summary>
    private const float Audible = 1e-4f;

    public static int Frames(float seconds) => (int)(seconds * AudioMixer.SampleRate);

    /// <summary>The first frame with sound in it, or -1.</summary>
    public static int Onset(ReadOnlySpan<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i++)
        {
            if (MathF.Abs(stereo[i]) > Audible)
            {
                return i / 2;
            }
        }

        return -1;
    }

    public static double Lufs(ReadOnlySpan<float> stereo) => LoudnessMeter.Of(stereo, channels: 2);

    /// <summary>A stretch of the mix without what one cue added to it.</summary>
    public static float[] Without(ReadOnlySpan<float> mix, ReadOnlySpan<float> cue)
    {
        float[] rest = mix.ToArray();
        for (int i = 0; i < rest.Length && i < cue.Length; i++)
        {
            rest[i] -= cue[i];
        }

        return rest;
    }

    /// <summary>Left and right made one.</summary>
    public static float[] Mono(ReadOnlySpan<float> stereo)
    {
        float[] mono = new float[stereo.Length / 2];
        for (int i = 0; i < mono.Length; i++)
        {
            mono[i] = (stereo[2 * i] + stereo[(2 * i) + 1]) / 2;
        }

        return mono;
    }

    public static LoudnessMeter Meter(ReadOnlySpan<float> stereo)
    {
        var meter = new LoudnessMeter(channels: 2);
        meter.Add(stereo);
        return meter;
    }

    /// <summary>The loudest 400 ms of a short sound, silence after it counted in.</summary>
    public static double Loudest(List<float> stereo)
    {
        LoudnessMeter meter = Meter(CollectionsMarshal.AsSpan(stereo));
        meter.Add(new float[2 * Frames(LoudnessMeter.BlockSeconds)]);
        return meter.LoudestMomentary;
    }

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }
}
