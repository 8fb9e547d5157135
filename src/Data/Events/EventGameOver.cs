namespace Ovanti.Data;

/// <summary>One side has no soldier left.</summary>
public sealed class EventGameOver : GameEvent;
