using System.Text.Json.Serialization;

namespace Ovanti.Core;

/// <summary>The key-value pairs of one tree, in the order they were first set, and their two text forms.</summary>
internal sealed class ListSaveKey
{
    private const string LegacyPrefix = "{\"data\"";

    private readonly OrderedDictionary<string, string> _pairs = [];

    /// <summary>Key, value, key, value and so on.</summary>
    public IEnumerable<string> Pieces => _pairs.SelectMany(pair => new[] { pair.Key, pair.Value });

    public static bool IsLegacy(string text) => text.StartsWith(LegacyPrefix, StringComparison.Ordinal);

    /// <summary>Reads either form; the first pair with a key wins. Null when a legacy text is not JSON.</summary>
    public static ListSaveKey? Parse(string text)
    {
        IEnumerable<SaveKey?>? pairs = IsLegacy(text)
            ? Utils.ParseJson<Wrap<SaveKey?>>(text)?.Data
            : text.Split(',').Chunk(2).Select(pair => pair is [var key, var value] ? new SaveKey(key, value) : null);
        if (pairs is null)
        {
            return null;
        }

        var list = new ListSaveKey();
        foreach (SaveKey? pair in pairs)
        {
            if (pair is { Key: not null, Value: not null })
            {
                list._pairs.TryAdd(pair.Key, pair.Value);
            }
        }

        return list;
    }

    public void SetString(string key, string content) => _pairs[key] = content;

    public string GetString(string key, string defaultValue) => _pairs.GetValueOrDefault(key, defaultValue);

    public void ClearAll() => _pairs.Clear();

    public string FormatContent() => string.Join(',', Pieces);

    private sealed record SaveKey(
        [property: JsonPropertyName("a")] string? Key,
        [property: JsonPropertyName("b")] string? Value);
}
