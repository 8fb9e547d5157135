namespace Ovanti.Screens;

/// <summary>Holds the place of an offer that waits for more kinds of troop to be unlocked.</summary>
internal sealed class ShopOfferLock : Box
{
    protected override void Build()
    {
        this.Sized(392, 630).Style = Theme.Card(Theme.Navy);
        this.AddImage("icon_helmet_blue", 230).At(0, 96).Faded(0.35f).IsGray = true;
        this.AddImage("icon_lock", 120).At(70, 24);
        this.AddWell(340, 150).At(0, -170).AddLabel("NEW TROOPS BRING NEW OFFERS", Theme.BodySize).Filling(14);
    }
}
