using System.Globalization;

namespace Ovanti.Online;

/// <summary>The text of a request to the game server: its values, with dashes between them.</summary>
internal static class RequestText
{
    public const char Separator = '-';

    public static string Of(params object[] values) =>
        string.Join(Separator, values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
}
