namespace Ovanti.Screens;

/// <summary>A header and a message, with an optional button.</summary>
public sealed partial class PopupInfo : BasePopup
{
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
}
