/*
 * Builds the unlock popup: a unit preview under a ribbon, a rarity pill and a continue button,
 * with ribbon and pill empty until SetData.
 */
namespace Ovanti.Screens;

public sealed partial class PopupUnitUnlock
{
    private Splendour _splendour = null!;
    private Label _headerView = null!;
    private Label _rarityView = null!;

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, 30);
        Content.AddUnitPreview(680).At(0, 34).Springing(delay: 0.1f);
        // Title is taken last, so the field holds the ribbon's text and not the ribbon.
        _headerView = Content.AddRibbon(Tone.Gold, "").At(0, 414).Scaled(1.2f).Title;
        Pill rarity = Content.AddPill("icon_unlock", "", 260, 68).At(0, -328);
        (rarity.Style, _rarityView) = (Theme.Tag, rarity.Label);
        Content.AddButton("Continue", Tone.Gold, "icon_check", "CONTINUE", Hide).Sized(460, 128).At(0, -446);
    }
}
