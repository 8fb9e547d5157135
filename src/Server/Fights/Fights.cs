namespace Ovanti.Server;

/// <summary>Hands out the stakes of fights and scores each of them once.</summary>
internal sealed class Fights(Database database, Ladder ladder)
{
    /// <summary>More than one, since a game's next searches may overtake the score of its last fight.</summary>
    private const int OpenStakesKept = 4;

    private const int LogSize = 20;

    public Stakes Offer(Season season, Account attacker, Account defender)
    {
        var stakes = Stakes.Between(attacker.Army, defender.Army);
        database.Execute(
            """
            REPLACE INTO stakes
                (season, attacker, defender, attacker_wins, attacker_loses, defender_wins, defender_loses)
            VALUES ($1, $2, $3, $4, $5, $6, $7);
            DELETE FROM stakes WHERE attacker = $2
                AND id NOT IN (SELECT id FROM stakes WHERE attacker = $2 ORDER BY id DESC LIMIT $8)
            """,
            season.Id, attacker.Id, defender.Id,
            stakes.AttackerWins, stakes.AttackerLoses, stakes.DefenderWins, stakes.DefenderLoses, OpenStakesKept);
        return stakes;
    }

    public Stakes? FindStakes(Season season, int attacker, int defender) => database.Query(
        row => new Stakes(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3)),
        """
        SELECT attacker_wins, attacker_loses, defender_wins, defender_loses FROM stakes
        WHERE season = $1 AND attacker = $2 AND defender = $3
        """,
        season.Id, attacker, defender).FirstOrDefault();

    /// <summary>Spends the stakes that were offered for the fight, and refuses it if there are none.</summary>
    public void Settle(Season season, int attacker, int defender, Outcome outcome, long now)
    {
        Stakes stakes = FindStakes(season, attacker, defender)
            ?? throw new RefusedException("That fight was not offered, or has been scored.");
        (int attackerPoints, int defenderPoints) = stakes.PointsFor(outcome);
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

    public List<Fight> Latest(Season season, int accountId) => database.Query(
        row => new Fight(row.GetInt64(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4)),
        """
        SELECT time, attacker, defender, attacker_points, defender_points FROM fights
        WHERE season = $1 AND $2 IN (attacker, defender) ORDER BY id DESC LIMIT $3
        """,
        season.Id, accountId, LogSize);
}
