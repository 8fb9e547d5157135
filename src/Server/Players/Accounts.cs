using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Ovanti.Server;

/// <summary>Who plays, with which army, and who is a fair match for whom.</summary>
internal sealed class Accounts(Database database)
{
    private const int FirstPlayerId = 1_000_000;
    private const uint PlayerIdRange = 999_000_000;

    /// <summary>The most by which one human's army may outweigh another's in a fair fight.</summary>
    private const double FairRatio = 1.3;

    /// <summary>A campaign army is better drawn up than a player's, so a fair one is a little weaker.</summary>
    private const double ComputerHandicap = 0.9;

    private const int MatchPoolSize = 8;

    public Account Get(int id) => Select("WHERE id = $1", id)[0];

    /// <summary>A human's account. Nobody may speak for a computer player.</summary>
    public Account? FindPlayer(int id) => Select("WHERE id = $1 AND social_id IS NOT NULL", id).FirstOrDefault();

    /// <summary>Adds the computer players, or brings their armies up to date with the content.</summary>
    public void Enlist(IEnumerable<(Account Account, int Pace)> players)
    {
        foreach ((Account account, int pace) in players)
        {
            database.Execute(
                """
                INSERT INTO accounts (id, name, army, strength, pace) VALUES ($1, $2, $3, $4, $5)
                ON CONFLICT (id) DO UPDATE SET name = $2, army = $3, strength = $4, pace = $5
                """,
                account.Id, account.Name, account.Army.Text, account.Army.Strength, pace);
        }
    }

    public bool IsTaken(string socialId) =>
        database.Number("SELECT count(*) FROM accounts WHERE social_id = $1", socialId) > 0;

    /// <summary>The id of the social id's account, which is made or renamed.</summary>
    public int Register(string socialId, string name) => database.Number(
        """
        INSERT INTO accounts (id, social_id, name) VALUES ($1, $2, $3)
        ON CONFLICT (social_id) DO UPDATE SET name = $3 RETURNING id
        """,
        FreeIdFor(socialId), socialId, name)!.Value;

    public void SetArmy(int id, Army army) =>
        database.Execute("UPDATE accounts SET army = $2, strength = $3 WHERE id = $1", id, army.Text, army.Strength);

    /// <summary>
    /// A human of about the same strength, or else a computer player; never the last one again, nor another with the
    /// very army that was just shown.
    /// </summary>
    public Account Match(Account player)
    {
        (int lastId, string lastArmy) = database.Query(
            row => (row.GetInt32(0), row.GetString(1)),
            "SELECT id, army FROM accounts WHERE id = (SELECT last_opponent FROM accounts WHERE id = $1)",
            player.Id).FirstOrDefault((0, ""));
        const string Humans = "WHERE social_id IS NOT NULL AND strength";
        const string Others = "strength > 0 AND id NOT IN ($1, $2) AND army <> $3";
        int strength = player.Army.Strength;

        // The nearest above and the nearest below, each read in order from the index, rather than every fair one. An
        // account with no army is a fair match for nobody, and looking would walk every other account with none.
        List<Account> pool = strength <= 0 ? [] : [.. Select(
                $"{Humans} BETWEEN $4 AND $4 * $6 AND {Others} ORDER BY strength, name LIMIT $5",
                player.Id, lastId, lastArmy, strength, MatchPoolSize, FairRatio)
            .Concat(Select(
                $"{Humans} BETWEEN $4 / $6 AND $4 - 1 AND {Others} ORDER BY strength DESC, name DESC LIMIT $5",
                player.Id, lastId, lastArmy, strength, MatchPoolSize, FairRatio))
            .OrderBy(account => Math.Abs(account.Army.Strength - strength))
            .ThenBy(account => account.Name, StringComparer.Ordinal)
            .Take(MatchPoolSize)];
        if (pool.Count == 0)
        {
            pool = Select(
                $"WHERE social_id IS NULL AND {Others} ORDER BY abs(strength - $4), name LIMIT $5",
                player.Id, lastId, lastArmy, strength * ComputerHandicap, MatchPoolSize);
        }

        int searches = database.Number("SELECT searches FROM accounts WHERE id = $1", player.Id) ?? 0;
        Account opponent = new RandomSource(searches).Pick(pool);
        database.Execute(
            "UPDATE accounts SET searches = searches + 1, last_opponent = $2 WHERE id = $1", player.Id, opponent.Id);
        return opponent;
    }

    // Spread wide rather than counted up, so that a save which moves to another server is unknown there and
    // makes itself a new account, where it would otherwise take over a stranger's.
    private int FreeIdFor(string socialId)
    {
        uint hash = BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(socialId)));
        int id = FirstPlayerId + (int)(hash % PlayerIdRange);
        while (FindPlayer(id) is not null)
        {
            id++;
        }

        return id;
    }

    private List<Account> Select(string condition, params ReadOnlySpan<object> values) => database.Query(
        row => new Account(row.GetInt32(0), row.GetString(1), new Army(row.GetString(2), row.GetInt32(3))),
        "SELECT id, name, army, strength FROM accounts " + condition,
        values);
}
