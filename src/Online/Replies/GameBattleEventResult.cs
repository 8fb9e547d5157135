using System.Text.Json.Serialization;

namespace Ovanti.Online;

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
