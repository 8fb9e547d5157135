/*
 * Counts a remainder down and calls a listener once it is used up. Start, or a Load that finds
 * time left, registers the task with the timer manager, whose ticks call Update. Unless only
 * online time counts, each step subtracts what passed since a saved clock mark and then moves the
 * mark. A stopped task stays listed until a later tick drops it.
 */
namespace Ovanti.Core;

/// <summary>A saved countdown in whole seconds that goes on while the game is closed, by server or boot time.</summary>
public sealed class TimerTask : DataGroup
{
    private readonly QGame _game;
    private readonly LongData _remainSeconds;
    private readonly LongData _serverRemainSeconds;
    private readonly LongData _localSeconds;
    private readonly LongData _serverSeconds;
    private readonly LongData _taskDurationSeconds;
    private readonly BoolData _running;

    public TimerTask(int id, QGame game)
        : base(id)
    {
        _game = game;
        _remainSeconds = AddData(new LongData(0));
        _serverRemainSeconds = AddData(new LongData(1));
        _localSeconds = AddData(new LongData(2));
        _serverSeconds = AddData(new LongData(3));
        _taskDurationSeconds = AddData(new LongData(4));
        _running = AddData(new BoolData(5));
    }

    /// <summary>Called when the time is up, with how far the countdown overshot (zero or less).</summary>
    public Action<TimerTask, long>? TaskFinishListener { get; set; }

    /// <summary>When set, only the time for which the game runs counts.</summary>
    public bool OnlineOnly { get; set; }

    public bool IsRunning => RemainSeconds > 0;

    public long RemainSeconds => _remainSeconds.Value;

    public long TaskDurationSeconds => _taskDurationSeconds.Value;

    public static TimerTask CreateTask(int id) => new(id, QGame.Instance);

    /// <summary>
    /// Both marks are taken now, so time counts from this call. The server mark is 0 while server
    /// time is unknown, and the first known reading then fills it.
    /// </summary>
    public void Start(long seconds)
    {
        _serverSeconds.Value = _game.TimeManager.GetCurrentServerSeconds();
        _localSeconds.Value = _game.TimeManager.GetSecondsSinceBoot();
        _taskDurationSeconds.Value = seconds;
        _remainSeconds.Value = seconds;
        _serverRemainSeconds.Value = seconds;
        _running.Value = true;
        Save();
        StartTimer();
    }

    /// <summary>Ends the countdown without telling the listener. The duration stays.</summary>
    public void Stop()
    {
        _remainSeconds.Value = 0;
        _serverRemainSeconds.Value = 0;
        _serverSeconds.Value = 0;
        _localSeconds.Value = 0;
        _running.Value = false;
        Save();
    }

    /// <summary>
    /// Time away is not taken off here but at the first tick, because the saved marks are as old as
    /// the saved remainder.
    /// </summary>
    public override void Load()
    {
        base.Load();
        if (IsRunning)
        {
            StartTimer();
        }
    }

    /// <summary>
    /// Moves both remainders alike; otherwise the next server step, which copies one over the
    /// other, would undo the change.
    /// </summary>
    public void AddTimeSeconds(long seconds)
    {
        if (IsRunning)
        {
            _remainSeconds.AddValue(seconds);
            _serverRemainSeconds.AddValue(seconds);
            Save();
        }
    }

    public void PassSeconds(long seconds)
    {
        if (IsRunning)
        {
            AddTimeSeconds(-seconds);
            FinishWhenDue();
        }
    }

    public void MarkFinished()
    {
        // Read before Stop zeroes it: 3 seconds left and 10 passed give -7. The listener comes
        // last, so it can start the timer again.
        long overshoot = RemainSeconds;
        Stop();
        TaskFinishListener?.Invoke(this, overshoot);
    }

    /// <summary>One tick, which does not save. Server seconds are 0 while the server time is unknown.</summary>
    public void Update(long serverSeconds, long bootSeconds, long onlineSeconds)
    {
        if (!IsRunning)
        {
            return;
        }

        if (OnlineOnly)
        {
            _remainSeconds.AddValue(-onlineSeconds);
        }
        else
        {
            // Server time goes first: when it counts, it moves the boot mark to this tick, so the
            // boot step finds nothing elapsed and the same seconds are not taken twice.
            StepByServerTime(serverSeconds, bootSeconds);
            StepByBootClock(bootSeconds);
        }

        FinishWhenDue();
    }

    private void StartTimer() => _game.TimerTaskManager.AddTask(this);

    private void StepByServerTime(long serverSeconds, long bootSeconds)
    {
        if (serverSeconds <= 0)
        {
            return;
        }

        long elapsed = serverSeconds - _serverSeconds.Value;
        // Without an earlier mark or any progress nothing is subtracted; the server remainder is
        // realigned with the main one.
        if (_serverSeconds.Value == 0 || elapsed <= 0)
        {
            _serverRemainSeconds.Value = RemainSeconds;
        }
        else
        {
            // Server time wins: it replaces whatever the boot clock has counted meanwhile.
            _serverRemainSeconds.AddValue(-elapsed);
            _remainSeconds.Value = _serverRemainSeconds.Value;
            _localSeconds.Value = bootSeconds;
        }

        _serverSeconds.Value = serverSeconds;
    }

    private void StepByBootClock(long bootSeconds)
    {
        if (_localSeconds.Value <= 0)
        {
            _localSeconds.Value = bootSeconds;
        }

        // Uptime below the mark means a reboot, so all of it counts: a mark of 500 and an uptime
        // of 30 take off 30.
        bool rebooted = bootSeconds < _localSeconds.Value;
        long elapsed = rebooted ? bootSeconds : bootSeconds - _localSeconds.Value;
        if (elapsed > 0)
        {
            _localSeconds.Value = bootSeconds;
            _remainSeconds.AddValue(-elapsed);
        }
    }

    private void FinishWhenDue()
    {
        if (!IsRunning)
        {
            MarkFinished();
        }
    }
}
