namespace Ovanti.Server;

/// <summary>The scores and ranks of each season.</summary>
/// <remarks>
/// A score is the points from fights plus, for a computer player, its pace over the days played so far. So rivals
/// keep climbing with nothing running between requests, and the ladder stands still once the season is over. A rank
/// is found from the humans' tallies and the computer players' few rows, so its cost does not grow with the season.
/// </remarks>
internal sealed class Ladder(Database database)
{
    /// <summary>A score as a query reads it, the pace's points over the days given as <c>$2</c> rounded down.</summary>
    public const string ScoreSql = "standings.points + CAST(standings.pace * $2 AS INTEGER)";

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

    private readonly Tallies _tallies = new(database);
    private Pacers? _pacers;

    public void Enter(Season season, int accountId)
    {
        if (database.Number(
            "INSERT OR IGNORE INTO standings (season, account) VALUES ($1, $2) RETURNING id",
            season.Id, accountId) is { } entry)
        {
            _tallies.Add(season, 0, entry);
        }
    }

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

        _pacers = null;
    }

    /// <summary>Points never fall below zero, and a player who has not entered the season gets none.</summary>
    public void AddPoints(Season season, int accountId, int points)
    {
        if (database.Query(
            row => (Entry: row.GetInt32(0), Points: row.GetInt32(1), Pace: row.GetInt32(2)),
            "SELECT id, points, pace FROM standings WHERE season = $1 AND account = $2",
            season.Id, accountId) is not [var standing])
        {
            return;
        }

        int after = Math.Max(0, standing.Points + points);
        database.Execute("UPDATE standings SET points = $2 WHERE id = $1", standing.Entry, after);
        if (standing.Pace > 0)
        {
            _pacers = null;
        }
        else if (after != standing.Points)
        {
            _tallies.Move(season, standing.Entry, standing.Points, after);
        }
    }

    /// <summary>A player who has not entered the season stands below all who have.</summary>
    public Standing StandingOf(Season season, int accountId, long now)
    {
        (string name, int? entry, long score) = database.Query(
            row => (
                row.GetString(0),
                row.IsDBNull(1) ? (int?)null : row.GetInt32(1),
                row.IsDBNull(2) ? 0 : row.GetInt64(2)),
            $"""
            SELECT name, standings.id, {ScoreSql} FROM accounts
            LEFT JOIN standings ON account = accounts.id AND season = $1 WHERE accounts.id = $3
            """,
            season.Id, season.DaysAt(now), accountId)[0];
        Pacers pacers = PacersAt(season, now);
        int rank = entry is { } own
            ? _tallies.CountAhead(season, score, own) + pacers.CountAhead(score, own) + 1
            : _tallies.CountAll(season) + pacers.Count + 1;
        return new Standing(accountId, name, (int)score, rank);
    }

    /// <summary>The best of the season, up to a count, in order.</summary>
    public List<Standing> Top(Season season, int size, long now)
    {
        List<(Standing Standing, int Entry)> humans = database.Query(
            row => (new Standing(row.GetInt32(1), row.GetString(2), row.GetInt32(3), 0), row.GetInt32(0)),
            """
            SELECT standings.id, account, name, points FROM standings JOIN accounts ON accounts.id = account
            WHERE season = $1 AND standings.pace = 0 ORDER BY points DESC, standings.id LIMIT $2
            """,
            season.Id, size);
        return [.. humans.Concat(PacersAt(season, now).Best(size))
            .OrderBy(row => row, Comparer<(Standing Standing, int Entry)>.Create(
                (a, b) => Pacers.Compare(a.Standing.Score, a.Entry, b.Standing.Score, b.Entry)))
            .Take(size)
            .Select((row, place) => row.Standing with { Rank = place + 1 })];
    }

    /// <summary>Reads the computer players afresh, as after a change that was undone.</summary>
    public void Forget() => _pacers = null;

    private Pacers PacersAt(Season season, long now) =>
        _pacers is { } held && held.Season == season.Id && held.Now == now
            ? held
            : _pacers = new(database, season, now);
}

/// <summary>Where a player stands on a season's ladder.</summary>
internal sealed record Standing(int AccountId, string Name, int Score, int Rank);
