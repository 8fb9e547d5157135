using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>Measures what happens only once in a process: the start, and the first showing of things.</summary>
internal static class ColdStart
{
    /// <summary>The argument with which the benchmark starts a new copy of itself.</summary>
    public const string Command = "--cold-start";

    /// <summary>The copy that starts first on a profile, which has nothing compiled ahead.</summary>
    private const string FirstStart = "first";
    private const string LaterStart = "later";
    private const int PopupFrames = 40;
    private const int BattleFrames = 300;

    public static void RunInNewProcess()
    {
        using var profile = new TempFolder();
        GameDriver.Launch(Saves.Veteran, options => options with { ProfileRoot = profile.Root }).Dispose();
        foreach (string start in (string[])[FirstStart, LaterStart])
        {
            using Process copy = Process.Start("dotnet", [typeof(ColdStart).Assembly.Location, Command, profile.Root, start]);
            copy.WaitForExit();
        }
    }

    /// <summary>Plays as the window would. The first start on a profile reports its start alone.</summary>
    public static void Run(string profile, string start)
    {
        bool isFirst = start == FirstStart;
        void Line(string name, double value)
        {
            if (!isFirst)
            {
                Report.Line(name, value);
            }
        }

        CompiledAhead.Begin(profile);
        using var renderer = new OffscreenRenderer(asInWindow: true);
        using var game = new GameDriver(configure: options => options with { ProfileRoot = profile });
        var timer = new FrameTimer(game, renderer);
        do
        {
            timer.Frame();
        }
        while (!game.IsIdle);

        double startMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Report.Line(isFirst ? "first_start_ms" : "start_ms", startMs);
        game.ClosePopups();

        // A player takes in the home screen before tapping anything.
        timer.Frames(2 * Clock.StepsPerSecond);
        Action[] popups =
        [
            () => GameUI.ShowDailyGift(),
            () => GameUI.ShowPopUp<Casino>(),
            () => GameUI.ShowPopupBundlePack(0),
            () => GameUI.ShowPopupReward(GameReward.CreateUnit(IDs.UnitGiant, 1)),
            () => GameUI.ShowUnitUnlock(IDs.UnitTank),
        ];
        (double Showing, double Worst)[] first = [.. popups.Select(show => FramesOf(show, game, timer))];
        (double Showing, double Worst)[] again = [.. popups.Select(show => FramesOf(show, game, timer))];
        Line("first_popup_worst_frame_ms", first.Max(frames => frames.Worst));
        Line("later_popup_worst_frame_ms", again.Max(frames => frames.Worst));
        Line("first_popup_mean_extra_ms", MeanExtra(first, again, frames => frames.Worst));

        // The showing frame alone, which the load of other work on the machine sways less than the worst one.
        Line("first_popup_showing_extra_ms", MeanExtra(first, again, frames => frames.Showing));

        game.EnterBattle();
        timer.Frames(PopupFrames);
        game.Tap("Start");
        List<double> battle = timer.Frames(BattleFrames);
        Line("first_battle_median_frame_ms", Report.Percentile(battle, 0.5));
        Line("first_battle_worst_frame_ms", battle.Max());
    }

    private static double MeanExtra<T>(T[] first, T[] again, Func<T, double> frame) =>
        first.Average(frame) - again.Average(frame);

    /// <summary>The frame in which a popup is shown, and the worst of that and those in which it springs in.</summary>
    private static (double Showing, double Worst) FramesOf(Action show, GameDriver game, FrameTimer timer)
    {
        double showing = FrameTimer.Time(show) + timer.Frame();
        double worst = Math.Max(showing, timer.Frames(PopupFrames).Max());
        game.ClosePopups();
        return (showing, worst);
    }
}
