namespace Ovanti.Screens;

/// <summary>The shop's page that sells the monthly subscription.</summary>
internal sealed partial class ShopVipItem : Widget
{
    private static GameData Data => GameData.Instance;

    private static PurchasePackData? Pack => Data.IapPackManager.GetPack(IDs.IapPackVip);

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        // The gold is a number of level rewards, so it is counted at the level that the player has reached.
        _dailyGift.Text = $"{PopupDailyVipPack.Gems.RealQuantity} gems and "
            + $"{GameUtils.FormatDollarNumber(PopupDailyVipPack.Gold.RealQuantity)} gold a day";
        _btnPurchase.Interactable = !Data.IsSubscriber;
        _btnPurchase.Caption = Data.IsSubscriber ? "SUBSCRIBED" : $"{Pack?.PriceText} / 月";
    }

    private void OnBtnSubscribeClick() => _btnPurchase.Buy(Pack, OnSubscribed);

    private void OnSubscribed()
    {
        Refresh();
        if (Data.Info.AcquireDailyVipPack.Value)
        {
            return;
        }

        Data.DisableAutoPopup = true;
        Navigator.Current.Return();
        if (!GameUI.ShowVipPurchaseReward())
        {
            GameUI.ShowDailyVipPack();
        }
    }

    private static void OnClickPolicy() => PrivacyNotice.Open();
}
