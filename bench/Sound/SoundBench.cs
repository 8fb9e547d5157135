namespace Ovanti.Bench;

/// <summary>
/// Listens to the game as the loudspeaker would: its home screen, a full battle from the tap on Start, and every
/// cue alone, each through the game's own mixer and a loudness meter, for a few seeds.
/// </summary>
internal static class SoundBench
{
    private const float HomeSeconds = 30;
    private const float BattleSeconds = 30;
    private const float FadeSeconds = 3;
    private const int Seeds = 3;

    public static void Run()
    {
        Task.WaitAll(SoundLibrary.Clips.Select(clip => clip.Prepare()));
        var library = new SoundLibrary();
        for (int seed = 1; seed <= Seeds; seed++)
        {
            Report.Line("seed", seed);
            MeasureGame(seed);
            CueFigures.Report(library, seed);
        }
    }

    private static void MeasureGame(int seed)
    {
        using GameDriver game = GameDriver.Launch(FullArmies.Save, options => options with { Seed = seed });
        game.ClosePopups();
        var heard = new MixRecording(game.World.Audio);
        Listen(game, heard, FadeSeconds);
        heard.Clear();
        Listen(game, heard, HomeSeconds);
        double home = heard.Measure().Integrated;

        SoldierManager battle = FullArmies.FaceOff(game);
        Listen(game, heard, 1);
        heard.Clear();
        game.Tap("Start");
        Listen(game, heard, BattleSeconds);
        LoudnessMeter meter = heard.Measure();

        Report.Line("soldiers_left", battle.AliveBlueSoldiers.Count + battle.AliveRedSoldiers.Count);
        Report.Line("battle_lufs", meter.Integrated);
        Report.Line("battle_true_peak_dbtp", meter.TruePeakDb);
        Report.Line("peak_before_limiter_dbfs", MixRecording.Decibels(heard.PeakBeforeLimiter));
        Report.Line("limiter_active_pct", 100 * heard.LimiterShare);
        Report.Line("limiter_dips_over_1db", heard.DeepDips);
        Report.Line("home_lufs", home);
        Report.Line("home_against_battle_lu", meter.Integrated - home);
        Report.Line("low_share_pct", 100 * heard.LowShare());
    }

    private static void Listen(GameDriver game, MixRecording heard, float seconds)
    {
        for (int step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            game.Step();
            heard.Pull();
        }
    }
}
