/*
 * Pins the game's tuning numbers to a written list. Held reads the public static members of
 * Constants by reflection and prints each as a name and its value, and the test compares those
 * lines with the text in Tuning. As both sides are compared whole, a number that is changed,
 * added, renamed or removed in one place alone fails the test. No save is needed, so the class
 * does without the fixture that its neighbours use.
 */
using System.Collections.Immutable;
using System.Reflection;

namespace Ovanti.Data.Tests;

public sealed class ConstantsTests
{
    // Every tuning number as the game's design gives it, by name. A number that changes here changes on purpose.
    private const string Tuning = """
        StartGameGold: 3500
        StartGameGem: 75
        CasinoLevelUnlock: 4
        ShopLevelUnlock: 6
        DailyRewardLevelUnlock: 8
        TroopInfoUnlock: 12
        Bundle1PackLevelUnlock: 16
        Bundle2PackLevelUnlock: 46
        PvpUnlock: 25
        FreeSpinCountdown: 900
        ShopCoinCost: 75
        RedMaxLevel: 9
        ArenaFinalQuestRequirement: 25
        EventFinalQuestRequirement: 75
        SlotToUnlock: 0, 40, 75, 1500000
        BlueMaxLevel: 0, 0, 0, 0, 0, 0, 0, 750, 2500
        BoosterLv: 0, 8, 16, 32, 64, 128, 256, 512, 1024, 2048
        BoosterLevelUnlock: 4, 13, 37
        BoosterRewardAtUnlocked: 3, 2, 1
        BoosterStartCd: 1, 2, 3
        BoosterUseCd: 10, 15, 25
        UnitSellingReturn: 25, 50, 100, 200
        ShopUnitCost: 50, 100, 250, 750
        ShopUnitBuyChance: 8, 4, 2, 1
        ShopChestCost: 150, 450
        ShopGemValues: 250, 1500, 8750
        DefaultUnitId: 1, 3, 10, 19
        DailyVipPackReward: 0, 0, 125, 75
        RecruitCampCost: 4, 8, 16, 32
        RecruitLevelRequirement: 0, 25, 75
        RecruitAdsPerDay: 5, 0, 0
        RecruitMilestone: 50, 75, 100
        RecruitValuePerPurchase: 1, 2, 4
        WoodenChestResultRatio: 300, 425, 130, 0, 50, 75, 20, 0
        WoodenChestResultRatioLevel: 2, 2, 1, 1, 3, 3, 2, 1
        GoldenChestResultRatio: 0, 215, 425, 215, 0, 35, 75, 35
        GoldenChestResultRatioLevel: 3, 3, 2, 1, 4, 4, 3, 2
        DailyChestResultRatio: 0, 215, 425, 215, 0, 35, 75, 35
        DailyChestResultRatioLevel: 3, 3, 2, 1, 4, 4, 3, 2
        WarCrateChestResultRatio: 190, 190, 150, 190, 60, 60, 100, 60
        WarCrateChestResultRatioLevel: 3, 2, 1, 1, 4, 3, 2, 2
        RecruitPack0Ratio: 850, 150, 0, 0, 0, 0, 0, 0
        RecruitPack0Level: 1, 1, 1, 1, 1, 1, 1, 1
        RecruitPack1Ratio: 525, 225, 0, 0, 175, 75, 0, 0
        RecruitPack1Level: 2, 1, 1, 1, 3, 2, 1, 1
        RecruitPack2Ratio: 390, 195, 65, 0, 210, 105, 35, 0
        RecruitPack2Level: 3, 2, 1, 1, 4, 3, 2, 1
        RecruitPackBonusRatio: 0, 0, 1000, 0, 0, 0, 0, 0
        RecruitPackBonusLevel: 1, 1, 1, 1, 1, 1, 1, 1
        ChestBonusBig: 300, 425, 130, 0, 50, 75, 20, 0
        ChestBonusBigLevel: 2, 2, 1, 1, 3, 3, 2, 1
        ChestBonusSmall: 450, 220, 0, 0, 220, 110, 0, 0
        ChestBonusSmallLevel: 1, 1, 1, 1, 2, 2, 1, 1
        CasinoMilestoneChestResultRatio: 0, 0, 1, 1
        CasinoMilestoneChestResultRatioLevel: 0, 0, 1, 1
        """;

    [Fact]
    public void EveryTuningNumberIsTheOneGivenAndEveryOneIsGiven()
    {
        // Reflection promises no order of members, so both sides are sorted, by ordinal value to
        // be independent of the machine's culture. Trimming also takes off a carriage return if
        // the source has Windows line ends.
        string[] given = [.. Tuning.Split('\n', StringSplitOptions.TrimEntries).Order(StringComparer.Ordinal)];

        Assert.Equal(given, Held().Order(StringComparer.Ordinal));
    }

    private static IEnumerable<string> Held()
    {
        // Constants count as static fields, so these flags find them along with static readonly
        // ones; private members are left out and need no line in the list.
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Static;
        // Single numbers are expected to be fields. The null stands for the instance that a static
        // member does not have.
        foreach (FieldInfo number in typeof(Constants).GetFields(Public))
        {
            yield return $"{number.Name}: {number.GetValue(null)}";
        }

        // Tables are expected to be properties holding ImmutableArray<int>; a public static
        // property of another type makes the cast throw. The four entries of ShopUnitCost become
        // "ShopUnitCost: 50, 100, 250, 750", which is the form a new table must take in the list.
        foreach (PropertyInfo table in typeof(Constants).GetProperties(Public))
        {
            yield return $"{table.Name}: {string.Join(", ", (ImmutableArray<int>)table.GetValue(null)!)}";
        }
    }
}
