namespace Ovanti.Screens;

/// <summary>A header and a message, with an optional button.</summary>
public sealed partial class PopupInfo : BasePopup
{
    public void SetData(string header, string message, string caption = "", Action? action = null)
    {
        _dialog.Title.Text = header;
        _messageView.Text = message;
        _actionButton.Caption = caption;
        _actionButton.Clicked = action;
        OfferAction(caption.Length > 0 && action is not null);
    }
}
