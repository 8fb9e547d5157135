namespace Ovanti.Engine;

/// <summary>A clip on its way through the mixer. Every change of its level is a ramp, so it never clicks.</summary>
internal sealed class Voice
{
    /// <summary>An effect goes from full to silent in ten milliseconds: quick, but too slow to click.</summary>
    private const float EffectRampPerFrame = 100f / AudioMixer.SampleRate;

    /// <summary>A tune comes in and goes out over a third of a second.</summary>
    private const float MusicRampPerFrame = 3f / AudioMixer.SampleRate;

    private AudioClip? _clip;
    private bool _loops;
    private double _position;
    private Variation _variation = Variation.None;
    private int _delay;
    private float _gain;

    public float Volume { get; set; } = 1;

    /// <summary>Which of the mixer's voices this is, for an observer: a new number at each clip it begins.</summary>
    public int Serial { get; set; }

    /// <summary>The observer's lane that carries what it adds, or -1.</summary>
    public int Lane { get; set; } = -1;

    /// <summary>Why it is on its way out, once it is.</summary>
    public VoiceEnding Ending { get; private set; }

    public AudioClip? Clip => _clip;

    public bool IsPaused { get; set; }

    public AudioGroup Group { get; private set; }

    /// <summary>On its way out: it fades to silence and then leaves the mixer.</summary>
    public bool IsReleasing { get; private set; }

    /// <summary>A copy that fades out what a source played before it was given a new clip.</summary>
    public bool IsTail { get; set; }

    /// <summary>Holds a fanfare, under which the music dips.</summary>
    public bool Leads => _clip is { DucksMusic: true } && !IsReleasing;

    /// <summary>How far through its clip it is, from 0 to 1; a looping voice never gets far.</summary>
    public double Progress => _loops || _clip is null ? 0 : _position / (_clip.Seconds * AudioMixer.SampleRate);

    /// <summary>Whether it has begun to sound and has not yet faded away, so that cutting it would click.</summary>
    public bool IsSounding => _position > 0 && !(IsReleasing && _gain == 0);

    public void Begin(AudioClip clip, bool loop, AudioGroup group, Variation variation)
    {
        (_clip, _loops, Group, _variation) = (clip, loop, group, variation);
        (_position, _delay) = (0, variation.DelayFrames);
        (IsPaused, IsReleasing) = (false, false);
        _gain = group == AudioGroup.Music ? 0 : Volume * variation.Gain;
    }

    /// <summary>Carries on where another voice was, so that it can fade out what that one played.</summary>
    public void TakeOver(Voice other)
    {
        (_clip, _loops, Group, _variation, _position, _delay) =
            (other._clip, other._loops, other.Group, other._variation, other._position, other._delay);
        (Volume, _gain, IsPaused, IsReleasing) = (other.Volume, other._gain, other.IsPaused, true);
        (Serial, Lane, Ending) = (other.Serial, other.Lane, VoiceEnding.Stopped);
    }

    public void Release(VoiceEnding ending)
    {
        if (!IsReleasing)
        {
            (IsReleasing, Ending) = (true, ending);
        }
    }

    /// <summary>Adds the next frames to a stereo buffer; false once it has run out or faded away.</summary>
    public bool MixInto(Span<float> stereo)
    {
        Task<float[]> synthesis = _clip!.Prepare();
        if (!synthesis.IsCompletedSuccessfully)
        {
            return !synthesis.IsFaulted && !IsReleasing;
        }

        float[] samples = synthesis.Result;
        int last = (samples.Length / _clip.Channels) - 1;
        float ramp = Group == AudioGroup.Music ? MusicRampPerFrame : EffectRampPerFrame;
        float target = IsReleasing || IsPaused ? 0 : Volume * _variation.Gain;
        int i = 0;
        for (; _delay > 0 && i < stereo.Length; i += 2)
        {
            _delay--;
        }

        for (; i < stereo.Length && _position <= last; i += 2)
        {
            _gain += Math.Clamp(target - _gain, -ramp, ramp);
            if (_gain == 0 && (IsPaused || IsReleasing))
            {
                break;
            }

            int frame = (int)_position;
            float between = (float)(_position - frame);
            int next = frame < last ? frame + 1 : _loops ? 0 : frame;
            (float left, float right) = (Read(samples, frame, 0), Read(samples, frame, 1));
            stereo[i] += (left + ((Read(samples, next, 0) - left) * between)) * _gain;
            stereo[i + 1] += (right + ((Read(samples, next, 1) - right) * between)) * _gain;
            _position += _variation.Rate;
            _position -= _loops && _position > last ? last + 1 : 0;
        }

        return _position <= last && !(IsReleasing && _gain == 0);
    }

    private float Read(float[] samples, int frame, int side) =>
        samples[(frame * _clip!.Channels) + Math.Min(side, _clip.Channels - 1)];
}
