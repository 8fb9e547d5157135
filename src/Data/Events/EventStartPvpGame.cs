namespace Ovanti.Data;

/// <summary>The player sets out for an arena fight. Making the event already switches the game mode.</summary>
public sealed class EventStartPvpGame : GameEvent
{
    public EventStartPvpGame() => GameData.Instance.CurrentGameMode = GameMode.Pvp;
}
