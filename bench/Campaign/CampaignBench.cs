/*
 * Plays one campaign for each seed in parallel, then the tournament between the kinds, and prints
 * how hard, how long and how even the battles were. Run gathers the finished campaigns first,
 * since its figures are drawn from the same recorded battles in several ways. Retries and Hardest
 * reduce a run to its defeats at each level. The figures go to standard output through Report,
 * while the hardest levels and each kind's share go to the error stream.
 */
namespace Ovanti.Bench;

/// <summary>Measures the balance: a sensible player's campaign, and the kinds against each other.</summary>
/// <remarks>A figure is the worst of the seeds, or else their mean followed by the least and the most.</remarks>
internal static class CampaignBench
{
    private const int Threads = 3;
    private const int Seeds = 3;
    private const int GoalLevel = 230;
    /// <summary>
    /// Retry figures cover levels 6 to 200 only. Battles outside that range still count towards the
    /// median, the longest and the stalled.
    /// </summary>
    private const int LastLessonLevel = 5;
    private const int LastAuthoredLevel = 200;
    private const int HardestShown = 4;

    public static void Run()
    {
        // ToList plays the campaigns here, once; a query left lazy would play them again at each
        // use below. The runs may come back in any order, since the parallel query is not told to
        // keep it.
        var runs = Enumerable.Range(1, Seeds).AsParallel().WithDegreeOfParallelism(Threads).Select(Play).ToList();
        List<BattleRecord> battles = [.. runs.SelectMany(run => run.Battles)];

        Report.Line("level_reached", runs.Min(run => run.Level));
        Report.Line("early_defeats", battles.Count(battle => battle is { Level: <= LastLessonLevel, IsWon: false }));
        // Each level scores 100 if it was never lost and 0 otherwise, so levels with 0, 0, 1 and 3
        // defeats give a run 50.
        Range("first_try_win_pct", runs.Select(run => Retries(run.Battles).Average(count => count == 0 ? 100 : 0)));
        Report.Line("worst_retries", runs.Max(run => Retries(run.Battles).Max()));
        Console.Error.WriteLine("hardest levels: " + string.Join("; ", runs.Select(Hardest)));
        Range("median_battle_s", runs.Select(run => Report.Percentile([.. run.Battles.Select(b => b.Seconds)], 0.5)));
        Report.Line("longest_battle_s", battles.Max(battle => battle.Seconds));
        Report.Line("stalled_battles", battles.Count(battle => battle.IsStalled));

        Dictionary<string, double> wins = Tournament.WinPercentages(Threads);
        Console.Error.WriteLine(string.Join(", ", wins.OrderBy(w => w.Value).Select(w => $"{w.Key} {w.Value:0}")));
        Range("kind_win_pct", wins.Values);
        // The exact comparison holds because a mean of nothing but 0s or nothing but 100s has no
        // rounding error.
        Report.Line("one_sided_kinds", wins.Values.Count(share => share is 0 or 100));
    }

    private static (int Level, IReadOnlyList<BattleRecord> Battles) Play(int seed)
    {
        using var player = new SensiblePlayer(seed);
        player.PlayTo(GoalLevel);
        return (player.Level, player.Battles);
    }

    /// <summary>The defeats at each authored level past the lessons.</summary>
    private static IEnumerable<int> Retries(IEnumerable<BattleRecord> battles) => battles
        .Where(battle => battle.Level is > LastLessonLevel and <= LastAuthoredLevel)
        .GroupBy(battle => battle.Level, (_, tries) => tries.Count(battle => !battle.IsWon));

    /// <summary>A run's levels that took the most defeats, with their counts, which say where a bar was missed.</summary>
    private static string Hardest((int Level, IReadOnlyList<BattleRecord> Battles) run) => string.Join(", ", run.Battles
        .Where(battle => battle.Level is > LastLessonLevel and <= LastAuthoredLevel)
        .GroupBy(battle => battle.Level, (level, tries) => (Level: level, Defeats: tries.Count(battle => !battle.IsWon)))
        .OrderByDescending(level => level.Defeats)
        .Take(HardestShown)
        .Select(level => $"{level.Level} x{level.Defeats}"));

    /// <summary>
    /// Needs at least one sample, as the mean of none throws. Sorting puts the least first and the
    /// most last.
    /// </summary>
    private static void Range(string name, IEnumerable<double> samples)
    {
        double[] values = [.. samples.Order()];
        Report.Line(name, values.Average());
        Report.Line($"{name}_least", values[0]);
        Report.Line($"{name}_most", values[^1]);
    }
}
