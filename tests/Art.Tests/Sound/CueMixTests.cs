namespace Ovanti.Art.Tests;

/// <summary>Every cue of the library as the mixer plays it, alone.</summary>
public sealed class CueMixTests
{
    private const int FramesPerStep = AudioMixer.SampleRate / Clock.StepsPerSecond;

    /// <summary>A decibel under the ceiling.</summary>
    private const float UnderTheCeiling = AudioMixer.Ceiling * 0.891f;

    /// <summary>-3 dB: the most that the crowd's leveller takes off a cue alone.</summary>
    private const float LeastLevelling = 0.708f;

    private const int Copies = 5;

    private readonly SoundLibrary _library = new();

    public static TheoryData<string> Effects =>
        [.. SoundLibrary.Clips.Where(clip => clip.Channels == 1).Select(clip => clip.Name)];

    /// <summary>The cues written in notes: fanfares, rewards, boosters, chest, wheel, rank-up and ready.</summary>
    public static TheoryData<string> Tonal =>
    [
        "battle_start", "battle_victory", "battle_defeat", "chest_open", "chest_appear", "reward_claim", "rank_up",
        "slot_spin", "skill_ready", "booster_1", "booster_2", "booster_3", "heal",
    ];

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task ACueAloneNeverReachesTheLimiter(string name)
    {
        AudioClip clip = _library.Find(name)!;
        Listening heard = await Alone(clip);

        Assert.Equal(1, heard.LeastLimiterGain);
        Assert.InRange(heard.Peak, 0.05f, UnderTheCeiling);
        Assert.InRange(heard.LeastLevelling, LeastLevelling, 1);
    }

    [Theory]
    [MemberData(nameof(Tonal))]
    public async Task ATonalCuePlaysAtItsWrittenPitch(string name)
    {
        AudioClip clip = _library.Find(name)!;
        float[] written = await clip.Prepare();

        // Each copy is the clip itself, sample for sample at about one gain once the limiter's look-ahead is allowed
        // for: neither faster nor slower, nor late. A copy 1 % fast or slow would be astray by about all it holds; a
        // leveller that rides the gain slowly, by a fraction of a percent.
        for (int copy = 0; copy < Copies; copy++)
        {
            float[] heard = (await Alone(clip, seed: copy + 1)).Left;
            heard = heard[(Onset(heard) - Onset(written))..];
            double gain = Dot(heard, written) / Dot(written, written);
            double astray = heard.Zip(written).Sum(pair => Math.Pow(pair.First - (gain * pair.Second), 2));
            Assert.InRange(astray / Dot(heard, heard), 0, 0.01);
        }
    }

    private static int Onset(float[] samples) => Array.FindIndex(samples, sample => sample != 0);

    private static double Dot(float[] a, float[] b) => a.Zip(b).Sum(pair => (double)pair.First * pair.Second);

    /// <summary>Plays a clip alone from the start of a mix, one step at a time as the loudspeaker pulls it.</summary>
    private static async Task<Listening> Alone(AudioClip clip, int seed = 1)
    {
        await clip.Prepare();
        using var test = new TestWorld(seed);
        var heard = new Listening();
        test.World.Audio.Observe(heard, lanes: 1);
        test.Spawn(new AudioSource()).Play(clip);
        float[] step = new float[2 * FramesPerStep];
        for (int pulled = 0; pulled < (clip.Seconds * AudioMixer.SampleRate) + FramesPerStep; pulled += FramesPerStep)
        {
            test.World.Audio.Mix(step);
            heard.Add(step, test.World.Audio);
        }

        return heard;
    }

    private sealed class Listening : IMixObserver
    {
        private readonly List<float> _left = [];

        public float[] Left => [.. _left];

        public float Peak { get; private set; }

        public float LeastLimiterGain { get; private set; } = 1;

        public float LeastLevelling { get; private set; } = 1;

        public void Add(float[] stereo, AudioMixer mixer)
        {
            _left.AddRange(stereo.Where((_, i) => i % 2 == 0));
            Peak = MathF.Max(Peak, mixer.PeakBeforeLimiter);
            LeastLimiterGain = MathF.Min(LeastLimiterGain, mixer.LimiterGain);
        }

        public bool Begins(int voice, AudioClip clip, long frame) => false;

        public void Ends(int voice, long frame, double progress, VoiceEnding ending)
        {
        }

        public bool Heard(int voice, ReadOnlySpan<float> stereo) => false;

        public void HeardMusic(ReadOnlySpan<float> stereo, in MixGains gains) =>
            LeastLevelling = MathF.Min(LeastLevelling, gains.Levelling);
    }
}
