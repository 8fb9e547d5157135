namespace Ovanti.Online;

/// <summary>Fits a player's name into a label.</summary>
internal static class PlayerNames
{
    private const string Ellipsis = "...";

    /// <summary>The cut never falls between the two halves of one character.</summary>
    public static string Shorten(string name, int maxLength)
    {
        if (name.Length < maxLength)
        {
            return name;
        }

        string kept = name[..Math.Max(0, maxLength - Ellipsis.Length)];
        return (kept is [.., var last] && char.IsHighSurrogate(last) ? kept[..^1] : kept) + Ellipsis;
    }
}
