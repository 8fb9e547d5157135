namespace Ovanti.Data;

/// <summary>The wheel's badge may be out of date.</summary>
public sealed class EventSpinNoti : GameEvent;
