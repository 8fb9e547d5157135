namespace Ovanti.Server;

/// <summary>Hands out the stakes of fights and scores each once, no sooner and no more often than a game can.</summary>
internal sealed class Fights(Database database, Ladder ladder)
{
    /// <summary>More than one, since a game's next searches may overtake the score of its last fight.</summary>
    private const int OpenStakesKept = 4;

    private const int LogSize = 20;

    private const string StakesColumns = "attacker_wins, attacker_loses, defender_wins, defender_loses, offered";

    public Stakes Offer(Season season, Account attacker, Account defender, long now)
    {
        var stakes = Stakes.Between(attacker.Army, defender.Army, now);
        database.Execute(
            $"""
            REPLACE INTO stakes (season, attacker, defender, {StakesColumns}) VALUES ($1, $2, $3, $4, $5, $6, $7, $9);
            DELETE FROM stakes WHERE attacker = $2
                AND id NOT IN (SELECT id FROM stakes WHERE attacker = $2 ORDER BY id DESC LIMIT $8)
            """,
            season.Id, attacker.Id, defender.Id,
            stakes.AttackerWins, stakes.AttackerLoses, stakes.DefenderWins, stakes.DefenderLoses, OpenStakesKept, now);
        return stakes;
    }

    public Stakes? FindStakes(Season season, int attacker, int defender) => database.Query(
        row => new Stakes(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt64(4)),
        $"SELECT {StakesColumns} FROM stakes WHERE season = $1 AND attacker = $2 AND defender = $3",
        season.Id, attacker, defender).FirstOrDefault();

    /// <summary>Spends the stakes that were offered for the fight, if the game could have fought it by now.</summary>
    /// <remarks>A defence that has paid all it may of late is scored, but pays nothing.</remarks>
    public void Settle(Season season, int attacker, int defender, Stakes stakes, Outcome outcome, long now)
    {
        long? lastScored = database.Query(
            row => row.IsDBNull(0) ? (long?)null : row.GetInt64(0),
            "SELECT max(time) FROM fights WHERE attacker = $1",
            attacker)[0];
        long fightsDue = Due("fights_due", attacker);
        database.Execute(
            "UPDATE accounts SET fights_due = $2 WHERE id = $1",
            attacker, FightLimits.Check(stakes, now, lastScored, fightsDue));
        (int attackerPoints, int defenderPoints) = stakes.PointsFor(outcome);
        if (defenderPoints > 0)
        {
            long? defencesDue = FightLimits.Defences.Use(Due("defences_due", defender), now);
            defenderPoints = defencesDue is null ? 0 : defenderPoints;
            database.Execute(
                "UPDATE accounts SET defences_due = $2 WHERE id = $1 AND $2 > 0", defender, defencesDue ?? 0);
        }

        ladder.AddPoints(season, attacker, attackerPoints);
        ladder.AddPoints(season, defender, defenderPoints);
        database.Execute(
            """
            DELETE FROM stakes WHERE attacker = $3 AND defender = $4;
            INSERT INTO fights (season, time, attacker, defender, attacker_points, defender_points)
            VALUES ($1, $2, $3, $4, $5, $6)
            """,
            season.Id, now, attacker, defender, attackerPoints, defenderPoints);
    }

    /// <summary>Keeps the reply to the attacker's last score, in case it is lost and the score comes again.</summary>
    public void Remember(Season season, int attacker, int defender, Outcome outcome, Standing standing) =>
        database.Execute(
            "REPLACE INTO scores (attacker, season, defender, outcome, rank, total) VALUES ($1, $2, $3, $4, $5, $6)",
            attacker, season.Id, defender, (int)outcome, standing.Rank, standing.Score);

    /// <summary>The reply that was given to this very score, if it was the attacker's last.</summary>
    public (int Rank, int Total)? Recall(Season season, int attacker, int defender, Outcome outcome) => database.Query(
        row => ((int Rank, int Total)?)(row.GetInt32(0), row.GetInt32(1)),
        "SELECT rank, total FROM scores WHERE attacker = $1 AND season = $2 AND defender = $3 AND outcome = $4",
        attacker, season.Id, defender, (int)outcome).FirstOrDefault();

    private long Due(string column, int account) =>
        database.Query(row => row.GetInt64(0), $"SELECT {column} FROM accounts WHERE id = $1", account)[0];

    /// <summary>The latest fights that the player attacked or defended in, from two short reads by index.</summary>
    public List<Fight> Latest(Season season, int accountId)
    {
        List<Fight> Side(string side) => database.Query(
            row => new Fight(
                row.GetInt64(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetInt64(5)),
            $"""
            SELECT time, attacker, defender, attacker_points, defender_points, id FROM fights
            WHERE {side} = $2 AND time BETWEEN $3 AND $4 AND season = $1 ORDER BY time DESC, id DESC LIMIT $5
            """,
            season.Id, accountId, season.Starts, season.Ends, LogSize);

        return [.. Side("attacker").Concat(Side("defender")).OrderByDescending(fight => fight.Id).Take(LogSize)];
    }
}

/// <summary>A scored fight, with what each side gained or, below zero, lost.</summary>
internal sealed record Fight(long Time, int Attacker, int Defender, int AttackerPoints, int DefenderPoints, long Id);
