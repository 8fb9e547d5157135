namespace Ovanti.Data;

/// <summary>The home screen's badges may be out of date.</summary>
public sealed class EventHomeNotification : GameEvent;
