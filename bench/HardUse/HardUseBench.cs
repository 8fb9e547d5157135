/*
 * Lets random players loose on each stage with several seeds, three runs at a time at most, and
 * reports their steps, the sheets they saw and the runs that broke off. Each run has its own
 * player and adds to the shared totals only through Interlocked and the concurrent bags. A
 * DriverException ends its own run alone, and the steps made before it still count.
 */
using System.Collections.Concurrent;

namespace Ovanti.Bench;

/// <summary>Lets the random player loose on saves of every stage, for more than a million steps in all.</summary>
internal static class HardUseBench
{
    private const int SeedsPerStage = 6;
    private const int StepsPerRun = 50_000;

    public static void Run()
    {
        long steps = 0;
        ConcurrentBag<string> faults = [];
        ConcurrentBag<string> sheets = [];
        // Index numbers the runs across the stages, and that number is the seed: the first stage
        // gets 0 to 5, the second 6 to 11.
        var runs = RandomPlayer.Stages.SelectMany(stage => Enumerable.Repeat(stage, SeedsPerStage)).Index();
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = 3 }, run =>
        {
            using var player = new RandomPlayer(seed: run.Index, run.Item.Value);
            try
            {
                player.Play(StepsPerRun);
            }
            catch (DriverException fault)
            {
                faults.Add($"{run.Item.Key}: {fault.Message}");
            }

            Interlocked.Add(ref steps, player.Steps);
            player.SheetsSeen.ToList().ForEach(sheets.Add);
        });

        faults.ToList().ForEach(Console.Error.WriteLine);
        Console.Error.WriteLine($"Seen: {string.Join(", ", sheets.Distinct().Order())}");
        Report.Line("steps", steps);
        Report.Line("screens_seen", sheets.Distinct().Count());
        Report.Line("faults", faults.Count);
    }
}
