namespace Ovanti.Server;

/// <summary>
/// A steady pace with room for a run: each use falls due one interval after the last, and uses may run ahead of the
/// pace by a number of intervals, which time spent idle earns back. All that it keeps is when the uses so far fall due.
/// </summary>
internal readonly record struct Allowance(long IntervalSeconds, int Run)
{
    /// <summary>When the uses fall due with one more, or null when that one would run too far ahead.</summary>
    /// <param name="due">When the uses so far fall due: 0 for none.</param>
    public long? Use(long due, long now)
    {
        long next = Math.Max(due, now) + IntervalSeconds;
        return next - now > IntervalSeconds * Run ? null : next;
    }
}
