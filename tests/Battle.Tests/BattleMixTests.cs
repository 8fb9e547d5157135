/*
 * Runs a large battle with music and measures the recorded mix for loudness, peaks, limiter use
 * and low frequencies. Clips are prepared beforehand, then world steps and pulls of the mix
 * alternate so that the recording keeps pace with the fight.
 */
namespace Ovanti.Battle.Tests;

public sealed class BattleMixTests
{
    private const int Squares = 15;
    private const int Level = 9;
    private const float Seconds = 15;

    [Fact]
    public async Task AFullBattleKeepsToItsLoudnessBudget()
    {
        await Task.WhenAll(SoundLibrary.Clips.Select(clip => clip.Prepare()));
        using var skirmish = new Skirmish();
        // Blue fields kinds 1 to 15 and red 16 to 30, one kind to a square.
        skirmish.Deploy(Army(firstKind: 1), Army(firstKind: 1 + Squares));
        ManagerAudio.PlayMusicNow(SoundData.Key.BattleBg);
        skirmish.Start();
        ManagerAudio.Sound(SoundData.Key.BattleStart);

        var heard = new MixRecording(skirmish.World.Audio);
        for (int step = 0; step < Seconds * Clock.StepsPerSecond; step++)
        {
            skirmish.World.Step();
            heard.Pull();
        }

        LoudnessMeter meter = heard.Measure();
        Assert.InRange(meter.Integrated, -18, -14);
        Assert.InRange(meter.TruePeakDb, -20, -1);
        Assert.InRange(heard.PeakBeforeLimiter, 0.1f, 1);
        Assert.InRange(heard.LimiterShare, 0, 0.05);
        Assert.InRange(heard.LowShare(), 0, 0.25);
    }

    private static IEnumerable<UnitGroupData> Army(int firstKind) =>
        Enumerable.Range(0, Squares).Select(square => new UnitGroupData(square, firstKind + square, Level));
}
