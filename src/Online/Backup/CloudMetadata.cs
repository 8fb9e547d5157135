using System.Globalization;

namespace Ovanti.Online;

/// <summary>When a cloud file was last written, and the texts that its writer attached to it.</summary>
public sealed record CloudMetadata(DateTimeOffset Updated, IReadOnlyDictionary<string, string> Custom)
{
    public int GetNumber(string key, int fallback) =>
        int.TryParse(Custom.GetValueOrDefault(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;
}
