namespace Ovanti.Data;

/// <summary>The pause screen has closed.</summary>
public sealed class EventResumeGame : GameEvent;
