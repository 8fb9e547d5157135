/*
 * Settles what becomes of a unit when it lands. A recruit from the barrack arrives through
 * DeployUnit, and a unit carried over the board through Place, which merges it with a match or
 * else swaps the two squares. Deploying and merging change the army first and redraw the squares
 * from it afterwards.
 */
namespace Ovanti.Screens;

// What happens when a unit is set down, from another square or from the barrack.
public sealed partial class UnitEquipment
{
    private SlotData? _deploySlotData;

    /// <summary>Brings a barrack unit to a square, where it merges with the occupant or takes its place.</summary>
    public void DeployUnit(SlotData slotData, UnitSlotPlacement placement)
    {
        // A closed square is refused with the recruit still pending, so the player can press
        // another.
        if (!placement.IsOpen)
        {
            return;
        }

        // Both values are read before the army takes the unit in, which may change the square's
        // occupant and the unit's data.
        bool merges = placement.CanMergeWith(slotData);
        int unitId = slotData.UnitId;
        bool isNewBest = Army.DeployUnit(slotData, placement.SlotId);
        // This is cleared before EventDeployTroop, whose handler reloads the board and would
        // otherwise light matches for a unit already placed.
        _deploySlotData = null;
        GameUI.Send(OvanGameEvents.EventDeployTroop);
        GameUI.Send(OvanGameEvents.GoToMenuBarrack);
        if (isNewBest)
        {
            GameUI.ShowUnitLevelUp(unitId);
        }

        if (merges)
        {
            ManagerAudio.Sound(SoundData.Key.RankUp);
        }
        else
        {
            soldierManager.ShowPlaceFx(placement.Position);
        }
    }

    private void OnDeployUnit(EventDeployUnit deploy)
    {
        _deploySlotData = deploy.SlotData;
        UpdateHighlightState();
    }

    private void Place(UnitSlotPlacement source, UnitSlotPlacement target)
    {
        // An empty target or an occupant that does not match falls through to the swap.
        if (source.SlotData is { } unit && target.SlotData is { } partner && unit.CanMergeWith(partner))
        {
            Merge(source, target, unit, partner);
            return;
        }

        source.SwapUnits(target);
        soldierManager.ShowPlaceFx(target.Position);
        RestHints();
    }

    private void Merge(UnitSlotPlacement source, UnitSlotPlacement target, SlotData unit, SlotData partner)
    {
        bool isNewBest = Army.Merge2Slots(unit, partner);
        source.SetUpUnits(null, soldierManager);
        target.SetUpUnits(partner, soldierManager);
        // Ending the lesson resets which squares are interactive, and UpdateHighlightState reads
        // that, so it comes second.
        EndMergeLesson();
        UpdateHighlightState();
        ShowMergeFx(target);
        ManagerAudio.Sound(SoundData.Key.RankUp);
        if (isNewBest)
        {
            GameUI.ShowUnitLevelUp(partner.UnitId);
        }
    }
}
