/*
 * Plays a hundred sources at once and checks which voices the mixer lets finish, and that mixing
 * allocates no memory. PlayOverACrowd keeps the shots going, starts one cue among them and records
 * through an observer how each voice ended. The tests then compare the endings of the cue with
 * those of the shots. Clips differ in their role, which is what should protect the cue.
 */
namespace Ovanti.Engine.Tests;

/// <summary>The mixer under a crowd far larger than its budget of voices.</summary>
public sealed class CrowdMixTests
{
    private const int FramesPerStep = AudioMixer.SampleRate / Clock.StepsPerSecond;
    private const int Crowd = 100;
    private const int Steps = 120;
    /// <summary>
    /// Late enough for the crowd to be playing already, and early enough for the longest cue, 1.2
    /// seconds, to end within the run.
    /// </summary>
    private const int CueStep = 20;

    private readonly AudioClip _shot = new("shot", 0.3f, 1, () => Noise(0.3f)) { Role = CueRole.Weapon };
    private readonly AudioClip _booster = new("booster", 1.2f, 1, () => Noise(1.2f, 0.2f)) { Role = CueRole.Player };
    private readonly AudioClip _skill = new("skill", 1, 1, () => Noise(1, 0.2f)) { Role = CueRole.Skill };

    [Fact]
    public async Task APlayersCueSurvivesAFullCrowdToItsEnd()
    {
        Endings heard = await PlayOverACrowd(_booster);

        // A single ending at full progress shows that the cue was neither cut short nor started
        // twice.
        Assert.Equal(
            [(VoiceEnding.Finished, 1)], heard.Of(_booster).Select(end => (end.Ending, Math.Round(end.Progress, 2))));
        // Guards the test itself: unless some shot was stolen or refused, the crowd never pressed
        // on the budget and the cue's survival would prove nothing.
        Assert.Contains(heard.Of(_shot), end => end.Ending is VoiceEnding.Stolen or VoiceEnding.Refused);
    }

    [Fact]
    public async Task ASkillOutlastsTheShotsAroundIt()
    {
        Endings heard = await PlayOverACrowd(_skill);

        Assert.Equal([VoiceEnding.Finished], heard.Of(_skill).Select(end => end.Ending));
    }

    [Fact]
    public async Task MixingACrowdAllocatesNothing()
    {
        await _shot.Prepare();
        using var test = new TestWorld();
        AudioSource[] crowd = [.. Enumerable.Range(0, Crowd).Select(_ => test.Spawn(new AudioSource()))];
        float[] block = new float[512];
        long allocated = 0;
        for (int step = 0; step < Steps; step++)
        {
            // Restarting the whole crowd on each step keeps voices beginning and being cut while
            // the allocation is measured.
            Array.ForEach(crowd, source => source.Play(_shot));
            test.World.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            // A block of 512 samples is 256 frames in stereo, so the count goes up by half the
            // length; the last block may run past the step.
            for (int pulled = 0; pulled < FramesPerStep; pulled += block.Length / 2)
            {
                test.World.Audio.Mix(block);
            }

            // The first two steps are left out as warm-up. Only the mixing is measured, since the
            // count is taken after the sources and the world have moved.
            allocated += step > 1 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>A crowd of shots, each played again as soon as it ends, and one cue over them, to the end.</summary>
    private async Task<Endings> PlayOverACrowd(AudioClip cue)
    {
        await Task.WhenAll(_shot.Prepare(), cue.Prepare());
        using var test = new TestWorld();
        var heard = new Endings();
        // The observer must be in place before the first sound, because Ends looks up the clip
        // that Begins stored.
        test.World.Audio.Observe(heard, lanes: 1);
        AudioSource[] crowd = [.. Enumerable.Range(0, Crowd).Select(_ => test.Spawn(new AudioSource()))];
        AudioSource player = test.Spawn(new AudioSource());
        float[] step = new float[2 * FramesPerStep];
        for (int i = 0; i < Steps; i++)
        {
            // A source whose shot was stolen or refused also joins in again once it no longer
            // reports playing.
            foreach (AudioSource source in crowd.Where(source => !source.IsPlaying))
            {
                source.Play(_shot);
            }

            if (i == CueStep)
            {
                player.Play(cue);
            }

            test.World.Step();
            test.World.Audio.Mix(step);
        }

        return heard;
    }

    private static float[] Noise(float seconds, float height = 0.3f)
    {
        // A fixed seed gives the same noise on each run.
        var random = new RandomSource(7);
        int frames = (int)(seconds * AudioMixer.SampleRate);
        return [.. Enumerable.Range(0, frames).Select(_ => random.Range(-height, height))];
    }

    /// <summary>How each voice left the mix.</summary>
    private sealed class Endings : IMixObserver
    {
        private readonly Dictionary<int, AudioClip> _clips = [];
        private readonly List<(AudioClip Clip, VoiceEnding Ending, double Progress)> _ended = [];

        public IEnumerable<(VoiceEnding Ending, double Progress)> Of(AudioClip clip) =>
            _ended.Where(end => end.Clip == clip).Select(end => (end.Ending, end.Progress));

        public bool Begins(int voice, AudioClip clip, long frame)
        {
            // A later voice with the same number replaces the entry, so an ending is matched to
            // the latest clip begun under it.
            _clips[voice] = clip;
            return false;
        }

        /// <summary>
        /// Progress is capped at 1, so a voice that runs slightly past its clip's end still counts
        /// as complete.
        /// </summary>
        public void Ends(int voice, long frame, double progress, VoiceEnding ending) =>
            _ended.Add((_clips[voice], ending, Math.Min(progress, 1)));

        public bool Heard(int voice, ReadOnlySpan<float> stereo) => false;

        public void HeardMusic(ReadOnlySpan<float> stereo, in MixGains gains)
        {
        }
    }
}
