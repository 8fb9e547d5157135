namespace Ovanti.Screens;

/// <summary>The frame of a card on the page of offers: a header, a lit stage, a note and a price.</summary>
internal abstract class ShopOfferCard : Box
{
    private Widget _freeHighlight = null!;

    protected static ShopGroup Shop => GameData.Instance.Shop;

    protected Label HeaderView { get; private set; } = null!;

    /// <summary>Where the goods stand.</summary>
    protected Widget Stage { get; private set; } = null!;

    protected Label NoteView { get; private set; } = null!;

    protected GemPriceButton Button { get; private set; } = null!;

    protected abstract bool IsFree { get; }

    /// <summary>The price in gems when the goods are not free.</summary>
    protected abstract int Price { get; }

    protected override void Build()
    {
        this.Sized(392, 630).AddRays(380, Color.White.WithAlpha(0.45f)).At(0, 66);
        Stage = AddGroup(nameof(Stage)).At(0, 66);
        HeaderView = this.AddLabel("", Theme.HeadingSize).Sized(350, 66).At(Anchor.Top, 0, -52);
        HeaderView.Wraps = false;
        NoteView = this.AddWell(340, 64).At(0, -128).AddLabel("", Theme.BodySize).Filling(6);
        Button = Add<GemPriceButton>().Sized(340, 112).At(Anchor.Bottom, 0, 84);
        Button.Clicked = OnClickBuy;
        _freeHighlight = this.AddImage("icon_gift", 110).At(Anchor.Right, -50, 180).Pulsing();
    }

    /// <summary>Hands over the goods, which have been paid for.</summary>
    protected abstract void Deliver();

    protected void ShowPrice(string freeCaption)
    {
        _freeHighlight.Visible = IsFree;
        if (IsFree)
        {
            Button.ShowFree(freeCaption);
        }
        else
        {
            Button.ShowPrice(Price);
        }
    }

    private void OnClickBuy()
    {
        if (!GameData.Instance.Purchase(0, IsFree ? 0 : Price))
        {
            return;
        }

        if (IsFree)
        {
            Shop.OnAcquireShopFreeItem();
        }

        Deliver();
    }
}
