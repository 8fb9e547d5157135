namespace Ovanti.Engine;

/// <summary>Runs actions later, in order of their due time. Scheduling allocates nothing once warm.</summary>
public sealed class Scheduler
{
    private readonly Clock _clock;
    private readonly PriorityQueue<Entry, (double Due, long Order)> _scaled = new();
    private readonly PriorityQueue<Entry, (double Due, long Order)> _unscaled = new();
    private readonly Stack<Entry> _spare = new();
    private long _nextOrder;

    internal Scheduler(Clock clock) => _clock = clock;

    /// <summary>Runs an action once; never before this call has returned, even with no delay.</summary>
    public DelayedAction After(float seconds, Action action, TimeBase timeBase = TimeBase.Scaled) =>
        Schedule(seconds, 0, action, timeBase);

    /// <summary>Runs an action each time the period has passed, until it is cancelled.</summary>
    public DelayedAction Every(float seconds, Action action) =>
        Schedule(seconds, Math.Max(seconds, Clock.StepSeconds), action, TimeBase.Scaled);

    internal void Step()
    {
        long firstNewOrder = _nextOrder;
        RunDue(TimeBase.Scaled, firstNewOrder);
        RunDue(TimeBase.Unscaled, firstNewOrder);
    }

    private DelayedAction Schedule(float seconds, float period, Action action, TimeBase timeBase)
    {
        Entry entry = _spare.TryPop(out Entry? spare) ? spare : new Entry();
        entry.Action = action;
        entry.Period = period;
        QueueOf(timeBase).Enqueue(entry, (_clock.Now(timeBase) + Math.Max(0, seconds), _nextOrder++));
        return new DelayedAction(entry);
    }

    private void RunDue(TimeBase timeBase, long firstNewOrder)
    {
        PriorityQueue<Entry, (double Due, long Order)> queue = QueueOf(timeBase);
        while (queue.TryPeek(out Entry? entry, out (double Due, long Order) place)
            && place.Order < firstNewOrder
            && _clock.HasReached(place.Due, timeBase))
        {
            queue.Dequeue();
            Action? action = entry.Action;
            if (action is not null && entry.Period > 0)
            {
                queue.Enqueue(entry, (place.Due + entry.Period, _nextOrder++));
            }
            else
            {
                entry.Retire();
                _spare.Push(entry);
            }

            action?.Invoke();
        }
    }

    private PriorityQueue<Entry, (double Due, long Order)> QueueOf(TimeBase timeBase) =>
        timeBase == TimeBase.Scaled ? _scaled : _unscaled;

    /// <summary>
    /// A reused place in the queue; its version tells a handle whether it still means the same action.
    /// </summary>
    internal sealed class Entry
    {
        public Action? Action { get; set; }

        public float Period { get; set; }

        public int Version { get; private set; }

        public void Retire()
        {
            Action = null;
            Version++;
        }
    }
}
