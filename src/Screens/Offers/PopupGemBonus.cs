/*
 * Offers one gem pack at double value and follows a purchase with its rewards. SetData looks the
 * pack up by index, hands it to Sell and fills the widgets that BuildContent made; OnBought then
 * shows the gems and asks for the first-purchase reward.
 */
namespace Ovanti.Screens;

/// <summary>Sells a gem pack that is doubled because it has never been bought.</summary>
public sealed class PopupGemBonus : OfferPopup
{
    private Image[] _packViews = [];
    private Label _valueView = null!;

    public void SetData(int packIndex)
    {
        PurchasePackData pack = Data.IapPackManager.Gems[packIndex];
        Sell(pack);
        // Shows the doubled amount, so an OriginCashValue of 500 is displayed as 1000.
        _valueView.Text = RewardLooks.AmountText(2 * pack.OriginCashValue);
        foreach (Image view in _packViews)
        {
            // Picture names count from one and pack indexes from zero, so index 0 uses i_gempack1.
            view.Sprite = $"i_gempack{packIndex + 1}";
        }
    }

    private protected override void OnBought(PurchasePackData pack)
    {
        RewardFx.Instance.ShowBoughtGems(pack);
        GameUI.ShowFirstPurchaseReward();
    }

    protected override void BuildContent()
    {
        BuildFrame("DOUBLE GEMS", Tone.Purple);
        _packViews =
        [
            Spotlight.AddImage(null, 360).At(-120, 50).Turned(8).Bobbing(period: 2.6f),
            Spotlight.AddImage(null, 400).At(90, -90).Turned(-6).Bobbing(),
        ];
        Spotlight.AddLabel("x2", 150).At(190, 190).Turned(-10).Colored(Theme.GoldText).Pulsing();

        AddDescription("YOUR FIRST PURCHASE OF THIS PACK BRINGS TWICE THE GEMS!");
        _valueView = Goods.AddWell(GoodsWidth - 80, 270).At(0, -84).AddIconLabel(Currency.Gem.Icon(), "", 120).Label;
    }
}
