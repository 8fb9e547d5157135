using System.Globalization;
using System.Text.Json;

namespace Ovanti.Core;

/// <summary>Forgiving reading and plain formatting of text that comes from outside or goes there.</summary>
public static class Utils
{
    /// <summary>The record that the text holds, or null when it is empty or does not read.</summary>
    public static T? ParseJson<T>(string? text, JsonSerializerOptions? options = null)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text)
                ? null
                : JsonSerializer.Deserialize<T>(text, options ?? JsonHelper.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Composite formatting that is the same in every culture.</summary>
    public static string FormatString(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    public static void CollectGC() => GC.Collect();
}
