using System.Collections;

namespace Ovanti.Support;

/// <summary>Changes that must each outlive a crash, by name: what a test does, and how it reads what that changed.</summary>
/// <remarks>A row is a line: <c>{ "ticket", test => Arena.UseTicket(), test => Arena.TotalTickets }</c>. The table is
/// also its own theory data, one name a case.</remarks>
/// <typeparam name="TTest">The test that makes the changes.</typeparam>
public sealed class SavedChanges<TTest> : IEnumerable<object[]>
{
    private readonly Dictionary<string, (Action<TTest> Act, Func<TTest, object?> Read)> _rows = [];

    public void Add(string name, Action<TTest> act, Func<TTest, object?> read) => _rows.Add(name, (act, read));

    /// <summary>Reads, makes the change, reads again, crashes, and reads what the next run found.</summary>
    /// <remarks>A sound row changes what it reads, and the next run reads the same: Before differs from Changed, which
    /// equals Reloaded.</remarks>
    public (object? Before, object? Changed, object? Reloaded) Run(string name, TTest test, Action crash)
    {
        (Action<TTest> act, Func<TTest, object?> read) = _rows[name];
        object? before = read(test);
        act(test);
        object? changed = read(test);
        crash();
        return (before, changed, read(test));
    }

    public IEnumerator<object[]> GetEnumerator() => _rows.Keys.Select(name => new object[] { name }).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
