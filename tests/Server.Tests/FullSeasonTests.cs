/*
 * Checks the ladder's ranks and running costs on seasons filled with thousands of players. Ranks
 * are compared with WholeLadder, a plain query that sorts the entire season. Cost is counted in
 * database steps and not in time, so the speed of the machine does not matter. The tests open
 * their own connection to the server's file through Open and read it beside the running server;
 * Ready supplies the ladder, the season and the simulated time they need.
 */
using static Ovanti.Server.Tests.Arena;

namespace Ovanti.Server.Tests;

public sealed class FullSeasonTests
{
    /// <summary>
    /// The score is the stored points plus the pace times the days gone, cut to a whole number: 100
    /// points at a pace of 2.5 over 3 days make 107. Equal scores go to the lower id, so no two
    /// players share a rank.
    /// </summary>
    private const string WholeLadder = """
        WITH scored AS (
            SELECT id, account, points + CAST(pace * $2 AS INTEGER) AS score FROM standings WHERE season = $1)
        SELECT account, score, row_number() OVER (ORDER BY score DESC, id) FROM scored
        """;

    [Fact]
    public void RanksOfTwentyThousandComeOutAsTheWholeLadderOrdersThemAndCostNoMoreThanOfTwoThousand()
    {
        using var arena = new Arena();
        List<int> first = FullSeason.Fill(arena.Server, 2_000, seed: 1);
        double smallSeason = StepsPerPlayer(arena, first);
        // The same first players are measured again, so the size of the season is what differs
        // between the two costs.
        List<int> everyone = [.. first, .. FullSeason.Fill(arena.Server, 18_000, seed: 2)];
        double fullSeason = StepsPerPlayer(arena, first);

        // Ten times the players may cost at most a fifth more for each; a scan of the whole season
        // would go far beyond that.
        Assert.True(fullSeason < smallSeason * 1.2, $"{smallSeason:0} steps each at 2,000, {fullSeason:0} at 20,000");
        using Database database = Open(arena);
        (Ladder ladder, Season season, long now) = Ready(arena, database);
        Dictionary<int, (int Score, int Rank)> expected = Expected(database, season, now);
        // The 2,000 and 18,000 filled in leave 300 rows, which are the computer players.
        Assert.Equal(20_300, expected.Count);
        // Takes one player in fifty, which is 400 of them, and each computer player.
        Assert.All(everyone.Where((_, i) => i % 50 == 0).Concat(Enumerable.Range(1, ComputerPlayers.Count)), id =>
            Assert.Equal(expected[id], Rank(ladder.StandingOf(season, id, now))));
        Assert.Equal(
            expected.Where(row => row.Value.Rank <= 50)
                .Select(row => (row.Key, row.Value))
                .OrderBy(row => row.Value.Rank),
            ladder.Top(season, 50, now).Select(row => (row.AccountId, Rank(row))));
    }

    [Fact]
    public void AFileFromBeforeTheTalliesIsBroughtUpToDateAndRanksAsTheWholeLadder()
    {
        using var arena = new Arena();
        List<int> players = FullSeason.Fill(arena.Server, 300, seed: 3);
        // The server has to release the file before its tables are altered. Restart disposes it
        // once more, so Dispose must bear a second call.
        arena.Server.Dispose();
        using (Database old = Open(arena))
        {
            // Takes away the tallies and the columns that scoring relies on, and sets the version
            // to 0 so that the next server upgrades the file.
            old.Execute(
                """
                DELETE FROM tallies;
                ALTER TABLE stakes DROP COLUMN offered;
                ALTER TABLE accounts DROP COLUMN fights_due;
                ALTER TABLE accounts DROP COLUMN defences_due;
                PRAGMA user_version = 0;
                """);
        }

        arena.Restart();
        // Opens the database now instead of at the first request, because the test reads the
        // upgraded tables directly.
        arena.Server.Open();

        using Database database = Open(arena);
        (Ladder ladder, Season season, long now) = Ready(arena, database);
        Dictionary<int, (int Score, int Rank)> expected = Expected(database, season, now);
        Assert.All(players, id => Assert.Equal(expected[id], Rank(ladder.StandingOf(season, id, now))));
        int rival = arena.Search(players[0]).Id;
        arena.Fight();
        // Scoring a fight uses the offers and allowances whose columns were dropped, so this shows
        // that they work again and not just the ranks.
        Assert.False(IsRefusal(arena.Send(QConfig.ApiPvpPostScore, $"{players[0]}-1-{rival}-3-0-0")));
    }

    [Fact]
    public void ASearchForAnAccountWithNoArmyReadsNoMoreAsAccountsWithNonePileUp()
    {
        using var arena = new Arena();
        int empty = arena.Join("Empty", army: "");
        arena.Join("Ann");
        double few = SearchSteps(arena, empty);
        // The 5,000 accounts go in through one write. They have no army, just like the searching
        // account, so a search that walked through its equals would slow down.
        arena.Server.Write(endpoints =>
        {
            Enumerable.Range(0, 5_000).ToList().ForEach(i => endpoints.Enlist($"no army {i}", "None", "", 26, 0));
            return 0;
        });

        double many = SearchSteps(arena, empty);
        Assert.True(many < few * 1.2, $"{few:0} steps beside one account with no army, {many:0} beside 5,000");
    }

    [Fact]
    public void TheLogOfCommitsComesBackWithinItsBoundUnderSteadyWritesAfterABurst()
    {
        const long Bound = 512 * 1024;
        using var folder = new TempFolder();
        string path = folder.PathOf("server.db");
        var time = new SimulatedTime(TestWorld.DefaultStart);
        using var server = new ArenaServer(
            new ServerOptions(path, CoreSetup.ShippedSettings.LinkKey, ContentFolder.Shipped, time)
            {
                MostLogBytes = Bound,
            });
        FullSeason.Fill(server, 2_000, seed: 4);
        long burst = new FileInfo(path + "-wal").Length;

        List<long> sizes = [];
        // Each round adds one player under a new seed and then pauses in real time, which the
        // simulated clock does not replace.
        for (int round = 0; round < 40; round++)
        {
            FullSeason.Fill(server, 1, seed: 10 + round);
            Thread.Sleep(50);
            sizes.Add(new FileInfo(path + "-wal").Length);
        }

        // Unless the burst passes the bound of 524,288 bytes, the check below could succeed
        // without the log ever having shrunk.
        Assert.True(burst > Bound, $"{burst} bytes after the burst");
        // Only the last size is judged; the log may stay above the bound for some of the rounds.
        Assert.True(sizes[^1] <= Bound, $"{string.Join(", ", sizes)} bytes as the writes went on");
    }

    /// <summary>What finding an opponent costs the writer, counted on a connection of the test's own.</summary>
    private static double SearchSteps(Arena arena, int id)
    {
        using Database database = Open(arena);
        var accounts = new Accounts(database);
        database.CountSteps();
        // ToList makes the ten lazy searches run inside the transaction; without it they would run
        // after it had ended, or not at all.
        database.InTransaction(() => Enumerable.Range(0, 10).Select(_ => accounts.Match(accounts.Get(id))).ToList());
        return database.Steps / 10.0;
    }

    private static Dictionary<int, (int Score, int Rank)> Expected(Database database, Season season, long now) =>
        database.Query(
            row => (row.GetInt32(0), (row.GetInt32(1), row.GetInt32(2))),
            WholeLadder,
            season.Id, season.DaysAt(now)).ToDictionary(row => row.Item1, row => row.Item2);

    private static (int Score, int Rank) Rank(Standing standing) => (standing.Score, standing.Rank);

    /// <summary>What the standing, the top ranks and the log of a player cost, read as a request would.</summary>
    private static double StepsPerPlayer(Arena arena, List<int> players)
    {
        using Database database = Open(arena);
        // Counting begins before the season is looked up, so that lookup is spread over the 100
        // players as well.
        database.CountSteps();
        (_, Season season, long now) = Ready(arena, database);
        // The divisor below is fixed at 100, so a shorter list would make the cost look too low.
        foreach (int id in players.Take(100))
        {
            // A new ladder for each player keeps anything an earlier one might have read from
            // making the next cheaper.
            var ladder = new Ladder(database);
            ladder.StandingOf(season, id, now);
            ladder.Top(season, 50, now);
            new Fights(database, ladder).Latest(season, id);
        }

        return database.Steps / 100.0;
    }

    /// <summary>
    /// The caller owns the connection and has to dispose it.
    /// </summary>
    private static Database Open(Arena arena)
    {
        var database = new Database(arena.DatabasePath);
        database.OpenToRead();
        return database;
    }

    private static (Ladder Ladder, Season Season, long Now) Ready(Arena arena, Database database)
    {
        var ladder = new Ladder(database);
        // Season 1 is the first one, and the tests here do not move time far enough to leave it.
        return (ladder, new Seasons(database, ladder, ServerOptions.DefaultSeasonSeconds).Find(1)!,
            arena.Time.GetUtcNow().ToUnixTimeSeconds());
    }
}
