namespace Ovanti.Screens;

/// <summary>The shop: crates, the offers of the hour, gems and the subscription.</summary>
public sealed partial class ShopView : BaseView
{
    public const int ShopTabChest = 0;
    public const int ShopTabOffer = 1;
    public const int ShopTabGem = 2;
    public const int ShopTabVip = 3;

    private Subscription<GameEvent>? _listening;

    /// <summary>The tab that the next showing starts on.</summary>
    public static int CurrentTab
    {
        get => World.Current.State<StartTab>().Index;
        set => World.Current.State<StartTab>().Index = value;
    }

    /// <summary>Opens the shop on a tab, or turns to it in a shop that is open already.</summary>
    public static void GoTo(int tab)
    {
        CurrentTab = tab;
        ShopView shop = Navigator.Current.GetView<ShopView>();
        if (shop.IsShown)
        {
            shop._tabBars.ShowTab(tab);
        }
        else
        {
            GameUI.Send(OvanGameEvents.GoToMenuShop);
        }
    }

    // The tab is chosen before the pages wake, or the offers would count as seen for having been open last time.
    protected override void OnEnable()
    {
        _listening = Events.Instance.Subscribe().To<EventShopNoti>(OnShopNoti);
        UpdateNotification();
        _tabBars.ShowTab(CurrentTab);
    }

    protected override void OnDisable() => _listening?.Dispose();

    private void OnShopNoti(EventShopNoti news) => UpdateNotification();

    private void UpdateNotification() => _tabNotification.Visible = !GameData.Instance.Shop.IsClickShopOffer;

    /// <summary>Holds <see cref="CurrentTab"/> for one world.</summary>
    private sealed class StartTab
    {
        public int Index { get; set; }
    }
}
