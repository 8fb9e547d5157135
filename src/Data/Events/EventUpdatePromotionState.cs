namespace Ovanti.Data;

/// <summary>An offer was bought, so its home button may have to go.</summary>
public sealed class EventUpdatePromotionState : GameEvent;
