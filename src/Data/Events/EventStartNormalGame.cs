namespace Ovanti.Data;

/// <summary>The player sets out for a campaign battle. Making the event already switches the game mode.</summary>
public sealed class EventStartNormalGame : GameEvent
{
    public EventStartNormalGame() => GameData.Instance.CurrentGameMode = GameMode.Normal;
}
