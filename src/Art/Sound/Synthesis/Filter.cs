/*
 * Filters sound one sample at a time, keeping its memory in two running values. Tune works out the
 * coefficients for a moment in time; Pass applies them and updates the memory, which Tune leaves
 * alone so that a sliding cut-off does not restart the sound. Both change the struct in place, so
 * callers hold it in a local variable.
 */
namespace Ovanti.Art;

/// <summary>A resonant two-pole filter whose cut-off may slide. A copy carries its own memory.</summary>
internal struct Filter
{
    private const float Flat = 0.707f;

    private readonly Band _band;
    private readonly Glide _cutoff;
    private readonly float _damping;
    private float _step;
    private float _scale;
    private float _first;
    private float _second;

    private Filter(Band band, Glide cutoff, float resonance)
    {
        _band = band;
        _cutoff = cutoff;
        _damping = 1 / resonance;
    }

    private enum Band
    {
        /// <summary>
        /// Has to stay first: a default Filter holds this value, which is how a Tone given no
        /// filter passes unchanged.
        /// </summary>
        All,
        Low,
        Middle,
        High,
    }

    public static Filter LowPass(Glide cutoff, float resonance = Flat) => new(Band.Low, cutoff, resonance);

    /// <summary>
    /// The gain at the centre equals the resonance, so 3 triples that frequency and 1 keeps its
    /// level.
    /// </summary>
    public static Filter BandPass(Glide center, float resonance = 1) => new(Band.Middle, center, resonance);

    public static Filter HighPass(Glide cutoff, float resonance = Flat) => new(Band.High, cutoff, resonance);

    /// <summary>Moves the cut-off to where it is at that time; needed before the first sample.</summary>
    public void Tune(float time)
    {
        _step = MathF.Tan(MathF.PI * _cutoff.At(time) / AudioMixer.SampleRate);
        _scale = 1 / (1 + (_step * (_step + _damping)));
    }

    public float Pass(float input)
    {
        if (_band == Band.All)
        {
            return input;
        }

        float middle = _scale * (_first + (_step * (input - _second)));
        float low = _second + (_step * middle);
        _first = (2 * middle) - _first;
        _second = (2 * low) - _second;
        return _band switch
        {
            Band.Low => low,
            Band.Middle => middle,
            _ => input - (_damping * middle) - low,
        };
    }
}
