namespace Ovanti.Data;

/// <summary>The player has seen the shop's offers.</summary>
public sealed class EventShopNoti : GameEvent;
