/*
 * Checks that timers keep honest time through pauses, restarts, clock changes and reboots. Launch
 * builds a world on the shared _preferences, so a timer saved in one world can be loaded in the
 * next by LoadTimer. The world's own clock and _serverTime move separately, which lets a test have
 * the device and the server disagree. Finished timers add their overshoot to _finishes.
 */
using System.Globalization;

namespace Ovanti.Core.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly MemoryPreferences _preferences = new();
    private readonly SimulatedTime _serverTime = new(TestWorld.DefaultStart);
    private readonly List<long> _finishes = [];
    private TestWorld _test;
    /// <summary>
    /// The handler reads this at each request, so a test can still set it after the world was
    /// launched.
    /// </summary>
    private bool _serverIsUp;

    public TimerTests() => _test = Launch(null);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ATimerCountsRealSecondsThroughAPauseAndFinishesOnce()
    {
        TimerTask timer = LoadTimer();
        timer.Start(10);
        _test.World.Clock.TimeScale = 0;

        // The extra tenth makes sure that the whole-second tick has happened.
        _test.Run(1.1f);
        Assert.Equal(9, timer.RemainSeconds);
        _test.Run(12);

        Assert.Equal([0], _finishes);
        Assert.Empty(QGame.Instance.TimerTaskManager.Tasks);
    }

    [Fact]
    public void AStoppedTimerTellsNobodyAndStaysStopped()
    {
        TimerTask timer = LoadTimer();
        timer.Start(2);
        timer.Stop();
        _test.Run(3);

        Assert.Empty(_finishes);
        Assert.Equal((false, 2), (LoadTimer().IsRunning, timer.TaskDurationSeconds));
    }

    /// <summary>
    /// 1800 - 3600 leaves -1800, and the tick in Relaunch makes it -1801, which the listener
    /// receives as overshoot.
    /// </summary>
    [Fact]
    public void TimeAwayCountsAtTheFirstTickBack()
    {
        LoadTimer().Start(1800);
        _test.Time.Advance(TimeSpan.FromHours(1));

        Relaunch(_test.Time);

        Assert.Equal([-1801], _finishes);
    }

    [Fact]
    public void SettingTheClockForwardWhileAwayGainsNothing()
    {
        TimerTask timer = LoadTimer();
        timer.Start(1800);

        _test.World.SetFocus(false);
        _test.Time.Skew(TimeSpan.FromDays(1));
        _test.World.SetFocus(true);
        _test.Run(1.1f);

        Assert.Equal(1799, timer.RemainSeconds);
    }

    [Fact]
    public void SettingTheClockBackInPlayIsNotTakenForAReboot()
    {
        TimerTask timer = LoadTimer();
        timer.Start(1800);

        _test.Time.Skew(TimeSpan.FromSeconds(-5));
        _test.Run(3.1f);

        Assert.InRange(timer.RemainSeconds, 1797, 1798);
    }

    /// <summary>
    /// The jump of 600 counts once: 1800 - 600 - 3 ticks is 1197. Losing and regaining focus must
    /// neither undo nor repeat it.
    /// </summary>
    [Fact]
    public void ASleepThatTheUptimeMissedIsNotTakenForARebootAtTheNextResume()
    {
        TimerTask timer = LoadTimer();
        timer.Start(1800);
        _test.Time.Skew(TimeSpan.FromSeconds(600));
        _test.Run(1.1f);

        _test.World.SetFocus(false);
        _test.World.SetFocus(true);
        _test.Run(2);

        Assert.InRange(timer.RemainSeconds, 1197, 1198);
    }

    /// <summary>
    /// With the server up, its ten hours count: 36,000 seconds and one tick. Without it, only the
    /// new world's uptime of an hour does: 3600 and one tick.
    /// </summary>
    [Theory]
    [InlineData(false, 86_400 - 3601)]
    [InlineData(true, 86_400 - 36_000 - 1)]
    public void AfterARebootTheServerSaysHowLongItWasOrElseTheUptimeCounts(bool serverIsUp, long expected)
    {
        _serverIsUp = serverIsUp;
        // This puts the old uptime above the new world's, and the drop is what shows a reboot.
        _test.Time.Advance(TimeSpan.FromHours(5));
        TimerTask timer = LoadTimer();
        // The server's time arrives on a step, so it is known before the timer starts.
        _test.Step();
        timer.Start(86_400);
        _serverTime.Advance(TimeSpan.FromHours(10));

        Assert.InRange(Relaunch(null).RemainSeconds, expected, expected + 1);
    }

    /// <summary>
    /// Zero means unknown. The second round shows that regaining focus discards the old answer and
    /// asks again.
    /// </summary>
    [Fact]
    public void ServerTimeIsUnknownUntilItArrivesAndAgainAfterEachPause()
    {
        _serverIsUp = true;
        DateTime heard = default;
        Events.Instance.AddListener<EventServerTimeFetched>(fetched => heard = fetched.ServerTime);
        TimeManager time = QGame.Instance.TimeManager;
        long expected = (long)(TestWorld.DefaultStart.DateTime - new DateTime(2017, 1, 1)).TotalSeconds;

        for (int resume = 0; resume < 2; resume++)
        {
            Assert.Equal(0, time.GetCurrentServerSeconds());
            _test.Step();
            Assert.Equal(expected, time.GetCurrentServerSeconds());
            _test.World.SetFocus(false);
            _test.World.SetFocus(true);
        }

        Assert.Equal(TestWorld.DefaultStart.DateTime, heard);
    }

    /// <summary>
    /// One update ticks off at most one second and carries the rest: 3.5 leaves 2.5, 1.5, then 0.5,
    /// which is too little until another 0.5 arrives.
    /// </summary>
    [Fact]
    public void ALongFrameIsTickedOffOverTheNextFrames()
    {
        TimerTask timer = LoadTimer();
        timer.OnlineOnly = true;
        timer.Start(10);

        Assert.Equal([9, 8, 7, 7, 6], new[] { 3.5f, 0, 0, 0, 0.5f }.Select(seconds =>
        {
            QGame.Instance.TimerTaskManager.Update(seconds);
            return timer.RemainSeconds;
        }));
    }

    private TestWorld Launch(SimulatedTime? time) => new TestWorld(time: time).WithCore(
        _preferences,
        CoreSetup.Serving((_, _) => _serverIsUp
            ? new HttpReply(_serverTime.GetUtcNow().ToString(TimeHelper.ServerFormat, CultureInfo.InvariantCulture))
            : HttpReply.Unavailable));

    /// <summary>Starts the game again, after a reboot if it is given no clock, and ticks once.</summary>
    private TimerTask Relaunch(SimulatedTime? time)
    {
        _test.Dispose();
        _test = Launch(time);
        TimerTask timer = LoadTimer();
        _test.Run(1.1f);
        return timer;
    }

    private TimerTask LoadTimer()
    {
        var timer = TimerTask.CreateTask(0);
        // The listener is set before Load, so a finish at the first tick is heard.
        timer.TaskFinishListener = (_, overshoot) => _finishes.Add(overshoot);
        timer.SetKey("t").SetDataSaver(new OneKeyDataSaver("gS", new PrefFileData())
        {
            DataEncryption = new GameEncryption([1]),
        });
        timer.Load();
        return timer;
    }
}
