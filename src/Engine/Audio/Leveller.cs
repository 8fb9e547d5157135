namespace Ovanti.Engine;

/// <summary>
/// Rides the gain of the effects so that a crowd of them is no louder than a few: one shot alone passes untouched,
/// and a volley of hundreds settles at the same level as a handful, still with every attack in it.
/// </summary>
internal sealed class Leveller
{
    /// <summary>The power, per channel, above which the effects are brought down to it: -25.5 dBFS.</summary>
    private const float Threshold = 0.0028f;

    private const float SensePerFrame = 1f / (0.1f * AudioMixer.SampleRate);
    private const float AttackPerFrame = 1f / (0.03f * AudioMixer.SampleRate);
    private const float ReleasePerFrame = 1f / (0.4f * AudioMixer.SampleRate);

    private float _power;
    private float _gain = 1;

    /// <param name="gains">Gets the gain of each frame.</param>
    public void Process(Span<float> stereo, Span<float> gains)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float power = ((stereo[i] * stereo[i]) + (stereo[i + 1] * stereo[i + 1])) / 2;
            _power += (power - _power) * SensePerFrame;
            float aim = _power > Threshold ? MathF.Sqrt(Threshold / _power) : 1;
            _gain += (aim - _gain) * (aim < _gain ? AttackPerFrame : ReleasePerFrame);
            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
            gains[i / 2] = _gain;
        }
    }
}
