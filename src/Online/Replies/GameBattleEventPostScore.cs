namespace Ovanti.Online;

/// <summary>The reply to a posted fight.</summary>
public sealed class GameBattleEventPostScore : ServerReply<GameBattleEventPostScoreResult>;
