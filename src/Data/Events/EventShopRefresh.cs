namespace Ovanti.Data;

/// <summary>The shop has new offers.</summary>
public sealed class EventShopRefresh : GameEvent;
