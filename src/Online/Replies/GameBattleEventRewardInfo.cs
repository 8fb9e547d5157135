namespace Ovanti.Online;

/// <summary>One milestone of progress or one tier of ranks, with what it pays.</summary>
public sealed class GameBattleEventRewardInfo
{
    /// <summary>The milestone's value, or the last rank of the tier.</summary>
    public int MilestoneValue { get; init; } = -1;

    public GameBattleEventReward Reward { get; init => field = value ?? new(); } = new();

    /// <summary>The first value covered: the one after the previous entry's last.</summary>
    public int MilestoneValueStart { get; private set; }

    public int MilestoneValueEnd => MilestoneValue;

    /// <summary>The entry's place in its list, from 1.</summary>
    public int Order { get; private set; }

    public bool Covers(int value) => value >= MilestoneValueStart && value <= MilestoneValueEnd;

    internal void Follow(GameBattleEventRewardInfo? previous)
    {
        Order = (previous?.Order ?? 0) + 1;
        MilestoneValueStart = previous?.MilestoneValue < MilestoneValue ? previous.MilestoneValue + 1 : MilestoneValue;
    }
}
