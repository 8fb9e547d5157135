namespace Ovanti.Engine;

/// <summary>
/// Sums a world's playing sources into one stereo stream, with the crowd of the battle, the player's own cues and the
/// music each on a path of their own. The crowd is held to a budget of voices,
/// taken by priority and then from the least heard, and levelled slowly so that the battle breathes with the fight;
/// the music gives way to a loud fight and dips under a fanfare; and whenever the player's cues sound, the rest makes
/// room for them. A limiter is a net under it all, which a lone cue never reaches.
/// </summary>
public sealed partial class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The most that the limiter lets out.</summary>
    public const float Ceiling = Limiter.Ceiling;

    /// <summary>The highest peak that a tune may have, -9 dBFS: it leaves room over it for the player's cues.</summary>
    public const float MostTunePeak = 0.35f;

    /// <summary>
    /// The highest peak that a crowd cue's clip may have: played alone it then stays more than 1 dB under the ceiling,
    /// and the limiter never hears it.
    /// </summary>
    public const float MostCrowdPeak = Ceiling * CleanMargin / EffectsGain;

    /// <summary>
    /// The highest peak that a clip of the player's may have: alone, and over the loudest moment of a tune, it then
    /// stays more than 1 dB under the ceiling, so that a tap at home never reaches the limiter.
    /// </summary>
    public const float MostPlayerPeak = ((Ceiling * CleanMargin) - (MostTunePeak * MusicGain)) / EffectsGain;

    /// <summary>A little over 1 dB.</summary>
    private const float CleanMargin = 0.88f;

    /// <summary>The most frames mixed at once; a larger buffer is mixed a block at a time.</summary>
    private const int BlockFrames = 256;

    /// <summary>Where the effects sit against the music, which plays at its own level: the player's and the crowd's.
    /// </summary>
    private const float EffectsGain = 1.4f;

    private const float MusicGain = 1;

    private const float HushPerFrame = 1f / (0.02f * SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spareTails = [];
    private readonly RandomSource _variety;
    private readonly Leveller _leveller = new();
    private readonly Limiter _limiter = new();
    private readonly float[][] _sums = Blocks(2 * BlockFrames);
    private readonly float[][] _gains = Blocks(BlockFrames);
    private readonly float[] _outGains = new float[BlockFrames];
    private float _master = 1;
    private int _serial;
    private long _frame;
    private IMixObserver? _observer;
    private MixLanes? _lanes;

    internal AudioMixer(int seed) => _variety = new RandomSource(seed);

    /// <summary>The lowest gain the limiter used in the last buffer: 1 when it did nothing.</summary>
    public float LimiterGain { get; private set; } = 1;

    /// <summary>The highest magnitude of the last buffer before the limiter.</summary>
    public float PeakBeforeLimiter { get; private set; }

    /// <summary>While set, everything fades to silence and stays there, as before the device is paused.</summary>
    public bool IsHushed { get; set; }

    /// <summary>Hushed all the way down.</summary>
    public bool IsSilent => IsHushed && _master == 0;

    /// <summary>How many voices the mixer is playing now, heard or not.</summary>
    public int VoicesSounding
    {
        get
        {
            lock (_gate)
            {
                return _voices.Count;
            }
        }
    }

    /// <summary>Hears every voice come and go, and what some add; for measuring, before anything plays.</summary>
    /// <param name="lanes">How many voices it may follow at once.</param>
    public void Observe(IMixObserver observer, int lanes) =>
        (_observer, _lanes) = (observer, new MixLanes(lanes, BlockFrames, Limiter.DelayFrames));

    /// <summary>Fills a buffer of alternating left and right samples. The sound device's thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        (LimiterGain, PeakBeforeLimiter) = (1, 0);
        for (int start = 0; start < stereo.Length; start += 2 * BlockFrames)
        {
            MixBlock(stereo[start..Math.Min(stereo.Length, start + (2 * BlockFrames))]);
            (LimiterGain, PeakBeforeLimiter) =
                (MathF.Min(LimiterGain, _limiter.LeastGain), MathF.Max(PeakBeforeLimiter, _limiter.PeakIn));
        }
    }

    /// <summary>One buffer of that many samples for each path.</summary>
    private static float[][] Blocks(int length) =>
        [.. Enum.GetValues<MixPath>().Select(_ => new float[length])];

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

            bool varies = group == AudioGroup.Effects && clip.Role is CueRole.Weapon or CueRole.Blow;
            voice.Begin(clip, loop, group, varies ? Variation.Draw(_variety) : Variation.None);
            (voice.Serial, voice.Lane) = (++_serial, -1);
            if (group == AudioGroup.Effects && _observer is not null && _observer.Begins(voice.Serial, clip, _frame))
            {
                voice.Lane = _lanes!.Take(voice.Serial, voice.Path);
            }

            if (voice.Path == MixPath.Crowd)
            {
                KeepToBudget(voice);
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
}
