namespace Ovanti.Engine;

/// <summary>A set in order of joining that may change while it is walked, and allocates nothing once grown.</summary>
/// <remarks>A walk skips members that leave before their turn and does not reach those that join during it.</remarks>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> _members = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _places.Count;

    public void Add(T member)
    {
        // A set that nobody walks must not grow for ever.
        if (_members.Count > Count * 2)
        {
            CloseGaps();
        }

        if (_places.TryAdd(member, _members.Count))
        {
            _members.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (_places.Remove(member, out int place))
        {
            _members[place] = null;
        }
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (_walks > 0)
        {
            return;
        }

        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            if (_members[i] is { } member)
            {
                _members[kept] = member;
                _places[member] = kept++;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    /// <summary>One walk over the set.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly ActiveSet<T> _set;
        private readonly int _end;
        private int _next;

        internal Enumerator(ActiveSet<T> set)
        {
            _set = set;
            _end = set._members.Count;
            set._walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_set._members[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => _set._walks--;
    }
}
