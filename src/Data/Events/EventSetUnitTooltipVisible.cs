namespace Ovanti.Data;

/// <summary>Shows the unit tooltip above a board square or, without a square, hides it.</summary>
public sealed class EventSetUnitTooltipVisible(Component? slot, bool move) : GameEvent
{
    public Component? Slot { get; } = slot;

    public bool Move { get; } = move;
}
