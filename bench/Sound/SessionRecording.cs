using System.Runtime.InteropServices;

namespace Ovanti.Bench;

/// <summary>
/// Pulls a world's mix one step at a time, as the loudspeaker would, and keeps what it heard: the whole mix, the
/// music as heard in it, every voice that came and went, and what each followed voice added, as heard.
/// </summary>
internal sealed class SessionRecording : IMixObserver
{
    public const int FramesPerStep = AudioMixer.SampleRate / Clock.StepsPerSecond;

    private const int Lanes = 64;

    private readonly AudioMixer _mixer;
    private readonly Func<string, float> _followSeconds;
    private readonly float[] _step = new float[2 * FramesPerStep];
    private readonly Dictionary<int, Cue> _byVoice = [];
    private readonly List<float> _mix = [];
    private readonly List<float> _music = [];
    private readonly List<float> _limiterGains = [];
    private readonly List<float> _peaksBeforeLimiter = [];
    private readonly List<Cue> _cues = [];
    private readonly List<MixGains> _gains = [];
    private MixGains _latest = new(1, 1, 1, 1, 1);

    /// <param name="followSeconds">How long to follow a clip of this name as heard; 0 to note only when it comes and
    /// goes.</param>
    public SessionRecording(AudioMixer mixer, Func<string, float> followSeconds)
    {
        (_mixer, _followSeconds) = (mixer, followSeconds);
        mixer.Observe(this, Lanes);
    }

    /// <summary>Left and right, alternating, from the first pull on.</summary>
    public ReadOnlySpan<float> Mix => CollectionsMarshal.AsSpan(_mix);

    /// <summary>The music alone, as it is heard in the mix.</summary>
    public ReadOnlySpan<float> Music => CollectionsMarshal.AsSpan(_music);

    /// <summary>The least gain of the limiter in each step.</summary>
    public IReadOnlyList<float> LimiterGains => _limiterGains;

    public IReadOnlyList<float> PeaksBeforeLimiter => _peaksBeforeLimiter;

    public IReadOnlyList<Cue> Cues => _cues;

    /// <summary>The mixer's gains at the end of each step.</summary>
    public IReadOnlyList<MixGains> Gains => _gains;

    /// <summary>How many frames have been heard.</summary>
    public int Frames => _mix.Count / 2;

    public void Pull()
    {
        _mixer.Mix(_step);
        _mix.AddRange(_step);
        _limiterGains.Add(_mixer.LimiterGain);
        _peaksBeforeLimiter.Add(_mixer.PeakBeforeLimiter);
        _gains.Add(_latest);
    }

    public bool Begins(int voice, AudioClip clip, long frame)
    {
        var cue = new Cue(clip, (int)frame);
        _cues.Add(cue);
        _byVoice[voice] = cue;
        cue.FollowFrames = (int)(_followSeconds(clip.Name) * AudioMixer.SampleRate);
        return cue.FollowFrames > 0;
    }

    public void Ends(int voice, long frame, double progress, VoiceEnding ending)
    {
        // Its lane still hands over the block in which it ended.
        if (_byVoice.TryGetValue(voice, out Cue? cue))
        {
            (cue.EndFrame, cue.Progress, cue.Ending) = ((int)frame, progress, ending);
        }
    }

    public bool Heard(int voice, ReadOnlySpan<float> stereo)
    {
        if (!_byVoice.TryGetValue(voice, out Cue? cue))
        {
            return false;
        }

        cue.Heard.AddRange(stereo);
        return cue.Heard.Count < 2 * cue.FollowFrames;
    }

    public void HeardMusic(ReadOnlySpan<float> stereo, in MixGains gains)
    {
        _music.AddRange(stereo);
        _latest = gains;
    }

    /// <summary>One clip as one voice played it.</summary>
    public sealed class Cue(AudioClip clip, int startFrame)
    {
        /// <summary>The fade that ends every clip, which a cut shorter than it does not take from it.</summary>
        private const float ClosingFadeSeconds = 0.03f;

        public AudioClip Clip { get; } = clip;

        public string Name => Clip.Name;

        /// <summary>The frame of the mix in which it was asked for; what it added is heard from there on.</summary>
        public int StartFrame { get; } = startFrame;

        public int? EndFrame { get; set; }

        public double Progress { get; set; }

        public VoiceEnding Ending { get; set; }

        public int FollowFrames { get; set; }

        /// <summary>What it added to the mix, as heard, from its start frame on, as long as it was followed.</summary>
        public List<float> Heard { get; } = [];

        /// <summary>Whether it was cut short by more than the fade that ends every clip.</summary>
        public bool IsCut => EndFrame is not null && Ending != VoiceEnding.Finished
            && (1 - Progress) * Clip.Seconds > ClosingFadeSeconds;
    }
}
