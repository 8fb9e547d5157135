namespace Ovanti.Server;

/// <summary>The computer players of a season at one moment, best first: a few hundred, whatever the season.</summary>
internal sealed class Pacers
{
    private readonly Standing[] _best;
    private readonly int[] _entries;

    public Pacers(Database database, Season season, long now)
    {
        (Season, Now) = (season.Id, now);
        var rows = database.Query(
            row => (
                Entry: row.GetInt32(0),
                Standing: new Standing(row.GetInt32(1), row.GetString(2), row.GetInt32(3), 0)),
            $"""
            SELECT standings.id, account, name, {Ladder.ScoreSql} FROM standings JOIN accounts ON accounts.id = account
            WHERE season = $1 AND standings.pace > 0
            """,
            season.Id, season.DaysAt(now));
        rows.Sort((a, b) => Compare(a.Standing.Score, a.Entry, b.Standing.Score, b.Entry));
        _best = [.. rows.Select(row => row.Standing)];
        _entries = [.. rows.Select(row => row.Entry)];
    }

    public int Season { get; }

    public long Now { get; }

    public int Count => _best.Length;

    /// <summary>The best of them, up to a count, with the entries that order their equal scores.</summary>
    public IEnumerable<(Standing Standing, int Entry)> Best(int count) => _best.Zip(_entries).Take(count);

    /// <summary>How many stand ahead of a score with that entry: by binary search, since they are in order.</summary>
    public int CountAhead(long score, int entry)
    {
        (int low, int high) = (0, _best.Length);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = Ahead(_best[middle].Score, _entries[middle], score, entry)
                ? (middle + 1, high)
                : (low, middle);
        }

        return low;
    }

    /// <summary>The order of the ladder: of two equal scores, the one who entered first is ahead.</summary>
    public static int Compare(long score, int entry, long otherScore, int otherEntry) =>
        score != otherScore ? otherScore.CompareTo(score) : entry.CompareTo(otherEntry);

    private static bool Ahead(long score, int entry, long otherScore, int otherEntry) =>
        Compare(score, entry, otherScore, otherEntry) < 0;
}
