/*
 * Prepares the library's clips and checks their raw samples for length, peak, loudness and clean
 * ends, with stricter loop checks for the two background tunes.
 */
namespace Ovanti.Art.Tests;

public sealed class SoundLibraryTests
{
    private readonly SoundLibrary _library = new();

    public static TheoryData<string> Names => [.. SoundLibrary.Clips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task ASoundIsAudibleNeverClipsAndLastsAsLongAsItSays(string name)
    {
        AudioClip clip = _library.Find(name)!;
        float[] samples = await clip.Prepare();

        // Samples of all channels are interleaved, so the count is divided by the channels before
        // the rate.
        Assert.Equal(clip.Seconds, (double)samples.Length / clip.Channels / AudioMixer.SampleRate, tolerance: 0.001);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        Assert.InRange(Loudness(samples), 0.01, 0.25);
        if (clip.Channels == 1)
        {
            Assert.Equal(0, samples[0], tolerance: 0.01);
            Assert.Equal(0, samples[^1], tolerance: 0.001);
        }
    }

    [Theory]
    [InlineData("home_bg")]
    [InlineData("battle_bg")]
    public async Task ATuneLoopsWithoutAGapOrAClick(string name)
    {
        AudioClip tune = _library.Find(name)!;
        float[] samples = await tune.Prepare();

        Assert.True(tune.Seconds >= 30);
        // Compares the first channel of the last frame with that of the first, where the loop
        // joins.
        Assert.Equal(samples[^tune.Channels], samples[0], tolerance: 0.03);
        // With two channels, SampleRate values last half a second.
        Assert.All(samples.Chunk(AudioMixer.SampleRate), halfSecond => Assert.True(Loudness(halfSecond) > 0.003));
    }

    /// <summary>
    /// Root mean square over all channels together.
    /// </summary>
    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
