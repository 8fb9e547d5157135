namespace Ovanti.Server;

/// <summary>The seasons, which follow one another without a gap, and each player's claim on them.</summary>
internal sealed class Seasons(Database database, Ladder ladder, int seasonSeconds)
{
    public Season? Find(int id) => Select("WHERE id = $1", id);

    /// <summary>The running season, opened if need be. Those in which nobody called are counted but not kept.</summary>
    public Season Current(long now)
    {
        Season last = Select("ORDER BY id DESC LIMIT 1") ?? new Season(0, now, now);
        if (!last.HasEnded(now))
        {
            return last;
        }

        long missed = (now - last.Ends) / seasonSeconds;
        long starts = last.Ends + (missed * seasonSeconds);
        var season = new Season(last.Id + 1 + (int)missed, starts, starts + seasonSeconds);
        database.Execute("INSERT INTO seasons (id, starts, ends) VALUES ($1, $2, $3)", season.Id, starts, season.Ends);
        ladder.EnterComputerPlayers(season);
        return season;
    }

    /// <summary>The season that the player entered and has not confirmed a reward for, ended or not.</summary>
    public Season? FindUnsettled(int accountId) => Select(
        "WHERE id IN (SELECT season FROM standings WHERE account = $1 AND claim <> $2)",
        accountId, (int)ClaimState.Confirmed);

    /// <summary>Null for a player who never entered the season.</summary>
    public ClaimState? ClaimOf(Season season, int accountId) => (ClaimState?)database.Number(
        "SELECT claim FROM standings WHERE season = $1 AND account = $2", season.Id, accountId);

    public void SetClaim(Season season, int accountId, ClaimState state) => database.Execute(
        "UPDATE standings SET claim = $3 WHERE season = $1 AND account = $2", season.Id, accountId, (int)state);

    private Season? Select(string condition, params ReadOnlySpan<object> values) => database.Query(
        row => new Season(row.GetInt32(0), row.GetInt64(1), row.GetInt64(2)),
        "SELECT id, starts, ends FROM seasons " + condition,
        values).FirstOrDefault();
}
