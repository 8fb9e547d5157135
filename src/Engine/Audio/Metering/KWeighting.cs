namespace Ovanti.Engine;

/// <summary>
/// The ear's weighting for loudness: a shelf that lifts the treble by 4 dB, then a high-pass near 38 Hz. Each
/// channel carries its own copy, since the filters remember.
/// </summary>
internal struct KWeighting
{
    private const double ShelfHertz = 1681.974450955533;
    private const double ShelfGainDb = 3.999843853973347;
    private const double ShelfQ = 0.7071752369554196;
    private const double ShelfSlope = 0.4996667741545416;
    private const double HighPassHertz = 38.13547087602444;
    private const double HighPassQ = 0.5003270373238773;

    private Biquad _shelf;
    private Biquad _highPass;

    public KWeighting(int sampleRate)
    {
        double k = Math.Tan(Math.PI * ShelfHertz / sampleRate);
        double high = Math.Pow(10, ShelfGainDb / 20);
        double band = Math.Pow(high, ShelfSlope);
        double scale = 1 + (k / ShelfQ) + (k * k);
        _shelf = new Biquad(
            (high + (band * k / ShelfQ) + (k * k)) / scale,
            2 * ((k * k) - high) / scale,
            (high - (band * k / ShelfQ) + (k * k)) / scale,
            2 * ((k * k) - 1) / scale,
            (1 - (k / ShelfQ) + (k * k)) / scale);

        k = Math.Tan(Math.PI * HighPassHertz / sampleRate);
        scale = 1 + (k / HighPassQ) + (k * k);
        _highPass = new Biquad(1, -2, 1, 2 * ((k * k) - 1) / scale, (1 - (k / HighPassQ) + (k * k)) / scale);
    }

    public double Pass(double input) => _highPass.Pass(_shelf.Pass(input));

    /// <summary>A second-order section in transposed direct form.</summary>
    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _first;
        private double _second;

        public double Pass(double input)
        {
            double output = (b0 * input) + _first;
            _first = (b1 * input) - (a1 * output) + _second;
            _second = (b2 * input) - (a2 * output);
            return output;
        }
    }
}
