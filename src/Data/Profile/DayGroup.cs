/*
 * Runs a countdown to the end of the day and counts the days begun. NewDay is reached when the
 * countdown finishes, or from CheckNewDay when none is running. It restarts the countdown, counts
 * the day and then tells GameData.
 */
namespace Ovanti.Data;

/// <summary>Decides when a game day ends: twice at local midnight, then every 24 hours.</summary>
public sealed class DayGroup : DataGroup
{
    private const int DaysEndingAtMidnight = 2;

    private readonly TimerTask _dayTimerTask;
    private readonly IntegerData _dayPassed;

    public DayGroup(int id)
        : base(id)
    {
        _dayTimerTask = AddData(TimerTask.CreateTask(4));
        _dayPassed = AddData(new IntegerData(5));
        _dayTimerTask.TaskFinishListener = (_, _) => NewDay();
    }

    /// <summary>How many days have begun, the first included.</summary>
    public int DayPassed => _dayPassed.Value;

    public long SecondsToDayEnd => _dayTimerTask.RemainSeconds;

    public string EventTimeString => GameUtils.CountdownText(SecondsToDayEnd);

    public void CheckNewDay()
    {
        if (!_dayTimerTask.IsRunning)
        {
            NewDay();
        }
    }

    public void NewDay()
    {
        // Must come before the count is raised: counts of 0 and 1 end at midnight, 2 and above
        // last 86,400 seconds.
        _dayTimerTask.Start(CalcNextDaySeconds());
        _dayPassed.AddValue(1);
        GameData.Instance.OnNewDay();
    }

    public long CalcNextDaySeconds() =>
        DayPassed < DaysEndingAtMidnight ? LogicGeneral.CalcSecsToMidnight() : TimeSpan.SecondsPerDay;
}
