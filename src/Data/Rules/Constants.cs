using System.Collections.Immutable;

namespace Ovanti.Data;

/// <summary>The numbers that tune progress and prices.</summary>
public static partial class Constants
{
    public const int StartGameGold = 3500;
    public const int StartGameGem = 75;

    public const int CasinoLevelUnlock = 4;
    public const int ShopLevelUnlock = 6;
    public const int DailyRewardLevelUnlock = 8;
    public const int TroopInfoUnlock = 12;
    public const int Bundle1PackLevelUnlock = 16;
    public const int Bundle2PackLevelUnlock = 46;

    /// <summary>The arena opens once this level is beaten.</summary>
    public const int PvpUnlock = 25;

    /// <summary>The seconds between the first free spin and the second.</summary>
    public const int FreeSpinCountdown = 900;

    /// <summary>The gem price of the shop's gold pack.</summary>
    public const int ShopCoinCost = 75;

    public const int RedMaxLevel = 9;
    public const int ArenaFinalQuestRequirement = 25;
    public const int EventFinalQuestRequirement = 75;

    /// <summary>The level that opens the front three rows, the fourth, the fifth and the outer columns.</summary>
    public static ImmutableArray<int> SlotToUnlock { get; } = [0, 40, 75, 1500000];

    /// <summary>By unit level from 1: the campaign level from which merging may reach it.</summary>
    public static ImmutableArray<int> BlueMaxLevel { get; } = [0, 0, 0, 0, 0, 0, 0, 750, 2500];

    /// <summary>By booster level from 1: the campaign level to beat for it.</summary>
    public static ImmutableArray<int> BoosterLv { get; } = [0, 8, 16, 32, 64, 128, 256, 512, 1024, 2048];

    /// <summary>By booster slot: the level that unlocks it.</summary>
    public static ImmutableArray<int> BoosterLevelUnlock { get; } = [4, 13, 37];

    /// <summary>By booster slot: the stock given when it unlocks.</summary>
    public static ImmutableArray<int> BoosterRewardAtUnlocked { get; } = [3, 2, 1];

    /// <summary>By booster slot: the seconds it loads at the start of a battle.</summary>
    public static ImmutableArray<int> BoosterStartCd { get; } = [1, 2, 3];

    /// <summary>By booster slot: the seconds it loads after a use.</summary>
    public static ImmutableArray<int> BoosterUseCd { get; } = [10, 15, 25];

    /// <summary>By rarity from common: what a level-1 unit sells for, in per cent of a level reward.</summary>
    public static ImmutableArray<int> UnitSellingReturn { get; } = [25, 50, 100, 200];

    /// <summary>By rarity from common: the gem price of a unit in the shop.</summary>
    public static ImmutableArray<int> ShopUnitCost { get; } = [50, 100, 250, 750];

    /// <summary>By rarity from common: how often a shop offer may be bought.</summary>
    public static ImmutableArray<int> ShopUnitBuyChance { get; } = [8, 4, 2, 1];

    /// <summary>The gem prices of the wooden and the golden chest.</summary>
    public static ImmutableArray<int> ShopChestCost { get; } = [150, 450];

    public static ImmutableArray<int> ShopGemValues { get; } = [250, 1500, 8750];

    /// <summary>By rarity from common: the kind that a draw falls back on.</summary>
    public static ImmutableArray<int> DefaultUnitId { get; } =
        [IDs.UnitKnifeman, IDs.UnitShotgun, IDs.UnitGuard, IDs.UnitJeep];

    /// <summary>A subscriber's daily gift: entry 2 is gems, entry 3 tenths of a level reward.</summary>
    public static ImmutableArray<int> DailyVipPackReward { get; } = [0, 0, 125, 75];

    /// <summary>By recruit pack: its price in level rewards.</summary>
    public static ImmutableArray<int> RecruitCampCost { get; } = [4, 8, 16, 32];

    public static ImmutableArray<int> RecruitLevelRequirement { get; } = [0, 25, 75];

    public static ImmutableArray<int> RecruitAdsPerDay { get; } = [5, 0, 0];

    /// <summary>The recruit points that each bonus chest takes; the last repeats.</summary>
    public static ImmutableArray<int> RecruitMilestone { get; } = [50, 75, 100];

    /// <summary>By recruit pack: the recruit points it earns.</summary>
    public static ImmutableArray<int> RecruitValuePerPurchase { get; } = [1, 2, 4];
}
