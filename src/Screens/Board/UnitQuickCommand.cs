/*
 * Adds two commands to the unit panel, both acting on the square last passed to SetData. Info
 * closes the panel and opens the unit's details, while Store moves the unit to the barrack and
 * then empties its square.
 */
namespace Ovanti.Screens;

/// <summary>Offers to look a board unit up or to send it to the barrack.</summary>
public sealed class UnitQuickCommand : UnitPanel
{
    private const float Height = 1;

    private UnitSlotPlacement _placement = null!;

    public override void SetData(UnitSlotPlacement square)
    {
        base.SetData(square);
        (_placement, Position) = (square, PointOver(square, Height));
    }

    protected override void Build()
    {
        base.Build();
        Stack commands = this.Sized(420, 230).Blocking().AddRow(spacing: 20).At(Anchor.Bottom, 0, 76);
        commands.AddIconButton("Info", Tone.Blue, "icon_info", OnClickInfo).Sized(170, 96);
        commands.AddIconButton("Store", Tone.Green, "icon_store", OnClickMoveToBarrack).Sized(170, 96);
    }

    private void OnClickInfo()
    {
        Visible = false;
        // The unit is read at the click, so a square that has since been emptied only closes the
        // panel.
        if (_placement.SlotData is { } unit)
        {
            TroopInfoView.Open(unit.BaseUnitData, unit.UnitLevel);
        }
    }

    private void OnClickMoveToBarrack()
    {
        // The board square is emptied only once the army has accepted the move; a refusal leaves
        // the unit and the panel where they are.
        if (GameData.Instance.SlotManager.MoveUnitToBarrack(_placement.SlotData, force: false))
        {
            UnitEquipment.Instance.MoveUnitToBarrack(_placement);
            Visible = false;
        }
        else
        {
            GameUI.ShowPopupInfo("NOT ENOUGH SPACE!", "请确保营房中有足够的空间");
        }
    }
}
