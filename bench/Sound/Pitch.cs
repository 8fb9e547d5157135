using System.Numerics;

namespace Ovanti.Bench;

/// <summary>
/// How far a sound as heard is from its pitch as written: played faster or slower, every partial moves by the same
/// interval, so the two spectra, laid on a scale of cents, line up at that shift.
/// </summary>
internal static class Pitch
{
    private const int Frames = 8192;
    private const double LowestHertz = 150;
    private const double HighestHertz = 8000;
    private const int MostCents = 150;

    /// <summary>The shift in cents that best lays the spectrum of the heard sound on that of the written one.</summary>
    /// <param name="heard">Mono, from its first sound.</param>
    /// <param name="written">Mono, from its first sound.</param>
    public static double Shift(ReadOnlySpan<float> heard, ReadOnlySpan<float> written)
    {
        double[] a = OnCents(heard), b = OnCents(written);
        var fit = new double[(2 * MostCents) + 1];
        for (int shift = -MostCents; shift <= MostCents; shift++)
        {
            double sum = 0;
            for (int i = Math.Max(0, -shift); i < a.Length && i + shift < b.Length; i++)
            {
                sum += a[i] * b[i + shift];
            }

            fit[shift + MostCents] = sum;
        }

        int best = Array.IndexOf(fit, fit.Max());
        double between = best > 0 && best < fit.Length - 1
            ? 0.5 * (fit[best - 1] - fit[best + 1]) / (fit[best - 1] - (2 * fit[best]) + fit[best + 1])
            : 0;

        // The heard spectrum at cent i matches the written one at i + shift, so the heard lies that much lower.
        return -(best - MostCents + between);
    }

    /// <summary>The magnitude spectrum of the first frames, windowed, read on a scale of one point a cent.</summary>
    private static double[] OnCents(ReadOnlySpan<float> mono)
    {
        var spectrum = new Complex[Frames];
        for (int i = 0; i < Frames && i < mono.Length; i++)
        {
            spectrum[i] = mono[i] * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (Frames - 1))));
        }

        Fourier.Transform(spectrum);
        int points = (int)(1200 * Math.Log2(HighestHertz / LowestHertz));
        var onCents = new double[points];
        for (int cent = 0; cent < points; cent++)
        {
            double bin = LowestHertz * Math.Pow(2, cent / 1200.0) * Frames / AudioMixer.SampleRate;
            int below = (int)bin;
            double share = bin - below;
            onCents[cent] = (spectrum[below].Magnitude * (1 - share)) + (spectrum[below + 1].Magnitude * share);
        }

        return onCents;
    }
}
