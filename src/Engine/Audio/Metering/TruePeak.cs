namespace Ovanti.Engine;

/// <summary>
/// The highest level a channel reaches between its samples too, found by reading it at four times the rate through
/// a windowed sinc.
/// </summary>
internal sealed class TruePeak
{
    private const int Phases = 4;
    private const int TapsPerPhase = 12;

    private static readonly double[][] Kernel = MakeKernel();

    private readonly double[] _history = new double[TapsPerPhase];
    private int _newest;

    /// <summary>The largest magnitude so far, in full-scale units.</summary>
    public double Peak { get; private set; }

    public void Add(double sample)
    {
        _newest = (_newest + 1) % TapsPerPhase;
        _history[_newest] = sample;
        foreach (double[] phase in Kernel)
        {
            double sum = 0;
            for (int tap = 0; tap < TapsPerPhase; tap++)
            {
                sum += phase[tap] * _history[(_newest - tap + TapsPerPhase) % TapsPerPhase];
            }

            Peak = Math.Max(Peak, Math.Abs(sum));
        }
    }

    /// <summary>One row of taps for each of the four points between two samples, each row summing to one.</summary>
    private static double[][] MakeKernel()
    {
        const int Length = Phases * TapsPerPhase;
        const double Middle = (Length - 1) / 2.0;
        var kernel = new double[Phases][];
        for (int phase = 0; phase < Phases; phase++)
        {
            kernel[phase] = new double[TapsPerPhase];
            for (int tap = 0; tap < TapsPerPhase; tap++)
            {
                double x = ((tap * Phases) + phase - Middle) / Phases;
                double window = 0.5 + (0.5 * Math.Cos(Math.PI * ((tap * Phases) + phase - Middle) / (Middle + 1)));
                kernel[phase][tap] = (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
            }

            double sum = kernel[phase].Sum();
            kernel[phase] = Array.ConvertAll(kernel[phase], value => value / sum);
        }

        return kernel;
    }
}
