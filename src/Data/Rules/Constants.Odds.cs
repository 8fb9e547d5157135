/*
 * Holds the chances for unit chests as pairs of parallel tables, without any drawing logic.
 * LogicGeneral hands the wooden, golden and war crate pairs to CalcUnitReward, so a weight and its
 * level must stay at the same index. In tables of eight, the second half repeats the four
 * rarities, one level higher wherever it has a weight.
 */
using System.Collections.Immutable;

namespace Ovanti.Data;

// The odds of every unit chest.
// Entry i of a table of weights draws rarity i mod 4 + 1, at the level in the same entry of its table of levels.
public static partial class Constants
{
    /// <summary>
    /// The weights add up to 1000, so rarity 2 comes up in 425 + 75, or 50%, of draws.
    /// </summary>
    public static ImmutableArray<int> WoodenChestResultRatio { get; } = [300, 425, 130, 0, 50, 75, 20, 0];

    public static ImmutableArray<int> WoodenChestResultRatioLevel { get; } = [2, 2, 1, 1, 3, 3, 2, 1];

    /// <summary>
    /// Rarity 4 has 215 + 35, or 25%; when OpenUnitChest's countdown runs out, a table of rarity 4
    /// alone replaces this one.
    /// </summary>
    public static ImmutableArray<int> GoldenChestResultRatio { get; } = [0, 215, 425, 215, 0, 35, 75, 35];

    public static ImmutableArray<int> GoldenChestResultRatioLevel { get; } = [3, 3, 2, 1, 4, 4, 3, 2];

    public static ImmutableArray<int> DailyChestResultRatio { get; } = [0, 215, 425, 215, 0, 35, 75, 35];

    public static ImmutableArray<int> DailyChestResultRatioLevel { get; } = [3, 3, 2, 1, 4, 4, 3, 2];

    public static ImmutableArray<int> WarCrateChestResultRatio { get; } = [190, 190, 150, 190, 60, 60, 100, 60];

    /// <summary>
    /// If the first seven units include no rarity 4, the eighth uses entries 3 and 7, giving level
    /// 1 or 2.
    /// </summary>
    public static ImmutableArray<int> WarCrateChestResultRatioLevel { get; } = [3, 2, 1, 1, 4, 3, 2, 2];

    public static ImmutableArray<int> RecruitPack0Ratio { get; } = [850, 150, 0, 0, 0, 0, 0, 0];

    public static ImmutableArray<int> RecruitPack0Level { get; } = [1, 1, 1, 1, 1, 1, 1, 1];

    public static ImmutableArray<int> RecruitPack1Ratio { get; } = [525, 225, 0, 0, 175, 75, 0, 0];

    public static ImmutableArray<int> RecruitPack1Level { get; } = [2, 1, 1, 1, 3, 2, 1, 1];

    public static ImmutableArray<int> RecruitPack2Ratio { get; } = [390, 195, 65, 0, 210, 105, 35, 0];

    public static ImmutableArray<int> RecruitPack2Level { get; } = [3, 2, 1, 1, 4, 3, 2, 1];

    public static ImmutableArray<int> RecruitPackBonusRatio { get; } = [0, 0, 1000, 0, 0, 0, 0, 0];

    public static ImmutableArray<int> RecruitPackBonusLevel { get; } = [1, 1, 1, 1, 1, 1, 1, 1];

    public static ImmutableArray<int> ChestBonusBig { get; } = [300, 425, 130, 0, 50, 75, 20, 0];

    public static ImmutableArray<int> ChestBonusBigLevel { get; } = [2, 2, 1, 1, 3, 3, 2, 1];

    public static ImmutableArray<int> ChestBonusSmall { get; } = [450, 220, 0, 0, 220, 110, 0, 0];

    public static ImmutableArray<int> ChestBonusSmallLevel { get; } = [1, 1, 1, 1, 2, 2, 1, 1];

    /// <summary>
    /// The sum here is 2, so rarities 3 and 4 are equally likely.
    /// </summary>
    public static ImmutableArray<int> CasinoMilestoneChestResultRatio { get; } = [0, 0, 1, 1];

    public static ImmutableArray<int> CasinoMilestoneChestResultRatioLevel { get; } = [0, 0, 1, 1];
}
