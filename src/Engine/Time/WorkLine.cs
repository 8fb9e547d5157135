namespace Ovanti.Engine;

/// <summary>Work that a runner takes in turn.</summary>
internal interface ILinedWork
{
    bool IsRunning { get; }

    /// <summary>Whether a line holds it, running or waiting to be dropped.</summary>
    bool IsLined { get; set; }
}

/// <summary>
/// A runner's work, oldest first. What is taken out leaves a gap in its place, so that the order of the rest, and of a
/// pass over the line under way, stays; the gaps and the ended work go at the end of each pass.
/// </summary>
internal sealed class WorkLine<T>
    where T : class, ILinedWork
{
    private readonly List<T?> _items = [];

    public int Count => _items.Count;

    /// <summary>The work at a place, or null where work was taken out.</summary>
    public T? this[int index] => _items[index];

    public void Add(T work)
    {
        work.IsLined = true;
        _items.Add(work);
    }

    public void Remove(T work)
    {
        if (work.IsLined)
        {
            _items[_items.IndexOf(work)] = null;
            work.IsLined = false;
        }
    }

    /// <summary>Drops the gaps and the work that has ended, keeping the order of the rest.</summary>
    public void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < _items.Count; i++)
        {
            if (_items[i] is not { } work)
            {
                continue;
            }

            if (work.IsRunning)
            {
                _items[kept++] = work;
            }
            else
            {
                work.IsLined = false;
            }
        }

        _items.RemoveRange(kept, _items.Count - kept);
    }
}
