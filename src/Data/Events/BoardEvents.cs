namespace Ovanti.Data;

/// <summary>A unit has entered the barrack.</summary>
public sealed class EventAddUnitIntoBarrack : GameEvent;

/// <summary>Starts choosing a square for a barrack unit or, without a unit, stops.</summary>
public sealed class EventDeployUnit(SlotData? slotData) : GameEvent
{
    public SlotData? SlotData { get; } = slotData;
}

/// <summary>Shows the unit tooltip above a board square or, without a square, hides it.</summary>
public sealed class EventSetUnitTooltipVisible(Component? slot, bool move) : GameEvent
{
    public Component? Slot { get; } = slot;

    public bool Move { get; } = move;
}
