/*
 * Builds a notice with a warning plate and two alternative buttons, one for a caller's action and
 * one that just closes it. OfferAction picks between them.
 */
namespace Ovanti.Screens;

public sealed partial class PopupInfo
{
    private const string ActionIcon = "icon_deploy";

    private Dialog _dialog = null!;
    private Label _messageView = null!;
    private QButton _actionButton = null!;
    private QButton _okButton = null!;

    protected override void BuildContent()
    {
        _dialog = Content.AddDialog("", 1000, 660, Hide);

        Box plate = _dialog.AddPlate(900, 340).At(0, 44);
        plate.AddRays(320, Theme.GoldText.WithAlpha(0.45f)).At(0, 70);
        plate.AddImage("icon_warning", 150).At(0, 70).Rocking(degrees: 4);
        // A fixed size of 840 by 130 keeps the message below the icon, whatever text it is given.
        _messageView = plate.AddLabel("", 44).Sized(840, 130).At(Anchor.Bottom, 0, 82);

        // A notice without an action still ends on a button, so that the way on is the largest thing in it.
        _actionButton = _dialog.AddButton("Action", Tone.Gold, ActionIcon, "", null)
            .Sized(440, 124).At(Anchor.Bottom, 0, 108);
        _okButton = _dialog.AddButton("Ok", Tone.Gold, "icon_check", "OK", Hide)
            .Sized(400, 124).At(Anchor.Bottom, 0, 108);
    }

    /// <summary>
    /// Both buttons stand at the same spot, so their visibility is always set as a pair and exactly
    /// one shows.
    /// </summary>
    private void OfferAction(bool isOffered) => (_actionButton.Visible, _okButton.Visible) = (isOffered, !isOffered);
}
