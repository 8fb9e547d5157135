/*
 * Opens the shop straight at one of its tabs, with a Save that decides the stock and the money.
 * Only the sold-out entry changes the game's data after loading.
 */
namespace Ovanti.Driver;

/// <summary>The shop's tabs.</summary>
internal sealed class ShopShowcases : IShowcaseSource
{
    /// <summary>
    /// Parts of a Save run from left to right, so WithMoney(900, 60) overrides the 48,250 gold and
    /// 1,320 gems of Saves.Veteran.
    /// </summary>
    public IEnumerable<Showcase> Showcases =>
    [
        new("shop-crates", _ => ShopView.GoTo(ShopView.ShopTabChest)),
        new("shop-offers", _ => ShopView.GoTo(ShopView.ShopTabOffer)) { Save = Saves.Veteran + Saves.Restocked },
        new("shop-offers-early", _ => ShopView.GoTo(ShopView.ShopTabOffer)) { Save = Saves.AtLevel(8) },
        new("shop-sold-out", ShowSoldOut) { Save = Saves.Veteran + Saves.Restocked + Saves.WithMoney(900, 60) },
        new("shop-short-of-gems", _ => ShopView.GoTo(ShopView.ShopTabChest))
        {
            Save = Saves.Veteran + Saves.WithMoney(900, 60),
        },
        new("shop-gems", _ => ShopView.GoTo(ShopView.ShopTabGem)),
        new("shop-vip", _ => ShopView.GoTo(ShopView.ShopTabVip)),
    ];

    private static void ShowSoldOut(GameDriver game)
    {
        // Records two purchases of the same item directly, without paying through the view, before
        // the tab opens and shows the result.
        game.Data.Shop.OnPurchaseUnit(2);
        game.Data.Shop.OnPurchaseUnit(2);
        ShopView.GoTo(ShopView.ShopTabOffer);
    }
}
