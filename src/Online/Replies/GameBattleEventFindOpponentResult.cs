namespace Ovanti.Online;

/// <summary>The reply to a search for an opponent.</summary>
public sealed class GameBattleEventFindOpponentResult : ServerReply<GameBattleEventOpponentResult>
{
    /// <summary>The oldest build of the game that may fight this opponent.</summary>
    public int VerCodeValue { get; init; } = -1;
}
