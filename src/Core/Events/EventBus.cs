namespace Ovanti.Core;

/// <summary>Calls, at once and in the order they were added, the listeners of an event's exact class.</summary>
public abstract class EventBus<TEvent>
    where TEvent : class
{
    private readonly Dictionary<Type, Action<TEvent>?> _delegates = [];
    private readonly Dictionary<Delegate, Action<TEvent>> _delegateLookup = [];

    /// <summary>Adding the same method of the same object again does nothing.</summary>
    public void AddListener<T>(Action<T> listener)
        where T : TEvent
    {
        Action<TEvent> wrapper = raised => listener((T)raised);
        if (_delegateLookup.TryAdd(listener, wrapper))
        {
            _delegates[typeof(T)] = _delegates.GetValueOrDefault(typeof(T)) + wrapper;
        }
    }

    public void RemoveListener<T>(Action<T> listener)
        where T : TEvent
    {
        if (_delegateLookup.Remove(listener, out Action<TEvent>? wrapper))
        {
            _delegates[typeof(T)] -= wrapper;
        }
    }

    /// <summary>Starts listeners that end as one: <c>Subscribe().To&lt;A&gt;(OnA).To&lt;B&gt;(OnB)</c>.</summary>
    public Subscription<TEvent> Subscribe() => new(this);

    /// <summary>Listeners that are added or removed meanwhile count from the next raise on.</summary>
    public void Raise(TEvent raised) => _delegates.GetValueOrDefault(raised.GetType())?.Invoke(raised);

    public void ClearAll()
    {
        _delegates.Clear();
        _delegateLookup.Clear();
    }
}
