/*
 * Builds the booster popup around a large picture, with a quantity badge and a message pill left
 * empty for SetData to fill.
 */
namespace Ovanti.Screens;

public sealed partial class PopupBoosterUnlock
{
    private Splendour _splendour = null!;
    private Image _iconView = null!;
    private Label _quantityView = null!;
    private Label _messageView = null!;

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, 80);
        Content.AddRibbon(Tone.Gold, "NEW BOOSTER!").At(0, 400).Scaled(1.2f);
        _iconView = Content.AddImage(null, 420).At(0, 80).Rocking(degrees: 4, period: 2.6f).Springing(delay: 0.1f);
        // The chain ends in AddLabel, so the field holds the text on the badge and not the badge
        // itself, which springs in after the picture.
        _quantityView = Content.AddImage("badge_burst", 180).At(200, -60).Springing(delay: 0.35f).AddLabel("", 72);
        _messageView = Content.AddPill(null, "", 1000, 92).At(0, -236).Label;
        Content.AddButton("Continue", Tone.Gold, "icon_check", "CONTINUE", Hide).Sized(460, 128).At(0, -400);
    }
}
