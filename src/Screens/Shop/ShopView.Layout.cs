/*
 * Builds the shop's frame and its tabs with their pages, and keeps the tab bar and the offers
 * badge for the methods that turn pages and show news.
 */
namespace Ovanti.Screens;

public sealed partial class ShopView
{
    /// <summary>How wide the shop grows in a wide window, leaving the window's edges to the backdrop.</summary>
    private const float MostWidth = 2260;

    private TabBars _tabBars = null!;
    private Image _tabNotification = null!;

    protected override void Build()
    {
        ScreenFrame frame = this.AddScreenFrame("icon_shop", "SHOP");
        frame.Grow(MostWidth);
        Widget body = frame.Body;
        _tabBars = body.Add<TabBars>().Docked(Anchor.Top, 0, -8);
        // The tabs are added in the order of ShopTabChest (0) to ShopTabVip (3), whose numbers are
        // passed to ShowTab, so keep both in step.
        _tabBars.AddTab("CratesTab", "i_chest_2", "CRATES", body.AddTabPage<ShopViewChest>());
        _tabNotification =
            _tabBars.AddTab("OffersTab", "icon_offer", "OFFERS", body.AddTabPage<ShopViewOffer>()).AddBadge();
        _tabBars.AddTab("GemsTab", "i_gem2", "GEMS", body.AddTabPage<ShopViewGem>());
        _tabBars.AddTab("VipTab", "icon_crown", "VIP", body.AddTabPage<ShopVipItem>());
    }
}
