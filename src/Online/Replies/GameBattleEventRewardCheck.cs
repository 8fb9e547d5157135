namespace Ovanti.Online;

/// <summary>The reply to a claim for a season's reward.</summary>
public sealed class GameBattleEventRewardCheck : ServerReply<GameBattleEventRewardCheckResult>;
