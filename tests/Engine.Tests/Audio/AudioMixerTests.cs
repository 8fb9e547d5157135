namespace Ovanti.Engine.Tests;

public sealed class AudioMixerTests
{
    private readonly AudioClip _tone = new("tone", 1, 1, () => [.. Enumerable.Repeat(0.5f, AudioMixer.SampleRate)]);

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(30, 0.95f)]
    public async Task SourcesAddUpButNeverClip(int sources, float peak)
    {
        await _tone.Prepare();
        using var test = new TestWorld();
        for (int i = 0; i < sources; i++)
        {
            test.Spawn(new AudioSource()).Play(_tone);
        }

        float[] buffer = new float[AudioMixer.SampleRate * 3];
        test.World.Audio.Mix(buffer);

        Assert.Equal(peak, buffer.Max(), 1e-4f);
        Assert.Equal(0, buffer[^1]);
    }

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
}
