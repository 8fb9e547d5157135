namespace Ovanti.Online;

public abstract partial class BHBattleEvent
{
    private const int SeasonIdIndex = 0;
    private const int SeasonRankIndex = 1;

    /// <summary>Hears that the reward of a milestone was claimed.</summary>
    public Action? OnClaimReward { get; set; }

    public RewardSet LastSeasonReward { get; }

    public bool HasLastSeasonReward => LastSeasonReward.HasReward;

    /// <summary>Whether the last season's reward has been shown and paid. Setting it saves.</summary>
    public bool IsRewardClaimed
    {
        get => _rewardClaimed.Value;
        set => _rewardClaimed.Value = value;
    }

    public bool HasRewardToClaim => HasLastSeasonReward && !IsRewardClaimed && HasEvent;

    public int LastSeasonId => _lastEventInfo.GetValueAt(SeasonIdIndex);

    /// <summary>The rank that the player held when the last season's reward arrived.</summary>
    public int LastSeasonUserRank => _lastEventInfo.GetValueAt(SeasonRankIndex);

    /// <summary>The final rank that the server gave for the last season; 0 for none.</summary>
    public int LastSeasonRank => _lastSeasonRank.Value;

    public int BestSeasonRank => _bestSeasonRank.Value;

    /// <summary>The tier of the last season's rank, from 1; 0 when it is not known.</summary>
    public int LastSeasonRewardTier => _lastSeasonRewardTier.Value > 0
        ? _lastSeasonRewardTier.Value
        : BattleEventData.GetRewardInfoOfRank(LastSeasonRank)?.Order ?? 0;

    public string ProgressDescription => BattleEventData.TargetValue > 0
        ? $"{BattleEventData.CurrentProgressValue}/{BattleEventData.TargetValue}"
        : "N/A";

    public int NearestUnclaimedMilestoneRewardIndex => BattleEventData.UnclaimedMilestones.FirstOrDefault(-1);

    public RewardSet? GetNextMilestoneReward() =>
        BattleEventData.GetRewardAtMilestoneIndex(BattleEventData.NextMilestoneIndex);

    /// <summary>The rewards of all milestones that are reached and not yet claimed.</summary>
    public List<RewardSet> GetUnclaimedMilestoneRewards(bool claimNow) =>
        CollectMilestones([.. BattleEventData.UnclaimedMilestones], claimNow);

    public RewardSet? GetNearestUnclaimedMilestoneReward(bool claimNow) =>
        CollectMilestones([.. BattleEventData.UnclaimedMilestones.Take(1)], claimNow).FirstOrDefault();

    public void ClearLastSeasonReward() => LastSeasonReward.Write(() => LastSeasonReward.ClearReward());

    public void RecordBestRank(int rank)
    {
        if (rank > 0 && (BestSeasonRank <= 0 || rank < BestSeasonRank))
        {
            _bestSeasonRank.Value = rank;
        }
    }

    internal void RecordLastSeasonRank(int rank)
    {
        if (rank <= 0)
        {
            return;
        }

        Write(() =>
        {
            _lastSeasonRank.Value = rank;
            RecordBestRank(rank);
            if (BattleEventData.GetRewardInfoOfRank(rank) is { } tier)
            {
                _lastSeasonRewardTier.Value = tier.Order;
            }
        });
    }

    protected internal virtual void SaveLastSeasonReward(RewardSet rewards, int eventId) => Write(() =>
    {
        LastSeasonReward.Copy(rewards);
        _rewardClaimed.Value = false;
        _lastEventInfo.SetValueAt(SeasonIdIndex, eventId);
        _lastEventInfo.SetValueAt(SeasonRankIndex, UserRank);
    });

    private List<RewardSet> CollectMilestones(List<int> milestones, bool claimNow)
    {
        List<RewardSet> rewards = [.. milestones.Select(BattleEventData.GetRewardAtMilestoneIndex).OfType<RewardSet>()];
        if (claimNow && rewards.Count > 0)
        {
            milestones.ForEach(BattleEventData.ClaimReward);
            OnClaimReward?.Invoke();
        }

        return rewards;
    }
}
