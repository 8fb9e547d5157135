namespace Ovanti.Data;

/// <summary>The gem balance was set.</summary>
public sealed class EventGemChange : GameEvent;
