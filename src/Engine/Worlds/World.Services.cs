namespace Ovanti.Engine;

public sealed partial class World
{
    private static int _slotCount;

    private readonly List<IDisposable> _disposables = [];
    private object?[] _slots = new object?[64];

    /// <summary>
    /// Makes a value this world's one <typeparamref name="T"/>. The world disposes of it when it ends.
    /// </summary>
    public T Provide<T>(T service)
        where T : class
    {
        int slot = Slot<T>.Index;
        if (slot >= _slots.Length)
        {
            Array.Resize(ref _slots, slot * 2);
        }

        _slots[slot] = service;
        if (service is IDisposable disposable && !_disposables.Contains(disposable))
        {
            _disposables.Add(disposable);
        }

        return service;
    }

    /// <summary>Forgets a service, unless another has taken its place.</summary>
    public void Withdraw<T>(T service)
        where T : class
    {
        if (ReferenceEquals(Find<T>(), service))
        {
            _slots[Slot<T>.Index] = null;
        }
    }

    /// <summary>The provided <typeparamref name="T"/>, if any. Cheap enough for per-step code.</summary>
    public T? Find<T>()
        where T : class
    {
        int slot = Slot<T>.Index;
        return slot < _slots.Length ? (T?)_slots[slot] : null;
    }

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The world has no {typeof(T).Name}.");

    /// <summary>
    /// This world's <typeparamref name="T"/>, made on first use: the home of what would be a mutable static.
    /// </summary>
    public T State<T>()
        where T : class, new() =>
        Find<T>() ?? Provide(new T());

    /// <summary>The components that have joined the set of <typeparamref name="T"/> while they are active.</summary>
    public ActiveSet<T> Active<T>()
        where T : class =>
        State<ActiveSet<T>>();

    private void DisposeServices()
    {
        for (int i = _disposables.Count - 1; i >= 0; i--)
        {
            _disposables[i].Dispose();
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
