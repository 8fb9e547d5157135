namespace Ovanti.Data;

/// <summary>The gold balance was set.</summary>
public sealed class EventGoldChange : GameEvent;
