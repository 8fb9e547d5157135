/*
 * Tracks progress within a season and gives each milestone a status that moves from reached to
 * claimed. The milestones come from the server's data, while progress and statuses are saved, so
 * statuses outlive dropped data but no reward can be looked up without it. EndPlayBattle and
 * SyncProgress change the progress first and then call MarkReached, which compares it with each
 * milestone. ClaimReward only changes the status; the caller fetches the reward itself.
 */
namespace Ovanti.Online;

public sealed partial class BattleEventData
{
    private const float Whole = 100;
    private const int MilestoneReached = 1;
    private const int MilestoneClaimed = 2;

    public int CurrentProgressValue => _currentProgress.Value;

    /// <summary>
    /// Not saved. While it is zero the percentage is 0, so under the Percentage measure it has to
    /// be set before progress is added.
    /// </summary>
    public int TargetValue { get; set; }

    public int RemainValue => TargetValue - CurrentProgressValue;

    /// <summary>
    /// Multiplying by the float first avoids integer division: 30 of 80 gives 37.5, and 90 of 80
    /// gives 112.5, cut to 100.
    /// </summary>
    public float ProgressPercentage =>
        TargetValue <= 0 ? 0 : Math.Clamp(CurrentProgressValue * Whole / TargetValue, 0, Whole);

    /// <summary>Kills in the fight under way.</summary>
    public int EnemiesKilled { get; private set; }

    public int MissionIndex
    {
        get => _missionIndex.Value;
        set => _missionIndex.Value = value;
    }

    public int MaxMissionIndexWin => _maxMissionIndexWin.Value;

    public int ArenaBossLevel => _arenaBossLevel.Value;

    public IReadOnlyList<GameBattleEventRewardInfo> MilestoneOfRewards => Data?.MilestoneRewards ?? [];

    /// <summary>By milestone: 1 once it is reached, 2 once it is claimed.</summary>
    public IReadOnlyList<int> MilestoneRewardStatus => _milestoneRewardClaimStatus.Values;

    /// <summary>The first milestone still ahead, or the last when all are behind.</summary>
    public int NextMilestoneIndex =>
        Milestones.FirstOrDefault(index => !IsReached(index), Math.Max(0, MilestoneOfRewards.Count - 1));

    /// <summary>The milestones that are reached and not yet claimed.</summary>
    public IEnumerable<int> UnclaimedMilestones => Enumerable.Range(0, MilestoneRewardStatus.Count)
        .Where(index => MilestoneRewardStatus[index] == MilestoneReached);

    private IEnumerable<int> Milestones => Enumerable.Range(0, MilestoneOfRewards.Count);

    private bool IsLastReached => MilestoneOfRewards.Count > 0 && IsReached(MilestoneOfRewards.Count - 1);

    public RewardSet? GetRewardAtMilestoneIndex(int index) =>
        MilestoneOfRewards.ElementAtOrDefault(index)?.Reward.ToRewardSet();

    public void OnEnemyKilled() => EnemiesKilled++;

    /// <summary>Adds to the progress, marks the milestones that it reaches, and saves.</summary>
    public void EndPlayBattle(int addition) => Write(() =>
    {
        // Read before the addition, so only the fight that crosses the last milestone records a
        // win. With that milestone at 100, going from 80 to 110 counts, and going on to 120 does
        // not.
        bool wasLastReached = IsLastReached;
        _currentProgress.AddValue(addition);
        MarkReached(MilestoneReached);
        if (IsLastReached && !wasLastReached)
        {
            _maxMissionIndexWin.Value = Math.Max(MaxMissionIndexWin, MissionIndex);
        }
    });

    /// <summary>Takes over progress that was made elsewhere, whose milestones count as claimed, and saves.</summary>
    public void SyncProgress(int value, int bossLevel) => Write(() =>
    {
        _currentProgress.Value = value;
        if (bossLevel != ArenaBossLevel)
        {
            _arenaBossLevel.Value = bossLevel;
            // Has to come before MarkReached, or the marks just made for the new boss would be
            // wiped.
            _milestoneRewardClaimStatus.ClearValue();
        }

        MarkReached(MilestoneClaimed);
    });

    public void ClaimReward(int index)
    {
        if (_milestoneRewardClaimStatus.GetValueAt(index) == MilestoneReached)
        {
            _milestoneRewardClaimStatus.SetValueAt(index, MilestoneClaimed);
        }
    }

    /// <summary>
    /// The list is a copy, because ClaimReward changes the statuses that the lazy query is reading.
    /// </summary>
    public void ClaimAllReward() => UnclaimedMilestones.ToList().ForEach(ClaimReward);

    private bool IsReached(int index) =>
        MilestoneOfRewards[index].MilestoneValue
        <= (_measure == ProgressMeasure.Percentage ? (double)ProgressPercentage : CurrentProgressValue);

    private void MarkReached(int status)
    {
        foreach (int index in Milestones.Where(IsReached))
        {
            // A claimed milestone keeps its status; otherwise the next fight would mark it as
            // reached and its reward could be claimed again.
            if (_milestoneRewardClaimStatus.GetValueAt(index) != MilestoneClaimed)
            {
                _milestoneRewardClaimStatus.SetValueAt(index, status);
            }
        }
    }
}
