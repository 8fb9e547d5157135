namespace Ovanti.Screens;

public sealed partial class ShopView
{
    private TabBars _tabBars = null!;
    private Image _tabNotification = null!;

    protected override void Build()
    {
        Widget body = this.AddScreenFrame("icon_shop", "SHOP").Body;
        _tabBars = body.Add<TabBars>().Docked(Anchor.Top, 0, -8);
        _tabBars.AddTab("CratesTab", "i_chest_2", "CRATES", body.AddTabPage<ShopViewChest>());
        _tabNotification =
            _tabBars.AddTab("OffersTab", "icon_offer", "OFFERS", body.AddTabPage<ShopViewOffer>()).AddBadge();
        _tabBars.AddTab("GemsTab", "i_gem2", "GEMS", body.AddTabPage<ShopViewGem>());
        _tabBars.AddTab("VipTab", "icon_crown", "VIP", body.AddTabPage<ShopVipItem>());
    }
}
