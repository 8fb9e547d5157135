/*
 * Builds the crate card's widgets and keeps those that are filled in later: SetData writes the
 * header, contents, icon and price, and UpdateStatus the pill's text. Both need Build to have run.
 */
namespace Ovanti.Screens;

internal sealed partial class ShopItemChest
{
    private Label _headerView = null!;
    private Label _contentView = null!;
    private Pill _statusHub = null!;
    private Image _chestIcon = null!;
    private GemPriceButton _button = null!;

    protected override void Build()
    {
        this.Sized(760, 720).AddRays(540, Color.White.WithAlpha(0.55f)).At(0, 84);
        _chestIcon = this.AddImage(null, 420).At(0, 136).Rocking(degrees: 2.5f);
        _headerView = this.AddLabel("", Theme.TitleSize).Sized(640, 84).At(Anchor.Top, 0, -58);
        // The chain ends on the label, so the field holds the text inside the well.
        _contentView = this.AddWell(0, 80).FillingWidth(80, margin: 40).At(0, -152).AddLabel("", Theme.BodySize)
            .Filling(10);
        _statusHub = this.AddPill("star", "", 440, 56).At(0, -66);
        _statusHub.Style = Theme.Tag;
        _button = Add<GemPriceButton>().Sized(460, 124).At(Anchor.Bottom, 0, 90);
        _button.Clicked = OpenChest;
    }
}
