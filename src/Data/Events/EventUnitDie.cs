namespace Ovanti.Data;

/// <summary>A soldier has died.</summary>
public sealed class EventUnitDie : GameEvent;
