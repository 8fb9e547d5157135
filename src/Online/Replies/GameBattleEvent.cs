namespace Ovanti.Online;

/// <summary>The reply that describes the season.</summary>
public sealed class GameBattleEvent : ServerReply<GameBattleEventResult>
{
    /// <summary>The newest build of the game that the server knows.</summary>
    public int VerCode { get; init; } = -1;
}
