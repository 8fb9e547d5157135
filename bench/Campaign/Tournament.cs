/*
 * Fights each ordered pair of different kinds that share a rarity, once at each unit level, and
 * turns the outcomes into a share of wins by kind. Because the pairs are ordered, two kinds meet
 * again with their sides swapped. Play fights one match in a Skirmish of its own and returns a
 * result for both kinds, which WinPercentages groups by name.
 */
namespace Ovanti.Bench;

/// <summary>Sets each kind against every other of its rarity, at equal strength and from both sides.</summary>
internal static class Tournament
{
    private static readonly int[] Squares = [2, 3, 4, 7, 8, 9];
    private static readonly int[] UnitLevels = [2, 4];

    /// <summary>The share of its matches that each kind won, from 0 to 100.</summary>
    public static Dictionary<string, double> WinPercentages(int threads)
    {
        IReadOnlyList<BaseUnitData> kinds = new GameContent(DataSetup.ShippedAssets).Catalogue.AllVisibleUnits;
        var matches =
            from blue in kinds
            from red in kinds
            where blue != red && blue.Rarity == red.Rarity
            from level in UnitLevels
            select (blue, red, level);
        // Among four kinds of one rarity, each fights 3 rivals from 2 sides at 2 levels, so its
        // share is the mean of 12 results. A kind alone in its rarity has no entry.
        return matches.AsParallel().WithDegreeOfParallelism(threads)
            .SelectMany(match => Play(match.blue, match.red, match.level))
            .GroupBy(result => result.Kind.Name, result => result.HasWon ? 100 : 0)
            .ToDictionary(results => results.Key, results => results.Average());
    }

    private static (BaseUnitData Kind, bool HasWon)[] Play(BaseUnitData blue, BaseUnitData red, int level)
    {
        using var field = new Skirmish();
        field.Deploy(Skirmish.Army(blue.Id, level, Squares), Skirmish.Army(red.Id, level, Squares));
        field.Start();
        for (int steps = 0; !field.IsOver && steps < BattleRecord.StallSeconds * Clock.StepsPerSecond; steps++)
        {
            field.World.Step();
        }

        BattleState result = field.Manager.GameState;
        // A match that the step limit cuts short in neither state counts as lost for both kinds.
        return [(blue, result == BattleState.Victory), (red, result == BattleState.Defeat)];
    }
}
