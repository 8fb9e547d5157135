namespace Ovanti.Data;

/// <summary>The player fights the same campaign battle again.</summary>
public sealed class EventRestartNormalGame : GameEvent;
