namespace Ovanti.Online;

/// <summary>Fits a player's name into a label.</summary>
internal static class PlayerNames
{
    private const string Ellipsis = "...";

    public static string Shorten(string name, int maxLength) =>
        name.Length < maxLength ? name : name[..Math.Max(0, maxLength - Ellipsis.Length)] + Ellipsis;
}
