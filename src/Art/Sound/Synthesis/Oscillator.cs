namespace Ovanti.Art;

/// <summary>Produces a wave sample by sample, with its corners rounded so that high notes do not alias.</summary>
internal struct Oscillator(Wave wave, uint seed)
{
    private float _phase;
    private uint _noise = seed | 1;

    /// <summary>The next sample, advancing by <paramref name="step"/> cycles; only a sine can be bent.</summary>
    public float Next(float step, float bend = 0)
    {
        _phase += step;
        _phase -= MathF.Floor(_phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin((MathF.Tau * _phase) + bend),
            Wave.Triangle => 1 - (4 * MathF.Abs(_phase - 0.5f)),
            Wave.Square => Ramp(_phase, step) - Ramp(_phase < 0.5f ? _phase + 0.5f : _phase - 0.5f, step),
            Wave.Saw => Ramp(_phase, step),
            _ => NextNoise(),
        };
    }

    private static float Ramp(float phase, float step)
    {
        float sinceDrop = MathF.Max(0, 1 - (phase / step));
        float untilDrop = MathF.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (sinceDrop * sinceDrop) - (untilDrop * untilDrop);
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return unchecked((int)_noise) / (float)int.MaxValue;
    }
}
