namespace Ovanti.Screens;

/// <summary>Sells the season's battle pass.</summary>
public sealed partial class PopupArenaPass : BasePopup
{
    private static PurchasePackData? Pack => GameData.Instance.IapPackManager.GetPack(IDs.IapArenaPass);

    protected override void OnShow()
    {
        _btnPurchase.Caption = Pack?.PriceText ?? "";
        _btnPurchase.Interactable = !GameData.Instance.PvpBattleGroup.EventQuestsGroup.IsBattlePassPurchased;
    }

    protected override void OnHide() => ArenaView.GoTo(ArenaView.ArenaTabReward);

    private void OnClickPurchase()
    {
        if (Pack is { } pack)
        {
            _btnPurchase.Interactable = false;
            pack.Buy(isBought => OnPurchaseEnd(pack, isBought));
        }
    }

    private void OnPurchaseEnd(PurchasePackData pack, bool isBought)
    {
        _btnPurchase.Interactable = !isBought;
        if (isBought)
        {
            pack.JustAcquireGemValue = 0;
            Hide();
        }
    }
}
