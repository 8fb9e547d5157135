using System.Net;

namespace Ovanti.Server;

/// <summary>
/// How many new accounts each address has made of late. A game makes one, once, so a few at once and one a minute
/// after that leave room for a house of players and none for a script that makes them by the thousand. Only the
/// writer's thread uses it.
/// </summary>
internal sealed class Mints
{
    public static readonly Allowance PerAddress = new(IntervalSeconds: 60, Run: 10);

    /// <summary>So many addresses at once are forgotten once their accounts are paid back.</summary>
    private const int AddressesKept = 10_000;

    private readonly Dictionary<IPAddress, long> _due = [];

    /// <summary>Counts a new account from the address, unless it has made too many of late.</summary>
    /// <param name="from">Null for a game in the same process, which is the only one there.</param>
    public bool TryMint(IPAddress? from, long now)
    {
        if (from is null)
        {
            return true;
        }

        if (PerAddress.Use(_due.GetValueOrDefault(from), now) is not { } due)
        {
            return false;
        }

        if (_due.Count >= AddressesKept)
        {
            foreach (IPAddress paid in _due.Where(entry => entry.Value <= now).Select(entry => entry.Key).ToList())
            {
                _due.Remove(paid);
            }
        }

        _due[from] = due;
        return true;
    }
}
