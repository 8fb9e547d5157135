namespace Ovanti.Engine.Tests;

public sealed class LoudnessMeterTests
{
    /// <summary>A sine's height in dBFS is its peak's, so a full-scale sine is at 0.</summary>
    public static TheoryData<int, double, double> Tones => new()
    {
        // A 997 Hz tone in both channels of a pair reads its own level; in one channel, 3 dB less.
        { 2, -20, -20 },
        { 1, -20, -23.01 },
        { 2, -23, -23 },
    };

    [Theory]
    [MemberData(nameof(Tones))]
    public void AReferenceToneReadsItsLevel(int channels, double dbfs, double lufs)
    {
        var meter = new LoudnessMeter(channels);
        meter.Add(Sine(997, dbfs, seconds: 5, channels));

        Assert.Equal(lufs, meter.Integrated, tolerance: 0.1);
        Assert.Equal(lufs, meter.LoudestMomentary, tolerance: 0.1);
        Assert.Equal(lufs, LoudnessMeter.Of(Sine(997, dbfs, seconds: 1, channels), channels), tolerance: 0.1);
    }

    [Theory]
    [InlineData(-36)]
    [InlineData(-72)]
    public void QuietStretchesAroundAProgrammeAreGatedOut(double quiet)
    {
        var meter = new LoudnessMeter(channels: 2);
        meter.Add(Sine(1000, quiet, seconds: 10, channels: 2));
        meter.Add(Sine(1000, -23, seconds: 60, channels: 2));
        meter.Add(Sine(1000, quiet, seconds: 10, channels: 2));

        Assert.Equal(-23, meter.Integrated, tolerance: 0.1);
    }

    [Fact]
    public void APeakBetweenSamplesIsFound()
    {
        // A quarter of the rate, struck half-way between its crests, never shows its height on a sample.
        const double Height = -6.02;
        float[] samples = Sine(AudioMixer.SampleRate / 4f, Height, seconds: 0.1f, channels: 1, phase: MathF.PI / 4);
        var meter = new LoudnessMeter(channels: 1);
        meter.Add(samples);

        Assert.Equal(Height - 3.01, 20 * Math.Log10(samples.Max()), tolerance: 0.05);
        Assert.Equal(Height, meter.TruePeakDb, tolerance: 0.3);
    }

    private static float[] Sine(float hertz, double dbfs, float seconds, int channels, float phase = 0)
    {
        float height = (float)Math.Pow(10, dbfs / 20);
        int frames = (int)(seconds * AudioMixer.SampleRate);
        return [.. Enumerable.Range(0, frames * channels)
            .Select(i => height * MathF.Sin((MathF.Tau * hertz * (i / channels) / AudioMixer.SampleRate) + phase))];
    }
}
