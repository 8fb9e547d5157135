namespace Ovanti.Screens;

/// <summary>Sells the war crate of eight units.</summary>
public sealed partial class PopupWarCrate : OfferPopup
{
    protected override void OnShow() => Sell(Data.IapPackManager.GetPack(IDs.IapWarCrate));
}
