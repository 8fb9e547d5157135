namespace Ovanti.Screens;

public static partial class GameUI
{
    /// <summary>Tells the player something. Given a caption and an action, it also offers a button.</summary>
    public static void ShowPopupInfo(
        string header, string message, string caption = "", Action? action = null, Sprite? icon = null) =>
        ShowPopUp<PopupInfo>().SetData(header, message, caption, action, icon);
}
