namespace Ovanti.Core;

/// <summary>Ticks the running timers once for every second of unscaled time, at most once a frame.</summary>
public sealed class TimerTaskManager(TimeManager time)
{
    private const int TickSeconds = 1;

    private readonly List<TimerTask> _tasks = [];
    private float _secondsElapsed;

    public IReadOnlyList<TimerTask> Tasks => _tasks;

    public void AddTask(TimerTask task)
    {
        if (!_tasks.Contains(task))
        {
            _tasks.Add(task);
        }
    }

    public void RemoveTask(TimerTask task) => _tasks.Remove(task);

    public void Update(float secondsElapsed)
    {
        if (_tasks.Count == 0)
        {
            return;
        }

        _secondsElapsed += secondsElapsed;
        if (_secondsElapsed >= TickSeconds)
        {
            _secondsElapsed -= TickSeconds;
            Tick();
        }
    }

    private void Tick()
    {
        long serverSeconds = time.GetCurrentServerSeconds();
        long bootSeconds = time.GetSecondsSinceBoot();

        // From the end, and never past it: a listener may remove timers, and one that it starts waits a tick.
        for (int i = _tasks.Count - 1; i >= 0; i = Math.Min(i, _tasks.Count) - 1)
        {
            if (_tasks[i].IsRunning)
            {
                _tasks[i].Update(serverSeconds, bootSeconds, TickSeconds);
            }
            else
            {
                _tasks.RemoveAt(i);
            }
        }
    }
}
