/*
 * Shows a unit beside the gold that it sells for, and sells it on confirmation. SetData must run
 * before the player can confirm, as it stores the slot and the price that OnClickRemove uses. Both
 * buttons end in Hide, and OnHide sends the player back to the barrack.
 */
namespace Ovanti.Screens;

/// <summary>Asks before a barrack unit is sold. However it is left, it leads back to the barrack.</summary>
public sealed class BarrackConfirmRemoveUnit : BasePopup
{
    private SlotData _slotData = null!;
    private int _goldValue;

    private UnitCardView _card = null!;
    private UnitStarView _unitStarView = null!;
    private Label _goldValueView = null!;

    public void SetData(SlotData data)
    {
        _slotData = data;
        // Worked out once from rarity and level, then both shown and passed to SellUnit, so the
        // sale uses the very price that the player saw.
        _goldValue = LogicGeneral.CalcUnitReturnValue(data.BaseUnitData.Rarity, data.UnitLevel);
        _card.SetData(data.UnitId, data.UnitLevel);
        _unitStarView.SetStar(data.UnitLevel);
        _goldValueView.Text = RewardLooks.AmountText(_goldValue);
    }

    protected override void OnHide() => GameUI.Send(OvanGameEvents.GoToMenuBarrack);

    private void OnClickRemove()
    {
        // Sold before hiding, because OnHide leads to the barrack, which should find the unit
        // already gone.
        GameData.Instance.SlotManager.SellUnit(_slotData, _goldValue);
        Hide();
    }

    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("SELL THIS TROOP?", 1040, 720, Hide);
        Box plate = dialog.AddPlate(940, 410).At(0, 54);
        _card = plate.Add<UnitCardView>().Sized(280).At(-260, 40);
        _unitStarView = plate.Add<UnitStarView>().At(-260, -158).Scaled(1.2f);
        plate.AddImage("icon_arrow_right", 120).At(0, 30).Pulsing();
        plate.AddRays(400, Theme.GoldText).At(260, 30);
        plate.AddImage("i_coin3", 250).At(260, 40);
        _goldValueView = plate.AddLabel("", Theme.TitleSize).At(260, -146).Colored(Theme.GoldText);

        Stack buttons = dialog.AddRow(spacing: 36).At(Anchor.Bottom, 0, 108);
        buttons.AddButton("Keep", Tone.Blue, "icon_back", "KEEP", Hide).Sized(320, 116);
        buttons.AddButton("ConfirmSell", Tone.Gold, "icon_sell", "SELL", OnClickRemove).Sized(400, 124);
    }
}
