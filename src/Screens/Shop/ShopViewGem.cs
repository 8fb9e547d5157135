/*
 * Sells the first entry of the gem catalogue. OnEnable hides the card if the catalogue is empty
 * and otherwise has RefreshPackValue fill it in. DoPurchase refreshes it again once the pack is
 * granted, then flies the gems from the picture.
 */
namespace Ovanti.Screens;

/// <summary>The shop's page of gems, which sells the first pack of the catalogue.</summary>
internal sealed partial class ShopViewGem : Widget
{
    private static IapPackManager Packs => GameData.Instance.IapPackManager;

    /// <summary>
    /// Needs a catalogue that is not empty, which OnEnable checks before it refreshes the card.
    /// </summary>
    private static PurchasePackData Pack => Packs.Gems[0];

    private static string SaleFlag => GameData.Instance.SaleEvent.EventType switch
    {
        Sale.BlackFriday => "i_blackfriday_2",
        Sale.XMas => "i_xmas_2",
        _ => "i_generalsale_2",
    };

    protected override void OnEnable()
    {
        _card.Visible = Packs.Gems.Count > 0;
        if (_card.Visible)
        {
            RefreshPackValue();
        }
    }

    private void RefreshPackValue()
    {
        int gems = Pack.BaseData.Gem;
        bool isOnSale = Pack.HasGemPackForSaleEvent(checkJustEnd: false);
        // The first-purchase bonus is for a pack not bought yet, and gives way while Packs reports
        // a sale.
        bool isFirst = Pack.PurchaseCount <= 0 && !Packs.HasGemPackForSaleEvent();
        _nameView.Text = Pack.Name;
        _valueViewer.Text = $"<color=#B9339E>{gems}</color> 钻石";
        _button.Caption = Pack.PriceText;
        _gemDisplayBonus.Visible = _saleFlag.Visible = isOnSale || isFirst;
        // For a pack of 500 both texts promise +500; the sale's wording wins.
        _gemDisplayBonus.Label.Text = isOnSale ? $"+{gems}" : $"第一次购买<color=#B9339E>+{gems}</color>宝石";
        _saleFlag.Sprite = isOnSale ? SaleFlag : "badge_burst";
        _flagText.Visible = !isOnSale;
    }

    private void DoPurchase() => _button.Buy(Pack, () =>
    {
        RefreshPackValue();
        RewardFx.Instance.ShowBoughtGems(Pack, _iconViewer.CanvasPosition);
    });
}
