namespace Ovanti.Server;

/// <summary>
/// Counts the humans who stand ahead of a place on a season's ladder in a few dozen rows, however many there are.
/// </summary>
/// <remarks>
/// A binary indexed tree over places. A place is a key that sorts as the ladder does, most points first and of equal
/// points the earlier entry first; each node holds how many humans have a key within the span that ends at it.
/// </remarks>
internal sealed class Tallies(Database database)
{
    /// <summary>Past the last key: points and the entry's id, each below 2^31, side by side.</summary>
    private const long End = 1L << 62;

    private const int EntryBits = 31;

    private const string Walk = "node + (node & -node)";

    /// <summary>Fills the tree from the standings, for a file that was made before it.</summary>
    public static readonly string Rebuild = $"""
        WITH RECURSIVE path(season, node) AS (
            SELECT season, {KeySql("points", "id")} FROM standings WHERE pace = 0
            UNION ALL SELECT season, {Walk} FROM path WHERE {Walk} < {End})
        INSERT INTO tallies (season, node, players) SELECT season, node, count(*) FROM path GROUP BY season, node
        """;

    /// <summary>Takes a player off the place <c>$2</c>, unless it is 0, and onto the place <c>$3</c>.</summary>
    private static readonly string MoveSql = $"""
        WITH RECURSIVE path(node, players) AS (
            SELECT $2, -1 WHERE $2 > 0 UNION ALL SELECT $3, 1
            UNION ALL SELECT {Walk}, players FROM path WHERE {Walk} < {End}),
        net AS (SELECT node, sum(players) AS players FROM path GROUP BY node HAVING sum(players) <> 0)
        INSERT INTO tallies (season, node, players) SELECT $1, node, players FROM net WHERE true
        ON CONFLICT (season, node) DO UPDATE SET players = players + excluded.players
        """;

    private const string CountSql = """
        WITH RECURSIVE path(node) AS (
            SELECT $2 WHERE $2 > 0 UNION ALL SELECT node - (node & -node) FROM path WHERE node > (node & -node))
        SELECT coalesce(sum(players), 0) FROM path JOIN tallies ON tallies.season = $1 AND tallies.node = path.node
        """;

    /// <summary>Places a human who enters the season.</summary>
    public void Add(Season season, int points, int entry) =>
        database.Execute(MoveSql, season.Id, 0L, Key(points, entry));

    /// <summary>Moves a human to a place with other points. Nodes above both places stay as they were.</summary>
    public void Move(Season season, int entry, int from, int to) =>
        database.Execute(MoveSql, season.Id, Key(from, entry), Key(to, entry));

    /// <summary>The humans with more points, or as many and an earlier entry.</summary>
    public int CountAhead(Season season, long points, int entry) =>
        database.Number(CountSql, season.Id, Key(points, entry) - 1) ?? 0;

    public int CountAll(Season season) => database.Number(CountSql, season.Id, End - 1) ?? 0;

    private static long Key(long points, int entry) =>
        ((int.MaxValue - Math.Clamp(points, 0, int.MaxValue)) << EntryBits) | (uint)entry;

    private static string KeySql(string points, string entry) =>
        $"(({int.MaxValue} - {points}) << {EntryBits}) | {entry}";
}
