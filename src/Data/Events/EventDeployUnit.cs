namespace Ovanti.Data;

/// <summary>Starts choosing a square for a barrack unit or, without a unit, stops.</summary>
public sealed class EventDeployUnit(SlotData? slotData) : GameEvent
{
    public SlotData? SlotData { get; } = slotData;
}
