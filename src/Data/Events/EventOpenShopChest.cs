namespace Ovanti.Data;

/// <summary>A shop chest was opened.</summary>
public sealed class EventOpenShopChest : GameEvent;
