namespace Ovanti.Engine;

/// <summary>A clip on its way through the mixer. Every change of its level is a ramp, so it never clicks.</summary>
internal sealed class Voice
{
    /// <summary>An effect goes from full to silent in ten milliseconds: quick, but too slow to click.</summary>
    private const float EffectRampPerFrame = 100f / AudioMixer.SampleRate;

    /// <summary>A tune comes in and goes out over a third of a second.</summary>
    private const float MusicRampPerFrame = 3f / AudioMixer.SampleRate;

    /// <summary>The first 50 ms, by which a newcomer is weighed against the voices that it would replace.</summary>
    private const int AttackFrames = AudioMixer.SampleRate / 20;

    private AudioClip? _clip;
    private bool _loops;
    private double _position;
    private Variation _variation = Variation.None;
    private int _delay;
    private float _gain;

    public float Volume { get; set; } = 1;

    public bool IsPaused { get; set; }

    public AudioGroup Group { get; private set; }

    /// <summary>Which sum of the mixer it plays into.</summary>
    public MixPath Path { get; private set; }

    /// <summary>Who may take its place: the higher, the fewer.</summary>
    public CueRole Role => _clip?.Role ?? CueRole.Weapon;

    /// <summary>On its way out: it fades to silence and then leaves the mixer.</summary>
    public bool IsReleasing { get; private set; }

    /// <summary>Why it is on its way out, once it is.</summary>
    public VoiceEnding Ending { get; private set; }

    /// <summary>A copy that fades out what a source played before it was given a new clip.</summary>
    public bool IsTail { get; set; }

    /// <summary>Which of the mixer's voices this is, for an observer: a new number at each clip it begins.</summary>
    public int Serial { get; set; }

    /// <summary>The observer's lane that carries what it adds, or -1.</summary>
    public int Lane { get; set; } = -1;

    /// <summary>Holds a fanfare, under which the music dips.</summary>
    public bool Leads => _clip is { DucksMusic: true } && !IsReleasing;

    /// <summary>How far through its clip it is, from 0 to 1; a looping voice never gets far.</summary>
    public double Progress => _loops || _clip is null ? 0 : _position / (_clip.Seconds * AudioMixer.SampleRate);

    /// <summary>Whether it has begun to sound and has not yet faded away, so that cutting it would click.</summary>
    public bool IsSounding => _position > 0 && !(IsReleasing && _gain == 0);

    /// <summary>How much it is heard now, as power: what its clip holds here, at its level.</summary>
    public float Audibility => (_clip?.Envelope?.PowerAt(_position) ?? 0) * Level * Level;

    /// <summary>How hard it comes in, as power: the loudest of its first moments, at its level.</summary>
    public float Attack => (_clip?.Envelope?.LoudestFrom(0, AttackFrames) ?? 0) * Level * Level;

    /// <summary>How loud it comes in, as power, at its level, while it plays; 0 until its clip is made.</summary>
    public float Opening => IsReleasing || IsPaused ? 0 : (_clip?.Envelope?.Opening ?? 0) * Level * Level;

    private float Level => Volume * _variation.Gain;

    public void Begin(AudioClip clip, bool loop, AudioGroup group, Variation variation)
    {
        (_clip, _loops, Group, _variation) = (clip, loop, group, variation);
        Path = group == AudioGroup.Music ? MixPath.Music : clip.Role switch
        {
            CueRole.Player => MixPath.Player,
            CueRole.Tap => MixPath.Tap,
            _ => MixPath.Crowd,
        };
        (_position, _delay) = (0, variation.DelayFrames);
        (IsPaused, IsReleasing) = (false, false);
        _gain = group == AudioGroup.Music ? 0 : Level;
    }

    /// <summary>Carries on where another voice was, so that it can fade out what that one played.</summary>
    public void TakeOver(Voice other)
    {
        (_clip, _loops, Group, Path, _variation, _position, _delay) =
            (other._clip, other._loops, other.Group, other.Path, other._variation, other._position, other._delay);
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

    /// <summary>Leaves at once, before it has been heard.</summary>
    public void Refuse()
    {
        Release(VoiceEnding.Refused);
        _gain = 0;
    }

    /// <summary>Adds the next frames to a stereo buffer; false once it has run out or faded away.</summary>
    public bool MixInto(Span<float> stereo)
    {
        if (IsReleasing && _gain == 0)
        {
            return false;
        }

        Task<float[]> synthesis = _clip!.Prepare();
        if (!synthesis.IsCompletedSuccessfully)
        {
            return !synthesis.IsFaulted && !IsReleasing;
        }

        float[] samples = synthesis.Result;
        int channels = _clip.Channels;
        int last = (samples.Length / channels) - 1;
        float ramp = Group == AudioGroup.Music ? MusicRampPerFrame : EffectRampPerFrame;
        bool stopping = IsReleasing || IsPaused;
        float target = stopping ? 0 : Level;
        int i = 0;
        for (; _delay > 0 && i < stereo.Length; i += 2)
        {
            _delay--;
        }

        float rate = _variation.Rate;
        double position = _position;
        float gain = _gain;
        for (; i < stereo.Length && position <= last; i += 2)
        {
            gain += Math.Clamp(target - gain, -ramp, ramp);
            if (gain == 0 && stopping)
            {
                break;
            }

            int frame = (int)position;
            float between = (float)(position - frame);
            int next = frame < last ? frame + 1 : _loops ? 0 : frame;
            if (channels == 1)
            {
                float sample = samples[frame];
                sample += (samples[next] - sample) * between;
                stereo[i] += sample * gain;
                stereo[i + 1] += sample * gain;
            }
            else
            {
                (float left, float right) = (samples[2 * frame], samples[(2 * frame) + 1]);
                stereo[i] += (left + ((samples[2 * next] - left) * between)) * gain;
                stereo[i + 1] += (right + ((samples[(2 * next) + 1] - right) * between)) * gain;
            }

            position += rate;
            position -= _loops && position > last ? last + 1 : 0;
        }

        (_position, _gain) = (position, gain);
        return _position <= last && !(IsReleasing && _gain == 0);
    }
}
