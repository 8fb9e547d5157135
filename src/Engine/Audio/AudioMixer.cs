namespace Ovanti.Engine;

/// <summary>
/// Sums a world's playing sources into one stereo stream: the effects and the music each at their own gain, the
/// music dipped under a fanfare, a crowd of effects held to a budget of voices and levelled to the loudness of a few,
/// and a limiter as a net under it all.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The most that the limiter lets out.</summary>
    public const float Ceiling = Limiter.Ceiling;

    /// <summary>Where the effects sit against the music, which plays at its own level.</summary>
    private const float EffectsGain = 1.4f;

    private const float MusicGain = 1;

    /// <summary>The most effects heard at once; past it, the one furthest through its clip fades.</summary>
    private const int EffectVoices = 10;

    /// <summary>About -10 dB: the tune stays in the room while a fanfare speaks.</summary>
    private const float DuckedMusic = 0.32f;

    private const float DuckPerFrame = 1f / (0.08f * SampleRate);
    private const float RisePerFrame = 1f / (0.8f * SampleRate);
    private const float HushPerFrame = 1f / (0.02f * SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spareTails = [];
    private readonly RandomSource _variety;
    private readonly Leveller _leveller = new();
    private readonly Limiter _limiter = new();
    private float[] _music = [];
    private float[] _effectGains = [];
    private float[] _musicGains = [];
    private float[] _limiterGains = [];
    private float _duck = 1;
    private float _master = 1;
    private int _serial;
    private long _frame;
    private IMixObserver? _observer;
    private MixLanes? _lanes;

    internal AudioMixer(int seed) => _variety = new RandomSource(seed);

    /// <summary>The lowest gain the limiter used in the last buffer: 1 when it did nothing.</summary>
    public float LimiterGain => _limiter.LeastGain;

    /// <summary>The highest magnitude of the last buffer before the limiter.</summary>
    public float PeakBeforeLimiter => _limiter.PeakIn;

    /// <summary>While set, everything fades to silence and stays there, as before the device is paused.</summary>
    public bool IsHushed { get; set; }

    /// <summary>Hushed all the way down.</summary>
    public bool IsSilent => IsHushed && _master == 0;

    /// <summary>Hears every voice come and go, and what some of them add; for measuring, before anything plays.</summary>
    public void Observe(IMixObserver observer, int lanes, int framesPerBlock)
    {
        (_observer, _lanes) = (observer, new MixLanes(lanes, framesPerBlock, Limiter.DelayFrames));
    }

    /// <summary>Fills a buffer of alternating left and right samples. The sound device's thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        int frames = stereo.Length / 2;
        if (_music.Length < stereo.Length)
        {
            _music = new float[stereo.Length];
            (_effectGains, _musicGains, _limiterGains) = (new float[frames], new float[frames], new float[frames]);
        }

        Span<float> music = _music.AsSpan(0, stereo.Length);
        music.Clear();
        _lanes?.Clear(frames);
        bool leading = false;
        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                Voice voice = _voices[i];
                leading |= voice.Leads;
                Span<float> sum = voice.Group == AudioGroup.Music ? music : stereo;
                bool going;
                if (_lanes is not null && voice.Lane > 0 && _lanes.Owner(voice.Lane) == voice.Serial)
                {
                    Span<float> lane = _lanes.Sound(voice.Lane, frames);
                    going = voice.MixInto(lane);
                    for (int j = 0; j < lane.Length; j++)
                    {
                        sum[j] += lane[j];
                    }
                }
                else
                {
                    going = voice.MixInto(sum);
                }

                if (!going)
                {
                    Retire(i);
                }
            }
        }

        Span<float> effectGains = _effectGains.AsSpan(0, frames);
        Span<float> musicGains = _musicGains.AsSpan(0, frames);
        _leveller.Process(stereo, effectGains);
        for (int i = 0; i < stereo.Length; i += 2)
        {
            _duck = leading ? MathF.Max(DuckedMusic, _duck - DuckPerFrame) : MathF.Min(1, _duck + RisePerFrame);
            stereo[i] = (stereo[i] * EffectsGain) + (music[i] * MusicGain * _duck);
            stereo[i + 1] = (stereo[i + 1] * EffectsGain) + (music[i + 1] * MusicGain * _duck);
            effectGains[i / 2] *= EffectsGain;
            musicGains[i / 2] = MusicGain * _duck;
        }

        Span<float> limiterGains = _limiterGains.AsSpan(0, frames);
        _limiter.Process(stereo, limiterGains);
        for (int i = 0; i < stereo.Length; i += 2)
        {
            _master = Math.Clamp(_master + (IsHushed ? -HushPerFrame : HushPerFrame), 0, 1);
            stereo[i] *= _master;
            stereo[i + 1] *= _master;
            limiterGains[i / 2] *= _master;
        }

        if (_lanes is not null)
        {
            Tell(music, effectGains, musicGains, limiterGains);
        }

        _frame += frames;
    }

    /// <summary>Carries the lanes the way the mix went, and hands them to the observer.</summary>
    private void Tell(Span<float> music, Span<float> effectGains, Span<float> musicGains, Span<float> outGains)
    {
        MixLanes lanes = _lanes!;
        music.CopyTo(lanes.Sound(MixLanes.Music, effectGains.Length));
        lanes.Scale(MixLanes.Music, musicGains);
        for (int lane = 1; lane < lanes.Count; lane++)
        {
            if (lanes.IsTaken(lane))
            {
                lanes.Scale(lane, effectGains);
            }
        }

        lanes.Limit(outGains);
        int last = effectGains.Length - 1;
        _observer!.HeardMusic(
            lanes.Sound(MixLanes.Music, effectGains.Length),
            musicGains[last] * outGains[last],
            effectGains[last] * outGains[last]);
        for (int lane = 1; lane < lanes.Count; lane++)
        {
            if (lanes.IsTaken(lane) && !_observer.Heard(lanes.Owner(lane), lanes.Sound(lane, effectGains.Length)))
            {
                lanes.Free(lane);
            }
        }
    }

    internal void Start(Voice voice, AudioClip clip, bool loop, AudioGroup group)
    {
        lock (_gate)
        {
            bool isMixing = _voices.Contains(voice);
            if (isMixing && voice.IsSounding)
            {
                Voice tail = _spareTails.TryPop(out Voice? spare) ? spare : new Voice { IsTail = true };
                tail.TakeOver(voice);
                _voices.Add(tail);
            }

            if (group == AudioGroup.Effects)
            {
                KeepToBudget(voice);
            }

            voice.Begin(clip, loop, group, group == AudioGroup.Effects ? Variation.Draw(_variety) : Variation.None);
            (voice.Serial, voice.Lane) = (++_serial, -1);
            if (group == AudioGroup.Effects && _observer is not null && _observer.Begins(voice.Serial, clip, _frame))
            {
                voice.Lane = _lanes!.Take(voice.Serial);
            }
            if (!isMixing)
            {
                _voices.Add(voice);
            }
        }
    }

    /// <summary>The voice fades out and then leaves.</summary>
    internal void Stop(Voice voice)
    {
        lock (_gate)
        {
            if (_voices.Contains(voice))
            {
                voice.Release(VoiceEnding.Stopped);
            }
        }
    }

    /// <summary>Makes room for one more effect by fading the furthest gone of the others.</summary>
    private void KeepToBudget(Voice arriving)
    {
        Voice? furthest = null;
        int heard = 0;
        foreach (Voice voice in _voices)
        {
            if (voice != arriving && voice is { Group: AudioGroup.Effects, IsReleasing: false })
            {
                heard++;
                furthest = furthest is null || voice.Progress > furthest.Progress ? voice : furthest;
            }
        }

        if (heard >= EffectVoices)
        {
            furthest!.Release(VoiceEnding.Stolen);
        }
    }

    private void Retire(int index)
    {
        Voice voice = _voices[index];
        _voices.RemoveAt(index);
        if (_observer is not null && voice.Group == AudioGroup.Effects)
        {
            _observer.Ends(voice.Serial, _frame, voice.Progress, voice.IsReleasing ? voice.Ending : VoiceEnding.Finished);
            if (voice.Lane > 0 && _lanes!.Owner(voice.Lane) == voice.Serial)
            {
                _lanes.Free(voice.Lane);
            }
        }

        if (voice.IsTail)
        {
            _spareTails.Push(voice);
        }
    }
}
