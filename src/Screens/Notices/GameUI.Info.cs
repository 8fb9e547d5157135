namespace Ovanti.Screens;

public static partial class GameUI
{
    /// <summary>Tells the player something. Given a caption and an action, it also offers a button.</summary>
    public static void ShowPopupInfo(
        string header, string message, string caption = "", Action? action = null, Sprite? icon = null) =>
        ShowPopUp<PopupInfo>().SetData(header, message, caption, action, icon);

    /// <summary>Says that the gems fall short of a price, and leads to the shop's gems.</summary>
    public static void ShowPopupShortOfGems() =>
        ShowPopupInfo("NOT ENOUGH GEMS", "THIS COSTS MORE GEMS THAN YOU HAVE.", "GET GEMS", GoToGems, Currency.Gem.Icon());

    private static void GoToGems()
    {
        Back();
        ShopView.GoTo(ShopView.ShopTabGem);
    }
}
