namespace Ovanti.Core;

/// <summary>Reuses plain objects, the one freed last first.</summary>
public sealed class ObjectPool<T>(Func<T> spawnNew)
{
    private readonly Stack<T> _cache = [];
    private readonly List<T> _alives = [];

    public T Obtain()
    {
        T value = _cache.TryPop(out T? cached) ? cached : spawnNew();
        _alives.Add(value);
        return value;
    }

    /// <summary>Does nothing for a value that is not in use.</summary>
    public void Free(T value)
    {
        if (_alives.Remove(value))
        {
            _cache.Push(value);
        }
    }

    public void FreeAll()
    {
        for (int i = _alives.Count - 1; i >= 0; i--)
        {
            _cache.Push(_alives[i]);
        }

        _alives.Clear();
    }
}
