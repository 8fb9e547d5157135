using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>
/// The arena server with a season of 20,000 and of 200,000 players: how fast each request is alone, and how many
/// requests a second 200 players at once get answered, fighting as the game does with a few reads between fights.
/// </summary>
internal static class ServerBench
{
    private static readonly int[] SeasonSizes = [20_000, 200_000];

    private const int PlayersAtOnce = 200;
    private const int AccountsPerPlayer = 3;
    private const int SoloRequests = 300;
    private const double LoadSeconds = 10;

    /// <summary>Each player's requests a second: 500 in all, above the 400 that 200 players must get.</summary>
    private const double RequestsPerPlayerSecond = 2.5;

    /// <summary>So fast that a fight can be scored a moment after its offer, and so slow that no day ends.</summary>
    private const double ClockSpeed = 100;

    /// <summary>Time enough on the fast clock, in real milliseconds, for a fight to have been fought.</summary>
    private const int FightMilliseconds = 80;

    public static void Run()
    {
        foreach (int size in SeasonSizes)
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory("ovanti-server-bench");
            try
            {
                Measure(size, Path.Combine(folder.FullName, "server.db"));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    private static void Measure(int size, string path)
    {
        Settings settings = Settings.Load(ContentFolder.Shipped);
        var clock = new FastClock(new DateTimeOffset(2030, 3, 4, 9, 0, 0, TimeSpan.Zero), ClockSpeed);
        using var server = new ArenaServer(new ServerOptions(path, settings.LinkKey, ContentFolder.Shipped, clock));
        var cipher = new GameEncryption(settings.LinkKey);
        var watch = Stopwatch.StartNew();
        List<int> players = FullSeason.Fill(server, size, seed: size);
        string name = $"season_{size}";
        Report.Line($"{name}_seed_s", watch.Elapsed.TotalSeconds);
        Report.Line($"{name}_disk_flush_ms", FlushMilliseconds(Path.GetDirectoryName(path)!));

        int season = new ArenaClient(server, cipher).Season(players[0]);
        Solo(name, new ArenaClient(server, cipher), players[..SoloRequests], season);
        Load(name, server, cipher, players[SoloRequests..], season);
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

    /// <summary>Each request alone, one after another, from different players.</summary>
    private static void Solo(string name, ArenaClient client, List<int> players, int season)
    {
        List<int?> opponents = Time(name, "find_opponent", client, players, id => client.FindOpponent(id, season));
        Thread.Sleep(FightMilliseconds);
        Time(name, "post_score", client, players.Index().ToList(), player =>
            client.PostScore(player.Item, season, opponents[player.Index] ?? 0, outcome: 3));
        foreach ((string endpoint, string path) in new[]
        {
            ("get_event", QConfig.ApiPvpGetEvent), ("get_toprank", QConfig.ApiPvpGetTopRank),
            ("get_leaderboard", QConfig.ApiPvpGetLeaderboard), ("get_log", QConfig.ApiPvpGetLog),
        })
        {
            Time(name, endpoint, client, players, id => client.Send(path, $"{id}-{season}"));
        }

        Time(name, "update_account", client, players, client.UpdateAccount);
        Report.Line($"{name}_solo_refused", client.Refusals + client.Failures);
    }

    private static List<TResult> Time<T, TResult>(
        string name, string endpoint, ArenaClient client, List<T> players, Func<T, TResult> send)
    {
        client.Milliseconds.Clear();
        List<TResult> results = players.ConvertAll(player => send(player));
        Report.Line($"{name}_{endpoint}_ms", client.Milliseconds.Average());
        return results;
    }

    private static void Time<T>(string name, string endpoint, ArenaClient client, List<T> players, Action<T> send) =>
        Time(name, endpoint, client, players, player =>
        {
            send(player);
            return 0;
        });

    /// <summary>
    /// Many players at once, fighting with a few accounts in turn: at a steady pace for the time each request takes,
    /// then as fast as they are answered for the most that the server gets through.
    /// </summary>
    private static void Load(string name, ArenaServer server, GameEncryption cipher, List<int> accounts, int season)
    {
        (List<double> paced, double rate, int refused) =
            Play(server, cipher, accounts, season, TimeSpan.FromSeconds(1 / RequestsPerPlayerSecond));
        Report.Line($"{name}_requests_per_s", rate);
        Report.Line($"{name}_p50_ms", Report.Percentile(paced, 0.5));
        Report.Line($"{name}_p99_ms", Report.Percentile(paced, 0.99));
        (_, double most, int alsoRefused) =
            Play(server, cipher, accounts[(PlayersAtOnce * AccountsPerPlayer)..], season, TimeSpan.Zero);
        Report.Line($"{name}_most_requests_per_s", most);
        Report.Line($"{name}_load_refused", refused + alsoRefused);
    }

    private static (List<double> Samples, double Rate, int Refused) Play(
        ArenaServer server, GameEncryption cipher, List<int> accounts, int season, TimeSpan pace)
    {
        var clock = Stopwatch.StartNew();
        ArenaClient[] clients = [.. Enumerable.Range(0, PlayersAtOnce).Select(_ => new ArenaClient(server, cipher))];
        Thread[] threads = [.. clients.Index().Select(client => new Thread(() => new LoadPlayer(
                client.Item, accounts.Skip(client.Index * AccountsPerPlayer).Take(AccountsPerPlayer), season, pace)
            .PlayUntil(clock, pace * client.Index / PlayersAtOnce, TimeSpan.FromSeconds(LoadSeconds))))];
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());
        double seconds = clock.Elapsed.TotalSeconds;

        foreach (IGrouping<string, string> reason in clients.SelectMany(client => client.Reasons).GroupBy(r => r))
        {
            Console.Error.WriteLine($"{reason.Count()} refused: {reason.Key}");
        }

        List<double> samples = [.. clients.SelectMany(client => client.Milliseconds)];
        return (samples, samples.Count / seconds, clients.Sum(client => client.Refusals + client.Failures));
    }
}
