namespace Ovanti.Screens;

public sealed partial class PopupInfo
{
    private Dialog _dialog = null!;
    private Label _messageView = null!;
    private QButton _actionButton = null!;

    protected override void BuildContent()
    {
        _dialog = Content.AddDialog("", 1240, 0, Hide);

        Box plate = _dialog.AddPlate(1140, 240).Docked(Anchor.Top, 0, -100);
        plate.AddImage("icon_warning", 160).At(Anchor.Left, 120);
        _messageView = plate.AddLabel("", 52).Sized(890, 130).At(96, 0);

        _actionButton = _dialog.AddButton("Action", Tone.Gold, "icon_play", "", null).At(Anchor.Bottom, 0, 108);
    }

    private void OfferAction(bool isOffered)
    {
        _actionButton.Visible = isOffered;
        _dialog.Size = _dialog.Size with { Y = isOffered ? 540 : 400 };
    }
}
