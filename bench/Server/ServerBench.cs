using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>
/// The arena server through its HTTP host, as games reach it, with a season of 20,000 and of 200,000 players: how long
/// each request takes alone, how long they take when 20 and when 200 players on connections of their own send 400 a
/// second between them, and how many 200 players get answered with no pause. Every time is taken at the client.
/// </summary>
internal static class ServerBench
{
    private static readonly int[] SeasonSizes = [20_000, 200_000];

    private const int FirstPort = 18_080;
    private const int FewPlayers = 20;
    private const int ManyPlayers = 200;
    private const double RequestsPerSecond = 400;
    private const int SoloRequests = 300;
    private const double LoadSeconds = 10;

    /// <summary>The accounts that fight in each load, so many that none must wait to score its next fight.</summary>
    private const int AccountsPerLoad = 4_000;

    private const double Megabyte = 1024 * 1024;

    public static void Run()
    {
        foreach ((int size, int i) in SeasonSizes.Select((size, i) => (size, i)))
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory("ovanti-server-bench");
            try
            {
                Measure(size, Path.Combine(folder.FullName, "server.db"), FirstPort + i);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    private static void Measure(int size, string path, int port)
    {
        Settings settings = Settings.Load(ContentFolder.Shipped);
        string name = $"season_{size}";
        var watch = Stopwatch.StartNew();
        List<int> players;
        using (var server = new ArenaServer(
            new ServerOptions(path, settings.LinkKey, ContentFolder.Shipped, TimeProvider.System)))
        {
            players = FullSeason.Fill(server, size, seed: size);
            Report.Line($"{name}_seed_s", watch.Elapsed.TotalSeconds);
            Report.Line($"{name}_log_after_seeding_mb", LogMegabytes(path));
        }

        Report.Line($"{name}_disk_flush_ms", FlushMilliseconds(Path.GetDirectoryName(path)!));
        var cipher = new GameEncryption(settings.LinkKey);
        int acknowledged;
        using (var host = new ArenaHost(path, port))
        {
            using var sampler = new LogSampler(path);
            int season;
            using (var solo = new HostClient(host.Address, cipher))
            {
                season = solo.SeasonAsync(players[0]).GetAwaiter().GetResult();
                acknowledged = Solo(name, solo, players[..SoloRequests], season);
            }

            List<int>[] loads = [.. players[SoloRequests..].Chunk(AccountsPerLoad).Take(3).Select(c => c.ToList())];
            acknowledged += Paced(name, FewPlayers, host, cipher, loads[0], season);
            acknowledged += Paced(name, ManyPlayers, host, cipher, loads[1], season);
            HostLoad most = HostLoad.Play(host.Address, cipher, ManyPlayers, loads[2], season, TimeSpan.Zero, LoadSeconds);
            acknowledged += most.Acknowledged;
            Report.Line($"{name}_most_requests_per_s", most.Rate);
            Report.Line($"{name}_most_p99_ms", Report.Percentile(most.Milliseconds, 0.99));
            Report.Line($"{name}_server_errors", most.ServerErrors);
            Report.Line($"{name}_log_most_mb", sampler.MostMegabytes);
            host.Kill();
            host.Errors.Where(line => line.Length > 0).Distinct().ToList().ForEach(Console.Error.WriteLine);
        }

        Report.Line($"{name}_scores_lost", acknowledged - KeptFights(path));
    }

    /// <summary>Each request alone, one after another, from different players; the scores come after a fight's time.</summary>
    private static int Solo(string name, HostClient client, List<int> players, int season)
    {
        List<int?> opponents = Time(name, "find_opponent", client, players, id => client.FindOpponentAsync(id, season));
        Thread.Sleep(TimeSpan.FromSeconds(FightLimits.ShortestFightSeconds + 0.5));
        Time(name, "post_score", client, players.Index().ToList(), async player =>
        {
            await client.PostScoreAsync(player.Item, season, opponents[player.Index] ?? 0, outcome: 3);
            return 0;
        });
        foreach ((string endpoint, string path) in new[]
        {
            ("get_event", QConfig.ApiPvpGetEvent), ("get_toprank", QConfig.ApiPvpGetTopRank),
            ("get_leaderboard", QConfig.ApiPvpGetLeaderboard), ("get_log", QConfig.ApiPvpGetLog),
        })
        {
            Time(name, endpoint, client, players, id => client.SendAsync(path, $"{id}-{season}"));
        }

        Time(name, "update_account", client, players, async id =>
        {
            await client.UpdateAccountAsync(id);
            return 0;
        });
        Report.Line($"{name}_solo_refused", client.Reasons.Count + client.Failures + client.ServerErrors);
        return client.Acknowledged;
    }

    private static List<TResult> Time<T, TResult>(
        string name, string endpoint, HostClient client, List<T> players, Func<T, Task<TResult>> send)
    {
        client.Milliseconds.Clear();
        List<TResult> results = players.ConvertAll(player => send(player).GetAwaiter().GetResult());
        Report.Line($"{name}_{endpoint}_ms", client.Milliseconds.Average());
        return results;
    }

    /// <summary>A number of players who between them send the same requests a second.</summary>
    private static int Paced(string name, int count, ArenaHost host, GameEncryption cipher, List<int> accounts, int season)
    {
        HostLoad load = HostLoad.Play(
            host.Address, cipher, count, accounts, season, TimeSpan.FromSeconds(count / RequestsPerSecond), LoadSeconds);
        string players = $"{name}_{count}_players";
        Report.Line($"{players}_requests_per_s", load.Rate);
        Report.Line($"{players}_p50_ms", Report.Percentile(load.Milliseconds, 0.5));
        Report.Line($"{players}_p99_ms", Report.Percentile(load.Milliseconds, 0.99));
        Report.Line($"{players}_reads_p99_ms", Report.Percentile(load.ReadMilliseconds, 0.99));
        Report.Line($"{players}_server_errors", load.ServerErrors);
        return load.Acknowledged;
    }

    /// <summary>What a write that waits for the disk takes there now, on which every commit waits.</summary>
    private static double FlushMilliseconds(string folder)
    {
        const int Flushes = 100;
        using var file = new FileStream(Path.Combine(folder, "flush"), FileMode.Create, FileAccess.Write);
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Flushes; i++)
        {
            file.Write(new byte[4096]);
            file.Flush(flushToDisk: true);
        }

        return watch.Elapsed.TotalMilliseconds / Flushes;
    }

    public static double LogMegabytes(string database) =>
        File.Exists(database + "-wal") ? new FileInfo(database + "-wal").Length / Megabyte : 0;

    /// <summary>The fights on the disk, after a crash: each acknowledged score is one.</summary>
    private static int KeptFights(string path)
    {
        using var database = new Database(path);
        database.OpenToRead();
        return database.Number("SELECT count(*) FROM fights") ?? 0;
    }
}
