namespace Ovanti.Screens;

/// <summary>The privacy notice, which the browser shows. Where nothing can, the player is told so and where it is.</summary>
internal static class PrivacyNotice
{
    public static void Open()
    {
        string address = World.Current.Get<Settings>().PrivacyUrl;
        if (!QNative.OpenUrl(address))
        {
            GameUI.ShowPopupInfo("PRIVACY", $"NO BROWSER COULD OPEN THE PRIVACY NOTICE.\nIT IS {Where(address)}");
        }
    }

    /// <summary>A page that ships with the game is named by its place in the game's own folder.</summary>
    private static string Where(string address) => Uri.IsWellFormedUriString(address, UriKind.Absolute)
        ? $"AT {address}"
        : $"{Path.Combine("content", address)} IN THE GAME'S FOLDER";
}
