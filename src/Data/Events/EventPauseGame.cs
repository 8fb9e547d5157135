namespace Ovanti.Data;

/// <summary>The pause screen has opened.</summary>
public sealed class EventPauseGame : GameEvent;
