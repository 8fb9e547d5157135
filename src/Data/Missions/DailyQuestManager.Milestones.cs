using System.Collections.Immutable;

namespace Ovanti.Data;

public sealed partial class DailyQuestManager
{
    private const int GemsPerMilestone = 100;

    // How many milestones have been claimed.
    private readonly IntegerData _milestoneIndex;

    /// <summary>The finished missions that each milestone takes.</summary>
    public ImmutableArray<int> Milestones { get; } = QuestConfigData.Daily.CompletionRequire;

    public int TotalReward => Milestones.Length;

    public int CurrentMilestone => Milestones[Math.Min(_milestoneIndex.Value, TotalReward - 1)];

    public bool IsCurrentMilestonePassed => IsMilestoneReachedAndCanClaimReward(_milestoneIndex.Value);

    public bool IsClaimedAllReward => _milestoneIndex.Value >= TotalReward;

    public string RewardMilestoneStatus => $"({_milestoneIndex.Value + 1}/{TotalReward})";

    /// <summary>The points of the missions whose rewards were claimed.</summary>
    public int MilestonePoint => QuestManager.Quests.Where(q => IsQuestRewardClaimed(q.Id)).Sum(q => q.RewardPoint);

    /// <summary>How many milestones and missions wait to be claimed.</summary>
    public int ClaimableReward =>
        Enumerable.Range(0, TotalReward).Skip(_milestoneIndex.Value).Count(IsMilestoneReachedAndCanClaimReward)
        + Indexes.Count(index => QuestManager.IsQuestFinished(index) && !IsQuestRewardClaimed(index));

    public bool IsMilestoneRewardClaimed(int milestone) => milestone < _milestoneIndex.Value;

    public bool IsMilestoneReachedAndCanClaimReward(int milestone) => milestone >= 0
        && milestone < TotalReward
        && Math.Min(QuestManager.TotalFinished, TotalQuestClaimed) >= Milestones[milestone];

    /// <summary>Claims the next milestone and returns its reward for the caller to grant, or null.</summary>
    public GameReward? ClaimMilestoneReward()
    {
        if (!IsCurrentMilestonePassed)
        {
            return null;
        }

        _milestoneIndex.AddValue(1);
        return GameReward.CreateGem(GemsPerMilestone);
    }
}
