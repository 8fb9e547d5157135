namespace Ovanti.Online;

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
