using System.Text.Json.Serialization;

namespace Ovanti.Online;

/// <summary>The reply that describes the season.</summary>
public sealed class GameBattleEvent : ServerReply<GameBattleEventResult>
{
    /// <summary>The newest build of the game that the server knows.</summary>
    public int VerCode { get; init; } = -1;
}

/// <summary>A season: its id and times, its rewards, and where the player stands in it.</summary>
public sealed class GameBattleEventResult
{
    public int WorldBossIdValue { get; init; } = -1;

    public int ArenaSurvivalIdValue { get; init; } = -1;

    public int PvpIdValue { get; init; } = -1;

    [JsonPropertyName("rank")]
    public int CurrentRankValue { get; init; } = -1;

    [JsonPropertyName("score")]
    public long CurrentScoreValue { get; init; }

    /// <summary>Seconds until the season starts; zero or less once it has.</summary>
    public int StartIn { get; init; } = -1;

    /// <summary>Seconds until the season ends; zero or less once it has.</summary>
    public int EndIn { get; init; } = -1;

    /// <summary>The milestones of progress, lowest first.</summary>
    public IReadOnlyList<GameBattleEventRewardInfo> MilestoneRewards { get; init => field = Chain(value); } = [];

    /// <summary>The tiers of ranks, best first.</summary>
    public IReadOnlyList<GameBattleEventRewardInfo> Rewards { get; init => field = Chain(value); } = [];

    /// <summary>The id of whichever kind of event runs, or -1 when none does.</summary>
    public int EventId => new[] { WorldBossIdValue, ArenaSurvivalIdValue, PvpIdValue }.FirstOrDefault(id => id > 0, -1);

    private static GameBattleEventRewardInfo[] Chain(IReadOnlyList<GameBattleEventRewardInfo?>? sent)
    {
        GameBattleEventRewardInfo[] entries = [.. sent?.OfType<GameBattleEventRewardInfo>() ?? []];
        for (int i = 0; i < entries.Length; i++)
        {
            entries[i].Follow(i > 0 ? entries[i - 1] : null);
        }

        return entries;
    }
}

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

/// <summary>What the server offers for a rank or a milestone. Of all that it may name, only gems are paid.</summary>
public sealed class GameBattleEventReward
{
    public int GemValue { get; init; } = -1;

    /// <summary>The reward as a new set outside the saved tree.</summary>
    public RewardSet ToRewardSet()
    {
        var rewards = new RewardSet(0);
        if (GemValue > 0)
        {
            rewards.AddGem(GemValue);
        }

        return rewards;
    }
}

/// <summary>The reply to a claim for a season's reward.</summary>
public sealed class GameBattleEventRewardCheck : ServerReply<GameBattleEventRewardCheckResult>;

/// <summary>How far a claim has come, with the season's final rank and its reward.</summary>
public sealed class GameBattleEventRewardCheckResult
{
    public const int RewardNotReady = 0;
    public const int RewardAcquired = 1;
    public const int RewardConfirm = 2;

    public int ClaimedValue { get; init; } = -1;

    public int RankValue { get; init; } = -1;

    public GameBattleEventReward Reward { get; init => field = value ?? new(); } = new();
}
