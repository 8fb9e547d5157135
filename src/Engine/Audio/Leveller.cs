namespace Ovanti.Engine;

/// <summary>
/// Rides the gain of the crowd slowly, so that a battle of hundreds comes out louder than one of a few, but not by
/// all that their numbers add: under its threshold it does nothing, and over it every 2 dB more come out as 1. It
/// hears the crowd over half a second and moves over a second or more, so it follows the fight and not each blast,
/// and does not pump. A cue alone hardly stirs it, and loses at most 3 dB to it, most of them far less.
/// </summary>
internal sealed class Leveller
{
    /// <summary>The power, per channel, of the crowd above which it is levelled: a handful of shots at once.</summary>
    private const float ThresholdDb = -34;

    /// <summary>How many decibels go in for each that comes out, above the threshold.</summary>
    private const float Ratio = 2;

    /// <summary>The stretch over which the crowd's power is heard: longer than a blast.</summary>
    private const float SenseSeconds = 0.5f;

    private const float AttackSeconds = 0.8f;
    private const float ReleaseSeconds = 4;

    /// <summary>The gain is worked out afresh this often, and glides to it in between.</summary>
    private const int FramesPerAim = 32;

    private const float SensePerFrame = 1f / (SenseSeconds * AudioMixer.SampleRate);
    private const float AttackPerAim = FramesPerAim / (AttackSeconds * AudioMixer.SampleRate);
    private const float ReleasePerAim = FramesPerAim / (ReleaseSeconds * AudioMixer.SampleRate);

    private float _power;
    private float _step;
    private int _untilAim;

    /// <summary>How many decibels it takes off now.</summary>
    public float ReductionDb { get; private set; }

    /// <summary>The gain that it gives now.</summary>
    public float Gain { get; private set; } = 1;

    /// <param name="stereo">The crowd's sum.</param>
    /// <param name="gains">Gets the gain of each frame.</param>
    public void Process(ReadOnlySpan<float> stereo, Span<float> gains)
    {
        for (int frame = 0; frame < gains.Length; frame++)
        {
            (float left, float right) = (stereo[2 * frame], stereo[(2 * frame) + 1]);
            _power += ((((left * left) + (right * right)) / 2) - _power) * SensePerFrame;
            if (--_untilAim <= 0)
            {
                _untilAim = FramesPerAim;
                float over = Decibels.OfPower(_power) - ThresholdDb;
                float aim = over > 0 ? over * (1 - (1 / Ratio)) : 0;
                ReductionDb += (aim - ReductionDb) * (aim > ReductionDb ? AttackPerAim : ReleasePerAim);
                _step = (Decibels.ToGain(-ReductionDb) - Gain) / FramesPerAim;
            }

            Gain += _step;
            gains[frame] = Gain;
        }
    }
}
