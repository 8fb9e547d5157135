namespace Ovanti.Screens;

/// <summary>Asks before a barrack unit is sold. However it is left, it leads back to the barrack.</summary>
public sealed partial class BarrackConfirmRemoveUnit : BasePopup
{
    private SlotData _slotData = null!;
    private int _goldValue;

    public void SetData(SlotData data)
    {
        _slotData = data;
        _goldValue = LogicGeneral.CalcUnitReturnValue(data.BaseUnitData.Rarity, data.UnitLevel);
        _card.SetData(data.UnitId, data.UnitLevel);
        _unitStarView.SetStar(data.UnitLevel);
        _goldValueView.Text = RewardLooks.AmountText(_goldValue);
    }

    protected override void OnHide() => GameUI.Send(OvanGameEvents.GoToMenuBarrack);

    private void OnClickRemove()
    {
        GameData.Instance.SlotManager.SellUnit(_slotData, _goldValue);
        Hide();
    }
}
