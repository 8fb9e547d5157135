using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>
/// What the mixer costs at the largest battle: the boards full, nine soldiers on each of fifteen squares a side, with
/// the battle tune, pulled in the blocks that the sound device asks for, from the tap on Start until it is decided.
/// </summary>
internal static class MixerCost
{
    /// <summary>What the sound device asks for at a time: 512 samples, left and right.</summary>
    private const int BlockFrames = 256;

    private const float BeforeStart = 1;
    private const float MostSeconds = 60;

    public static void Report(int seed)
    {
        using GameDriver game = GameDriver.Launch(FullArmies.Save, options => options with { Seed = seed });
        game.ClosePopups();
        SoldierManager battle = FullArmies.FaceOff(game);
        AudioMixer mixer = game.World.Audio;
        float[] block = new float[2 * BlockFrames];
        var clock = new Stopwatch();
        long owed = 0, frames = 0, bytes = 0, blocks = 0;
        bool counting = false;
        game.AfterStep = () =>
        {
            for (owed += SessionRecording.FramesPerStep; owed >= BlockFrames; owed -= BlockFrames)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                clock.Start();
                mixer.Mix(block);
                clock.Stop();
                bytes += counting ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
                blocks += counting ? 1 : 0;
                frames += BlockFrames;
            }
        };
        game.Wait(BeforeStart).Tap("Start");
        (counting, frames) = (true, 0);
        clock.Reset();
        int most = 0;
        for (int step = 0; battle.GameState == BattleState.Run && step < MostSeconds * Clock.StepsPerSecond; step++)
        {
            game.Step();
            most = Math.Max(most, mixer.VoicesSounding);
        }

        Bench.Report.Line("largest_battle_soldiers", FullArmies.Size * 2);
        Bench.Report.Line("largest_battle_voices_most", most);
        double seconds = (double)frames / AudioMixer.SampleRate;
        Bench.Report.Line("mixer_cost_pct", 100 * clock.Elapsed.TotalSeconds / seconds);
        Bench.Report.Line("mixer_bytes_per_block", (double)bytes / Math.Max(1, blocks));
    }
}
