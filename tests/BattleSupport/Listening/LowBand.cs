/*
 * Filters a signal one sample at a time through two identical sections in series, each keeping its
 * own last two inputs and outputs. Samples must arrive in order, and a separate signal needs a new
 * instance.
 */
namespace Ovanti.BattleSupport;

/// <summary>A steep low-pass at 150 Hz: two flat two-pole sections, 24 dB an octave.</summary>
internal sealed class LowBand
{
    private const double Hertz = 150;
    private const double Flat = 0.7071067811865476;

    private readonly Section _first = new();
    private readonly Section _second = new();

    public double Pass(double input) => _second.Pass(_first.Pass(input));

    private sealed class Section
    {
        /// <summary>
        /// The tangent offsets the bilinear transform's frequency warping, so each section passes
        /// 0.707 at exactly 150 Hz.
        /// </summary>
        private static readonly double K = Math.Tan(Math.PI * Hertz / AudioMixer.SampleRate);
        private static readonly double Norm = 1 / (1 + (K / Flat) + (K * K));
        private static readonly double B0 = K * K * Norm;
        private static readonly double A1 = 2 * ((K * K) - 1) * Norm;
        private static readonly double A2 = (1 - (K / Flat) + (K * K)) * Norm;

        private double _x1, _x2, _y1, _y2;

        public double Pass(double x)
        {
            double y = (B0 * (x + (2 * _x1) + _x2)) - (A1 * _y1) - (A2 * _y2);
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
