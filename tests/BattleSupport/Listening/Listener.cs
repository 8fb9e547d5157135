namespace Ovanti.BattleSupport;

/// <summary>Plays clips alone through a mixer of their own, and measures what comes out.</summary>
public static class Listener
{
    private const float Onset = 1e-4f;
    private const float FirstMomentSeconds = 0.1f;

    /// <summary>The loudest 400 ms of a clip as it was made, on one loudspeaker.</summary>
    public static double LoudestMoment(AudioClip clip)
    {
        var meter = new LoudnessMeter(clip.Channels);
        meter.Add(clip.Prepare().Result);
        meter.Add(new float[clip.Channels * (int)(LoudnessMeter.BlockSeconds * AudioMixer.SampleRate)]);
        return meter.LoudestMomentary;
    }

    /// <summary>The first 100 ms of an effect as the mixer plays it, from its first sound.</summary>
    public static double FirstMoment(AudioClip clip, int seed)
    {
        using TestWorld test = Play(clip, AudioGroup.Effects, seed, out _, out MixRecording heard);
        heard.Pull(clip.Seconds + FirstMomentSeconds);
        float[] samples = [.. heard.Samples];
        int start = Array.FindIndex(samples, sample => MathF.Abs(sample) > Onset) & ~1;
        int length = 2 * (int)(FirstMomentSeconds * AudioMixer.SampleRate);
        return LoudnessMeter.Of(samples.AsSpan(start, length), channels: 2);
    }

    /// <summary>An effect as the mixer plays it alone, from its start to a little after its end.</summary>
    public static MixRecording Alone(AudioClip clip, int seed)
    {
        const float After = 0.1f;
        using TestWorld test = Play(clip, AudioGroup.Effects, seed, out _, out MixRecording heard);
        heard.Pull(clip.Seconds + After);
        return heard;
    }

    /// <summary>The whole loop of a tune as the mixer plays it, once it has faded in.</summary>
    public static double TuneLoudness(AudioClip tune, int seed)
    {
        const float FadeIn = 1;
        using TestWorld test = Play(tune, AudioGroup.Music, seed, out _, out MixRecording heard);
        heard.Pull(FadeIn);
        heard.Clear();
        heard.Pull(tune.Seconds);
        return heard.Measure().Integrated;
    }

    /// <summary>
    /// The largest jump that stopping or pausing a clip half-way adds to the sound: the change of gain from one
    /// sample to the next, against a twin that plays on, times the height of the sound there.
    /// </summary>
    public static double StopStep(AudioClip clip, AudioGroup group, bool pause, int seed)
    {
        const float Afterwards = 0.1f;
        const float Audible = 1e-3f;
        float until = Math.Min(clip.Seconds / 2, 1);
        using TestWorld first = Play(clip, group, seed, out AudioSource source, out MixRecording stopped);
        using TestWorld second = Play(clip, group, seed, out _, out MixRecording twin);
        (stopped, twin).Pull(until);
        if (pause)
        {
            source.Pause();
        }
        else
        {
            source.Stop();
        }

        (stopped, twin).Pull(Afterwards);
        double worst = 0;
        for (int i = 2; i < stopped.Samples.Count; i++)
        {
            (float before, float now) = (twin.Samples[i - 2], twin.Samples[i]);
            if (MathF.Abs(before) > Audible && MathF.Abs(now) > Audible)
            {
                double change = (stopped.Samples[i] / now) - (stopped.Samples[i - 2] / before);
                worst = Math.Max(worst, Math.Abs(change) * Math.Max(MathF.Abs(before), MathF.Abs(now)));
            }
        }

        return worst;
    }

    private static TestWorld Play(
        AudioClip clip, AudioGroup group, int seed, out AudioSource source, out MixRecording recording)
    {
        clip.Prepare().Wait();
        var test = new TestWorld(seed);
        source = test.Spawn(new AudioSource { Group = group });
        source.Play(clip, loop: group == AudioGroup.Music);
        recording = new MixRecording(test.World.Audio);
        return test;
    }

    private static void Pull(this (MixRecording First, MixRecording Second) pair, float seconds)
    {
        pair.First.Pull(seconds);
        pair.Second.Pull(seconds);
    }
}
