namespace Ovanti.Data;

/// <summary>The home screen has come up after a battle.</summary>
public sealed class EventHomeAppear : GameEvent;

/// <summary>The home screen's badges may be out of date.</summary>
public sealed class EventHomeNotification : GameEvent;

/// <summary>Shows or hides the overlay that asks the player to wait.</summary>
public sealed class EventProcessingVisibility(bool visible, string message) : GameEvent
{
    public bool Visible { get; } = visible;

    public string Message { get; } = message;
}

/// <summary>The popup that ends a step of the tutorial has closed.</summary>
public sealed class EventTutComplete(int tutId) : GameEvent
{
    public int TutId { get; } = tutId;
}

/// <summary>The arena has become ready to enter.</summary>
public sealed class EventShowArena : GameEvent;

/// <summary>An offer was bought, so its home button may have to go.</summary>
public sealed class EventUpdatePromotionState : GameEvent;

/// <summary>The wheel's badge may be out of date.</summary>
public sealed class EventSpinNoti : GameEvent;

/// <summary>The player has seen the shop's offers.</summary>
public sealed class EventShopNoti : GameEvent;

/// <summary>The shop has new offers.</summary>
public sealed class EventShopRefresh : GameEvent;

/// <summary>A shop chest was opened.</summary>
public sealed class EventOpenShopChest : GameEvent;

/// <summary>The gem balance was set.</summary>
public sealed class EventGemChange : GameEvent;

/// <summary>The gold balance was set.</summary>
public sealed class EventGoldChange : GameEvent;

/// <summary>A new game day has begun and is saved.</summary>
public sealed class EventNewDay : GameEvent;
