namespace Ovanti.Core;

/// <summary>Listeners that are added together and removed together, when it is disposed.</summary>
public sealed class Subscription<TEvent> : IDisposable
    where TEvent : class
{
    private readonly EventBus<TEvent> _bus;
    private readonly List<Action> _removals = [];

    internal Subscription(EventBus<TEvent> bus) => _bus = bus;

    /// <summary>Adds a listener, which the subscription removes with the others.</summary>
    public Subscription<TEvent> To<T>(Action<T> listener)
        where T : TEvent
    {
        _bus.AddListener(listener);
        _removals.Add(() => _bus.RemoveListener(listener));
        return this;
    }

    /// <summary>Removes every listener; disposing again does nothing.</summary>
    public void Dispose()
    {
        _removals.ForEach(remove => remove());
        _removals.Clear();
    }
}
