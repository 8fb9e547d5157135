namespace Ovanti.Data;

/// <summary>The player has given the order to fight.</summary>
public sealed class EventStartBattle : GameEvent;
