namespace Ovanti.Data;

/// <summary>The battle's screen has opened; the armies stand ready.</summary>
public sealed class EventPrepareForBattle : GameEvent;
