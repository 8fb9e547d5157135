namespace Ovanti.Online;

/// <summary>The reply that lists the player's latest fights.</summary>
public sealed class PvpBattleLog : ServerReply<PvpBattleLogResult>;
