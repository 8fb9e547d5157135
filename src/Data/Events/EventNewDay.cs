namespace Ovanti.Data;

/// <summary>A new game day has begun and is saved.</summary>
public sealed class EventNewDay : GameEvent;
