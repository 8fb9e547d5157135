namespace Ovanti.Engine;

/// <summary>Sums a world's playing sources into one stereo stream, through a limiter.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go over about a fifth of a second.</summary>
    private const float ReleasePerFrame = 5f / SampleRate;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1;

    internal AudioMixer()
    {
    }

    /// <summary>Fills a buffer of alternating left and right samples. The sound device's thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(stereo))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        Limit(stereo);
    }

    internal void Start(Voice voice, AudioClip clip, bool loop)
    {
        lock (_gate)
        {
            voice.Begin(clip, loop);
            if (!_voices.Contains(voice))
            {
                _voices.Add(voice);
            }
        }
    }

    internal void Stop(Voice voice)
    {
        lock (_gate)
        {
            _voices.Remove(voice);
        }
    }

    private void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _limiterGain += (1 - _limiterGain) * ReleasePerFrame;
            _limiterGain = peak * _limiterGain > Ceiling ? Ceiling / peak : _limiterGain;
            stereo[i] *= _limiterGain;
            stereo[i + 1] *= _limiterGain;
        }
    }
}
