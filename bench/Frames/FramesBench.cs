/*
 * Drives one game through an offscreen renderer and prints its home frames, its battle frames and
 * its memory, after ColdStart has reported the start from other processes. The parts share the
 * game and the renderer, so their order matters. MeasureBattle ends its battle, returns to the
 * home screen and clears the enemy board before MeasureMemory enters battles of its own.
 */
using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>Measures the drawn game at 1280 x 720: its frames, its start and its memory.</summary>
internal static class FramesBench
{
    private const int WarmUpFrames = 60;
    private const int HomeFrames = 240;
    private const double AliveShare = 0.6;
    private const int Battles = 100;
    private const double Megabyte = 1 << 20;

    public static void Run()
    {
        // This waits for the copies to exit, so their start is not timed against this process's
        // own drawing.
        ColdStart.RunInNewProcess();

        using var renderer = new OffscreenRenderer(asInWindow: true);
        using GameDriver game = GameDriver.Launch(FullArmies.Save).ClosePopups();
        var timer = new FrameTimer(game, renderer);
        timer.Frames(WarmUpFrames);
        Report.Line("home_frame_ms", Median(timer.Frames(HomeFrames)));
        MeasureBattle(game, renderer, timer);
        MeasureMemory(game, renderer);
    }

    private static double Median(List<double> samples) => Report.Percentile(samples, 0.5);

    /// <summary>Each frame is followed by its soldiers alone, so that both feel the same load on the machine.</summary>
    private static void MeasureBattle(GameDriver game, OffscreenRenderer renderer, FrameTimer timer)
    {
        SoldierManager battle = FullArmies.FaceOff(game);
        Report.Line("soldiers", battle.AliveBlueSoldiers.Count + battle.AliveRedSoldiers.Count);
        timer.Frames(WarmUpFrames);
        game.Tap("Start");

        List<double> whole = [];
        List<double> bare = [];
        // Sampling stops when either side falls below 81 of its 135, so the frames compared are
        // all of crowded battles.
        while (Math.Min(battle.AliveBlueSoldiers.Count, battle.AliveRedSoldiers.Count) >= FullArmies.Size * AliveShare)
        {
            whole.Add(timer.Frame());
            bare.Add(DrawSoldiersAlone(renderer, Camera.Main!));
        }

        Report.Line("battle_frames", whole.Count);
        Report.Line("battle_frame_ms", Median(whole));
        Report.Line("bare_draw_ms", Median(bare));
        Report.Line("battle_over_bare", Median(whole) / Median(bare));
        game.DecideBattle(won: false);
        game.Tap("Home").WaitFor<MenuHome>();
        // FaceOff put a copy of the player's board in this static property, which would otherwise
        // still be set when MeasureMemory enters its battles.
        GameData.TeamRed = null;
    }

    private static double DrawSoldiersAlone(OffscreenRenderer renderer, Camera camera)
    {
        (int layers, Color? background) = (camera.LayerMask, camera.Background);
        (camera.LayerMask, camera.Background) = (OvanGameLayer.MaskBlueTeam | OvanGameLayer.MaskRedTeam, Color.Black);
        double milliseconds = FrameTimer.Time(() => renderer.Draw(camera));
        (camera.LayerMask, camera.Background) = (layers, background);
        return milliseconds;
    }

    /// <summary>Fights ten levels again and again, so that the second half of the battles brings nothing new.</summary>
    private static void MeasureMemory(GameDriver game, OffscreenRenderer renderer)
    {
        int firstLevel = game.Data.LevelToPlay;
        double halfway = 0;
        float[] sound = new float[2];
        for (int i = 0; i < Battles; i++)
        {
            // Taken once, before battle 51 of 100; on other turns the earlier value is kept. The
            // growth printed at the end thus spans the last 50 battles.
            halfway = i == Battles / 2 ? SettledMegabytes() : halfway;
            // Counting from the saved first level makes the levels repeat, whatever a won battle
            // does to LevelToPlay.
            game.ClosePopups().Data.LevelToPlay = firstLevel + (i % LogicGeneral.LoopBlock);
            renderer.Draw(game.World);
            game.EnterBattle().Tap("Start");
            for (int second = 0; second < 4; second++)
            {
                renderer.Draw(game.Wait(1).World);

                // Sounds and tunes take up memory only once something listens.
                game.World.Audio.Mix(sound);
            }

            game.DecideBattle(won: true);
            renderer.Draw(game.World);
            game.Tap("Continue").WaitFor<MenuHome>();
        }

        Report.Line("growth_mb_last_50_battles", SettledMegabytes() - halfway);
        Report.Line("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    /// <summary>
    /// Collects first, so that garbage still waiting does not pass for growth. The working set
    /// covers the whole process, native memory included, and not just the managed heap.
    /// </summary>
    private static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet / Megabyte;
    }
}
