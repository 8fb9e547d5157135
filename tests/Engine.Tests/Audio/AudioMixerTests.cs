/*
 * Checks the mixer's output sample by sample: the ceiling on a crowd, the ramps at stops and
 * starts, and the dip of music under a fanfare. Clips are prepared before sound is pulled, and
 * Pull gathers the left channel in step-sized blocks. The last test never mixes, so there a clip's
 * end depends on the world's clock alone.
 */
namespace Ovanti.Engine.Tests;

public sealed class AudioMixerTests
{
    /// <summary>The most that one sample may differ from the next when a sound stops.</summary>
    private const float Click = 0.002f;

    private const int FramesPerStep = AudioMixer.SampleRate / Clock.StepsPerSecond;

    /// <summary>
    /// A constant level makes a jump in the output come from the mixer and not from the sound
    /// itself.
    /// </summary>
    private readonly AudioClip _tone = new("tone", 1, 1, () => [.. Enumerable.Repeat(0.5f, AudioMixer.SampleRate)]);

    public enum Halt
    {
        Stop,
        Pause,
        PlayAgain,
        Hush,
    }

    [Fact]
    public async Task ACrowdNeverPassesTheCeiling()
    {
        await _tone.Prepare();
        using var test = new TestWorld();
        for (int i = 0; i < 30; i++)
        {
            test.Spawn(new AudioSource()).Play(_tone);
        }

        // Samples come in left and right pairs, so this holds one and a half seconds, and the
        // one-second tones are over before its last sample. Thirty tones of 0.5 would add up to 15
        // if nothing held them down.
        float[] buffer = new float[AudioMixer.SampleRate * 3];
        test.World.Audio.Mix(buffer);

        Assert.InRange(buffer.Max(), 0.3f, 0.85f);
        Assert.Equal(0, buffer[^1]);
    }

    [Theory]
    [InlineData(AudioGroup.Effects, Halt.Stop)]
    [InlineData(AudioGroup.Effects, Halt.Pause)]
    [InlineData(AudioGroup.Effects, Halt.PlayAgain)]
    [InlineData(AudioGroup.Effects, Halt.Hush)]
    [InlineData(AudioGroup.Music, Halt.Stop)]
    [InlineData(AudioGroup.Music, Halt.Pause)]
    public async Task EveryStopRampsToSilenceWithoutAClick(AudioGroup group, Halt halt)
    {
        var silence = new AudioClip("silence", 1, 1, () => new float[AudioMixer.SampleRate]);
        await Task.WhenAll(_tone.Prepare(), silence.Prepare());
        using var test = new TestWorld();
        AudioSource source = test.Spawn(new AudioSource { Group = group });
        // Music loops so that the halt, and not the end of the clip, is what silences it.
        source.Play(_tone, loop: group == AudioGroup.Music);
        float[] before = Pull(test.World.Audio, steps: 30);
        Assert.InRange(before[^1], 0.05f, 0.5f);

        Action act = halt switch
        {
            Halt.Stop => source.Stop,
            Halt.Pause => source.Pause,
            Halt.PlayAgain => () => source.Play(silence),
            _ => () => test.World.Audio.IsHushed = true,
        };
        act();
        // The last sample before the halt is put in front, so that a jump at the very first sample
        // afterwards is caught as well.
        float[] after = [before[^1], .. Pull(test.World.Audio, steps: 30)];

        Assert.All(after.Zip(after.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, Click));
        Assert.Equal(0, after[^1]);
    }

    [Fact]
    public async Task ATuneThatComesBackFadesIn()
    {
        await _tone.Prepare();
        using var test = new TestWorld();
        AudioSource source = test.Spawn(new AudioSource { Group = AudioGroup.Music });
        source.Play(_tone, loop: true);

        float[] heard = Pull(test.World.Audio, steps: 30);

        // The first left sample of the third step, early enough that the fade has barely begun.
        Assert.InRange(heard[2 * FramesPerStep], 0, 0.1f);
        Assert.Equal(0.5f, heard[^1], tolerance: 1e-4f);
    }

    [Fact]
    public async Task TheMusicDipsUnderAFanfareAndComesBack()
    {
        // The fanfare is silent, so the measured level is that of the music alone.
        var fanfare = new AudioClip("fanfare", 0.5f, 1, () => new float[AudioMixer.SampleRate / 2])
        {
            DucksMusic = true,
        };
        await Task.WhenAll(_tone.Prepare(), fanfare.Prepare());
        using var test = new TestWorld();
        test.Spawn(new AudioSource { Group = AudioGroup.Music }).Play(_tone, loop: true);
        float full = Pull(test.World.Audio, steps: 30)[^1];

        test.Spawn(new AudioSource()).Play(fanfare);
        // Measured while the half-second fanfare still plays; the 90 steps after it leave time for
        // it to end and the music to rise again.
        float dipped = Pull(test.World.Audio, steps: 20)[^1];
        float after = Pull(test.World.Audio, steps: 90)[^1];

        Assert.InRange(dipped / full, 0.2f, 0.4f);
        Assert.Equal(full, after, tolerance: 1e-4f);
    }

    /// <summary>
    /// The clip lasts one second. It has played 0.9 seconds at the first check and 1.1 at the
    /// second; the two paused seconds must not count.
    /// </summary>
    [Fact]
    public void WithoutALoudspeakerAClipStillEndsOnTimeNotCountingPauses()
    {
        using var test = new TestWorld();
        AudioSource source = test.Spawn(new AudioSource());
        source.Play(_tone);
        test.Run(0.5f);
        source.Pause();
        test.Run(2);
        source.Resume();

        test.Run(0.4f);
        Assert.True(source.IsPlaying);
        test.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>The left samples of some steps of sound, pulled one step at a time as the loudspeaker does.</summary>
    private static float[] Pull(AudioMixer mixer, int steps)
    {
        float[] step = new float[2 * FramesPerStep];
        List<float> left = [];
        for (int i = 0; i < steps; i++)
        {
            mixer.Mix(step);
            // Even positions hold the left channel of each pair.
            left.AddRange(step.Where((_, sample) => sample % 2 == 0));
        }

        return [.. left];
    }
}
