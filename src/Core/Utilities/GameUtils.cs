using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Ovanti.Core;

/// <summary>Reads configuration lists and writes the amounts, countdowns and names that labels show.</summary>
public static class GameUtils
{
    private const float Thousand = 1_000;
    private const float Million = 1_000_000;

    /// <summary>Reads a list of records, either bare or wrapped as <c>{"data":[...]}</c>.</summary>
    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static List<T> ReadData<T>(string text, bool hasDataField) =>
        (hasDataField
            ? JsonSerializer.Deserialize<Wrap<T>>(text, JsonHelper.Options)?.Data
            : JsonSerializer.Deserialize<List<T>>(text, JsonHelper.Options))
        ?? throw new JsonException($"Expected a list of {typeof(T).Name}, found null.");

    /// <summary>A short amount in the player's number format: 9,999, 12.3K, 1,235K, 123.5M.</summary>
    public static string FormatDollarNumber(long amount)
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        string text = (float)amount switch
        {
            >= 100 * Million => string.Create(culture, $"{amount / Million:#,#.#}M"),
            >= Million => string.Create(culture, $"{amount / Thousand:#,#}K"),
            >= 10 * Thousand => string.Create(culture, $"{amount / Thousand:#,#.#}K"),
            _ => amount.ToString("#,0", culture),
        };

        // Some cultures group digits with a narrow space, which the game's fonts lack.
        return text.Replace('\u202F', '\u00A0');
    }

    /// <summary>A countdown from milliseconds: 01:02:03, or 1D 01:02:03 from a whole day on.</summary>
    public static string ToHHMMSS(long milliseconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Max(0, milliseconds));
        string clock = span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        return span.Days == 0 ? clock : $"{span.Days}D {clock}";
    }

    /// <inheritdoc cref="ToHHMMSS"/>
    public static string GetTimeString(long milliseconds) => ToHHMMSS(milliseconds);

    /// <summary>The same countdown from whole seconds, as timers keep them.</summary>
    public static string CountdownText(long seconds) => ToHHMMSS(seconds * TimeSpan.MillisecondsPerSecond);

    /// <summary>The name cut short and in capitals; one that is not plain ASCII is replaced by the id.</summary>
    public static string FormatPlayerName(string name, string id, int maxLength) =>
        IsAsciiString(name) ? name[..Math.Min(name.Length, maxLength)].ToUpperInvariant() : "PLAYER_" + id;

    public static bool IsAsciiString(string text) => Ascii.IsValid(text);

    public static void Reverse(StringBuilder text)
    {
        for (int left = 0, right = text.Length - 1; left < right; left++, right--)
        {
            (text[left], text[right]) = (text[right], text[left]);
        }
    }
}
