namespace Ovanti.Screens;

/// <summary>Sells a gem pack that is doubled because it has never been bought.</summary>
public sealed partial class PopupGemBonus : OfferPopup
{
    public void SetData(int packIndex)
    {
        PurchasePackData pack = Data.IapPackManager.Gems[packIndex];
        Sell(pack);
        _valueView.Text = RewardLooks.AmountText(2 * pack.OriginCashValue);
        foreach (Image view in _packViews)
        {
            view.Sprite = $"i_gempack{packIndex + 1}";
        }
    }

    private protected override void OnBought(PurchasePackData pack)
    {
        RewardFx.Instance.ShowBoughtGems(pack);
        GameUI.ShowFirstPurchaseReward();
    }
}
