namespace Ovanti.Data;

/// <summary>The home screen has come up after a battle.</summary>
public sealed class EventHomeAppear : GameEvent;
