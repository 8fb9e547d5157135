using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>What many players at once got from the host: each request's time, and what went wrong.</summary>
internal sealed record HostLoad(
    List<double> Milliseconds, List<double> ReadMilliseconds, double Rate, int ServerErrors, int Acknowledged)
{
    /// <summary>Each player on a connection of its own, with its share of the accounts, for a time.</summary>
    /// <param name="pace">The time between one player's requests; none for as fast as they are answered.</param>
    public static HostLoad Play(
        Uri address, GameEncryption cipher, int players, List<int> accounts, int season, TimeSpan pace, double seconds)
    {
        HostClient[] clients = [.. Enumerable.Range(0, players).Select(_ => new HostClient(address, cipher))];
        try
        {
            // Each connection is opened before the clock starts, as the games' are by the time they fight.
            Task.WaitAll(clients.Select(client => client.ConnectAsync()));
            int share = accounts.Count / players;
            var clock = Stopwatch.StartNew();
            Task.WaitAll(clients.Select((client, i) => Task.Run(() =>
                new LoadPlayer(client, accounts.GetRange(i * share, share), season, pace)
                    .PlayUntilAsync(clock, pace * i / players, TimeSpan.FromSeconds(seconds)))));
            double elapsed = clock.Elapsed.TotalSeconds;
            foreach (IGrouping<string, string> reason in clients.SelectMany(c => c.Reasons).GroupBy(r => r))
            {
                Console.Error.WriteLine($"{reason.Count()} refused: {reason.Key}");
            }

            List<double> samples = [.. clients.SelectMany(client => client.Milliseconds)];
            return new HostLoad(
                samples,
                [.. clients.SelectMany(client => client.ReadMilliseconds)],
                samples.Count / elapsed,
                clients.Sum(client => client.ServerErrors + client.Failures),
                clients.Sum(client => client.Acknowledged));
        }
        finally
        {
            Array.ForEach(clients, client => client.Dispose());
        }
    }
}
