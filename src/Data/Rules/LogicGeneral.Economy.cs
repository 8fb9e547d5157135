namespace Ovanti.Data;

public static partial class LogicGeneral
{
    /// <summary>The quantity of a <see cref="RewardType.GoldLevel"/> reward that pays one level's gold.</summary>
    public const int OneLevelReward = 10;

    /// <summary>A level up to which every price and payout in gold fits a whole number.</summary>
    public const int MaxLevel = 30_000;

    private const int BaseLevelReward = 560;
    private const int RewardPerLevel = 56;
    private const int FirstLevelOfDrawnOffers = 3;

    public static int CalcLevelReward(int level) => (RewardPerLevel * level) + BaseLevelReward;

    public static int CalcLevelRewardForDefeat(int level) => CalcLevelReward(level) / 4;

    /// <summary>The gold that a barrack unit sells for.</summary>
    public static int CalcUnitReturnValue(int rarity, int unitLevel) => (int)Math.Round(
        Math.Pow(2, unitLevel - 1) * Constants.UnitSellingReturn[rarity - 1] / 100 * CalcLevelReward(LevelToPlay));

    /// <summary>The gem price of a unit in the shop.</summary>
    public static int CalcShopUnitCost(int rarity) => Constants.ShopUnitCost[rarity - 1];

    /// <summary>Draws the shop's offers: a common, a rare and an epic kind, as far as any are unlocked.</summary>
    public static List<int> CalcShopUnit()
    {
        List<int> offers = [];
        for (int rarity = IDs.RarityCommon; rarity <= IDs.RarityEpic; rarity++)
        {
            if (rarity == IDs.RarityCommon && LevelToPlay < FirstLevelOfDrawnOffers)
            {
                offers.Add(IDs.UnitRifleman);
            }
            else if (FilterRarity(rarity, LevelToPlay) is { Count: > 0 } candidates)
            {
                offers.Add(candidates.Random().Id);
            }
        }

        return offers;
    }

    /// <summary>The seconds until the next local midnight, rounded up.</summary>
    public static long CalcSecsToMidnight()
    {
        TimeSpan left = TimeSpan.FromDays(1) - World.Current.Calendar.GetLocalNow().TimeOfDay;
        return (long)Math.Ceiling(left.TotalSeconds);
    }

    public static long CalcShopRefreshDuration() => 6 * TimeSpan.SecondsPerHour;

    public static long CalcCasinoEventTime() => 2 * TimeSpan.SecondsPerDay;

    public static long CalcUnitPackPromotionSeconds() => 15 * TimeSpan.SecondsPerMinute;

    public static long CalcBundlePromotionSeconds() => 30 * TimeSpan.SecondsPerMinute;

    public static long CalcEliteBossBattleDuration() => 12 * TimeSpan.SecondsPerHour;

    /// <summary>The size of the splash that a death leaves on the ground.</summary>
    public static float CalcBloodScale() => 0.6f;

    public static bool ShouldAllowToBuyFrozenPass(long secondsRemaining) =>
        secondsRemaining > 4 * TimeSpan.SecondsPerDay;
}
