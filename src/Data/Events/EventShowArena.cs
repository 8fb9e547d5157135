namespace Ovanti.Data;

/// <summary>The arena has become ready to enter.</summary>
public sealed class EventShowArena : GameEvent;
