namespace Ovanti.Screens;

/// <summary>The shop's page of three units and a pack of gold, which is restocked when its countdown ends.</summary>
internal sealed class ShopViewOffer : Widget
{
    private const float CountdownPeriod = 0.5f;

    /// <summary>How far apart the cards may move in a wide window, so that they span it.</summary>
    private const float MostSpread = 110;

    /// <summary>One unit of each rarity up to the epic is on offer, once a kind of each is unlocked.</summary>
    private const int MostOffers = IDs.RarityEpic;

    private Subscription<GameEvent>? _listening;

    private WidgetPool<ShopOfferItem> _pool = null!;
    private WidgetPool<ShopOfferLock> _locks = null!;
    private ShopOfferCoin _goldPack = null!;

    private static ShopGroup Shop => GameData.Instance.Shop;

    protected override void Build()
    {
        Stack cards = this.AddRow(spacing: 28).At(0, 44);
        (cards.MaxSpread, cards.Padding) = (MostSpread, 30);
        _pool = new WidgetPool<ShopOfferItem>(() => cards.Add<ShopOfferItem>());
        _locks = new WidgetPool<ShopOfferLock>(() => cards.Add<ShopOfferLock>());
        _goldPack = cards.Add<ShopOfferCoin>();
        this.AddPill("icon_timer", "", 460, 68).At(Anchor.Bottom, 0, 44).Label
            .Ticking(() => "刷新在 " + GameUtils.CountdownText(Shop.ShopRefreshSeconds), CountdownPeriod);
    }

    protected override void OnEnable()
    {
        Shop.OnClickShopOffer();
        _listening = Events.Instance.Subscribe().To<EventShopRefresh>(OnShopRefresh);
        Events.Instance.Raise(new EventShopNoti());
        RefreshContent();
    }

    protected override void OnDisable() => _listening?.Dispose();

    private void OnShopRefresh(EventShopRefresh refresh) => RefreshContent();

    private void RefreshContent()
    {
        _pool.FreeAll();
        _locks.FreeAll();
        for (int i = 0; i < Shop.ShopUnits.Count; i++)
        {
            _pool.Obtain().SetData(i);
        }

        // Until a kind of each rarity is unlocked, the places of the missing offers are held, so the page stays full.
        for (int i = Shop.ShopUnits.Count; i < MostOffers; i++)
        {
            _locks.Obtain();
        }

        _goldPack.BringToFront();
        _goldPack.Refresh();
    }
}
