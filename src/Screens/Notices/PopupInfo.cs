namespace Ovanti.Screens;

/// <summary>A header and a message, with an optional button.</summary>
public sealed class PopupInfo : BasePopup
{
    private const string ActionIcon = "icon_deploy";
    private const float Width = 1000;

    /// <summary>The height of the notice with its button, and how much shorter it is without one.</summary>
    private const float Height = 660;
    private const float ButtonRoom = 170;

    private Dialog _dialog = null!;
    private Box _plate = null!;
    private Label _messageView = null!;
    private QButton _actionButton = null!;

    /// <param name="icon">The action button's, where an update is not what it leads to.</param>
    public void SetData(string header, string message, string caption = "", Action? action = null, Sprite? icon = null)
    {
        _dialog.Title.Text = header;
        _messageView.Text = message;
        _actionButton.Caption = caption;
        _actionButton.Clicked = action;
        _actionButton.Icon = icon ?? ActionIcon;
        OfferAction(caption.Length > 0 && action is not null);
    }

    protected override void BuildContent()
    {
        _dialog = Content.AddDialog("", Width, Height, Hide);

        _plate = _dialog.AddPlate(900, 340);
        _plate.AddRays(320, Theme.GoldText.WithAlpha(0.45f)).At(0, 70);
        _plate.AddImage("icon_warning", 150).At(0, 70).Rocking(degrees: 4);
        _messageView = _plate.AddLabel("", 44).Sized(840, 130).At(Anchor.Bottom, 0, 82);

        _actionButton = _dialog.AddButton("Action", Tone.Gold, ActionIcon, "", null)
            .Sized(440, 124).At(Anchor.Bottom, 0, 108);
    }

    /// <summary>Without an action the notice is only its header and message, and the close button leaves it.</summary>
    private void OfferAction(bool isOffered)
    {
        _actionButton.Visible = isOffered;
        _dialog.Sized(Width, isOffered ? Height : Height - ButtonRoom);
        _plate.At(0, isOffered ? 44 : -30);
    }
}
