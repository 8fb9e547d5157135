namespace Ovanti.Battle;

/// <summary>The best few of many candidates, in order, found in one pass. Of equals, the earlier stays ahead.</summary>
/// <param name="places">Room for as many as may be kept.</param>
internal ref struct Shortlist(Span<Shortlist.Entry> places)
{
    private readonly Span<Entry> _places = places;
    private int _count;

    public readonly ReadOnlySpan<Entry> Entries => _places[.._count];

    /// <summary>The rank that a newcomer has to beat.</summary>
    public readonly int RankToBeat => _count < _places.Length ? int.MaxValue : _places[^1].Rank;

    public void Offer(Entry entry)
    {
        if (entry.Rank >= RankToBeat)
        {
            return;
        }

        _count = Math.Min(_count + 1, _places.Length);
        int place = _count - 1;
        for (; place > 0 && entry.Rank < _places[place - 1].Rank; place--)
        {
            _places[place] = _places[place - 1];
        }

        _places[place] = entry;
    }

    /// <summary>A candidate by its index in the caller's list. The lowest rank leads.</summary>
    internal readonly record struct Entry(int Index, int Score, int Rank);
}
