/*
 * Shows one entry of Shop.ShopUnits and sells it until its limit is used up. The base class takes
 * the payment and then calls Deliver, which records the purchase and runs SetData again to redraw
 * what is left.
 */
namespace Ovanti.Screens;

/// <summary>The card of one unit on offer, which sells a limited number.</summary>
internal sealed class ShopOfferItem : ShopOfferCard
{
    private UnitCardView _iconView = null!;
    private int _index;

    protected override bool IsFree => _index == 0 && Shop.IsShopCommonFree;

    protected override int Price => LogicGeneral.CalcShopUnitCost(Unit.Rarity);

    private BaseUnitData Unit => LogicGeneral.GetCard(Shop.ShopUnits[_index])!;

    /// <summary>Shows the offer at a position of <see cref="ShopGroup.ShopUnits"/>.</summary>
    public void SetData(int index)
    {
        // Set first, because Unit, IsFree and Price look the offer up through it.
        _index = index;
        int limit = Constants.ShopUnitBuyChance[index];
        int left = limit - Shop.GetUnitPurchaseCount(index);
        Style = Theme.Card(AssetCollection.RarityBackground(Unit.Rarity));
        HeaderView.Text = Unit.Name;
        _iconView.SetData(Unit.Id, level: 1);
        NoteView.Text = $"概率: {left}/{limit}";
        Button.Named($"BuyOffer{index}").Interactable = left > 0;
        Stage.IsGray = left <= 0;
        ShowPrice("免费");
        // Comes after ShowPrice so that the sold-out look replaces the price: with a limit of 5
        // and 5 bought, left is 0.
        if (left <= 0)
        {
            Button.ShowSoldOut();
        }
    }

    protected override void Build()
    {
        base.Build();
        _iconView = Stage.Add<UnitCardView>().Sized(270).At(0, 6);
    }

    protected override void Deliver()
    {
        Shop.OnPurchaseUnit(_index);
        GameUI.ShowPopupReward(GameReward.CreateUnit(Unit.Id, level: 1));
        QAnalyticsManager.PurchaseUnit(Unit.Name);
        SetData(_index);
    }
}
