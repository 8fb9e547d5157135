namespace Ovanti.Server;

/// <summary>The scores and ranks of each season.</summary>
/// <remarks>
/// A score is the points from fights plus, for a computer player, its pace over the days played so far. So rivals
/// keep climbing with nothing running between requests, and the ladder stands still once the season is over.
/// </remarks>
internal sealed class Ladder(Database database)
{
    /// <summary>How far a computer player's pace may stray, either way, from one season to the next.</summary>
    private const float FormSpread = 0.15f;

    /// <summary>Computer players start with this many days' points, so that there is a ladder at once.</summary>
    private const float HeadStartDays = 0.5f;

    /// <summary>
    /// The fewest points a computer player starts with, drawn between these, since the slowest earn less than one in
    /// half a day and a rival with no trophies looks like nobody; a few wins still pass them.
    /// </summary>
    private const int LeastHeadStart = 10;

    private const int MostHeadStart = 40;

    // Of two equal scores, the one who entered first is ahead.
    private const string Ranked = """
        WITH scored AS (
            SELECT id, account, points + CAST(pace * $2 AS INTEGER) AS score FROM standings WHERE season = $1),
        ranked AS (SELECT account, score, row_number() OVER (ORDER BY score DESC, id) AS place FROM scored)
        SELECT accounts.id, name, coalesce(score, 0), coalesce(place, (SELECT count(*) + 1 FROM scored))
        FROM accounts LEFT JOIN ranked ON account = accounts.id

        """;

    public void Enter(Season season, int accountId) =>
        database.Execute("INSERT OR IGNORE INTO standings (season, account) VALUES ($1, $2)", season.Id, accountId);

    public void EnterComputerPlayers(Season season)
    {
        var random = new RandomSource(season.Id);
        foreach ((int id, int usualPace) in database.Query(
            row => (row.GetInt32(0), row.GetInt32(1)),
            "SELECT id, pace FROM accounts WHERE social_id IS NULL ORDER BY id"))
        {
            int pace = (int)MathF.Round(usualPace * random.Range(1 - FormSpread, 1 + FormSpread));
            int headStart = Math.Max((int)(pace * HeadStartDays), random.Range(LeastHeadStart, MostHeadStart + 1));
            database.Execute(
                "INSERT INTO standings (season, account, points, pace) VALUES ($1, $2, $3, $4)",
                season.Id, id, headStart, pace);
        }
    }

    /// <summary>Points never fall below zero, and a player who has not entered the season gets none.</summary>
    public void AddPoints(Season season, int accountId, int points) => database.Execute(
        "UPDATE standings SET points = max(0, points + $3) WHERE season = $1 AND account = $2",
        season.Id, accountId, points);

    /// <summary>A player who has not entered the season stands below all who have.</summary>
    public Standing StandingOf(Season season, int accountId, long now) =>
        Select("WHERE accounts.id = $3", season, now, accountId)[0];

    public List<Standing> Top(Season season, int size, long now) =>
        Select("WHERE place <= $3 ORDER BY place", season, now, size);

    private List<Standing> Select(string condition, Season season, long now, int value) => database.Query(
        row => new Standing(row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3)),
        Ranked + condition,
        season.Id, season.DaysAt(now), value);
}
