namespace Ovanti.Data;

// The recruit camp's counters. They reach the store with the reward that goes with each change.
public sealed partial class ShopGroup
{
    private readonly ListIntegerData _recruitPackAdCount;
    private readonly ListIntegerData _recruitPackBonusStatus;
    private readonly IntegerData _recruitPackTotalUnits;

    /// <summary>By recruit pack: the campaign level at which its last video was watched in this run.</summary>
    public int[] RecruitPackLevelWatchAd { get; } = new int[Constants.RecruitCampCost.Length];

    /// <summary>The recruit points collected toward the next bonus chest.</summary>
    public int RecruitPackTotalUnits => _recruitPackTotalUnits.Value;

    public int CurrentRecruitTarget => Constants.RecruitMilestone[NextRecruitMilestone];

    // The last milestone is never marked as claimed, so it comes again and again.
    private int NextRecruitMilestone =>
        Enumerable.Range(0, LastRecruitMilestone).TakeWhile(IsRecruitMilestoneClaimed).Count();

    private static int LastRecruitMilestone => Constants.RecruitMilestone.Length - 1;

    /// <summary>The gold price of a recruit pack at the current level.</summary>
    public static int GetRecruitPackCost(int pack) =>
        LogicGeneral.CalcLevelReward(GameData.Instance.LevelToPlay) * Constants.RecruitCampCost[pack];

    /// <summary>Whether the player can pay for a pack that is open to them.</summary>
    public static bool CheckToShowRecruitCampNotification() =>
        Enumerable.Range(0, Constants.RecruitLevelRequirement.Length).Any(pack =>
            GameData.Instance.LevelToPlay >= Constants.RecruitLevelRequirement[pack]
            && GameData.Instance.CanPurchase(GetRecruitPackCost(pack), 0));

    public void OnNewDay() => _recruitPackAdCount.ClearValue();

    public int GetRecruitPackAdCount(int pack) => _recruitPackAdCount.GetValueAt(pack);

    public void OnWatchAdToGetRecruitPack(int pack) =>
        _recruitPackAdCount.SetValueAt(pack, GetRecruitPackAdCount(pack) + 1);

    public void RecruitPackAcquired(int pack) =>
        _recruitPackTotalUnits.AddValue(Constants.RecruitValuePerPurchase[pack]);

    public bool IsRecruitMilestoneClaimed(int milestone) => _recruitPackBonusStatus.GetValueAt(milestone) > 0;

    /// <summary>Spends the points on a bonus chest, if there are enough; the remainder carries over.</summary>
    public bool ClaimRecruitMilestone()
    {
        if (RecruitPackTotalUnits < CurrentRecruitTarget)
        {
            return false;
        }

        int milestone = NextRecruitMilestone;
        _recruitPackTotalUnits.Value %= CurrentRecruitTarget;
        _recruitPackBonusStatus.SetValueAt(milestone, milestone == LastRecruitMilestone ? 0 : 1);
        return true;
    }
}
