using System.Collections.Immutable;

namespace Ovanti.Data;

// Entry i of a table of weights draws rarity i mod 4 + 1, at the level in entry i of the table of levels.
public static partial class LogicGeneral
{
    /// <summary>As a level limit: any level.</summary>
    public const int NoLevelLimit = -1;

    private const int RarityCount = 4;
    private const int FirstLevelWithRares = 6;
    private const int FirstLevelWithAllRarities = 25;

    private static readonly ImmutableArray<int> CommonOnly = [100, 0, 0, 0];

    /// <summary>The kinds of a rarity that the player has unlocked or that unlock by a level.</summary>
    /// <param name="rarity">Counted round, so that 5 is common again.</param>
    /// <param name="limitLevel">That level, or <see cref="NoLevelLimit"/>.</param>
    /// <param name="units">The kinds to choose from, if not every visible one.</param>
    public static IReadOnlyList<BaseUnitData> FilterRarity(
        int rarity, int limitLevel, IEnumerable<BaseUnitData>? units = null) =>
    [
        .. (units ?? Data.SlotManager.AllVisibleUnits)
            .Where(unit => unit.Rarity == RarityOfEntry(rarity - 1))
            .Where(unit => UnlocksBy(unit, limitLevel) || Data.SlotManager.IsUnitUnlocked(unit.Id)),
    ];

    /// <summary>Draws a unit by weights, passing over rarities without a candidate; null when all are.</summary>
    /// <param name="ratios">The weights.</param>
    /// <param name="levels">The unit level of each weight; level 1 without.</param>
    /// <param name="limitLevel">The level by which a kind must unlock, or <see cref="NoLevelLimit"/>.</param>
    /// <param name="intendedIndex">An entry to try before drawing one, or -1.</param>
    /// <param name="units">The kinds to choose from, if not every visible one.</param>
    public static GameReward? FilterRarity(
        IReadOnlyList<int> ratios,
        IReadOnlyList<int>? levels,
        int limitLevel,
        int intendedIndex = -1,
        IEnumerable<BaseUnitData>? units = null)
    {
        int[] weights = [.. ratios];
        int index = intendedIndex >= 0 ? intendedIndex : weights.RandomChance();
        for (; index >= 0; index = weights.RandomChance())
        {
            if (FilterRarity(index + 1, limitLevel, units) is { Count: > 0 } candidates)
            {
                return GameReward.CreateUnit(candidates.Random().Id, index < levels?.Count ? levels[index] : 1);
            }

            if (index < weights.Length)
            {
                weights[index] = 0;
            }
        }

        return null;
    }

    /// <summary>Draws a unit by weights, falling back on the default kinds and at last on a common one.</summary>
    /// <param name="ratios">The weights.</param>
    /// <param name="levels">The unit level of each weight; level 1 without.</param>
    /// <param name="intendedIndex">An entry to try when the weights give nothing, or -1.</param>
    /// <param name="filterUnitByLevel">Keeps the higher rarities from a player early in the campaign.</param>
    public static GameReward? CalcUnitReward(
        IReadOnlyList<int> ratios, IReadOnlyList<int>? levels, int intendedIndex = -1, bool filterUnitByLevel = false)
    {
        int highestRarity = filterUnitByLevel ? CalcHighestRarity() : IDs.RarityLegendary;
        int[] weights = [.. ratios.Select((weight, index) => RarityOfEntry(index) <= highestRarity ? weight : 0)];
        return FilterRarity(weights, levels, LevelToPlay)
            ?? FilterRarity(weights, levels, LevelToPlay, intendedIndex)
            ?? FilterRarity(weights, levels, NoLevelLimit, units: Constants.DefaultUnitId.Select(id => GetCard(id)!))
            ?? FilterRarity(CommonOnly, levels, LevelToPlay, intendedIndex);
    }

    private static int RarityOfEntry(int index) => (index % RarityCount) + 1;

    private static bool UnlocksBy(BaseUnitData unit, int limitLevel) =>
        unit.UnlockType == IDs.UnlockByLevel && (limitLevel < 0 || unit.UnlockValue <= limitLevel);

    private static int CalcHighestRarity() => LevelToPlay switch
    {
        < FirstLevelWithRares => IDs.RarityCommon,
        < FirstLevelWithAllRarities => IDs.RarityRare,
        _ => IDs.RarityLegendary,
    };
}
