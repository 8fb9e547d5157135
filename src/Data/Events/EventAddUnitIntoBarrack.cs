namespace Ovanti.Data;

/// <summary>A unit has entered the barrack.</summary>
public sealed class EventAddUnitIntoBarrack : GameEvent;
