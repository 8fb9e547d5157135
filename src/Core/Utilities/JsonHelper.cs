using System.Text.Json;

namespace Ovanti.Core;

/// <summary>Reads and writes bare JSON arrays of records.</summary>
public static class JsonHelper
{
    /// <summary>How the game maps records to JSON: a property's key is its name in camel case.</summary>
    public static JsonSerializerOptions Options { get; } = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The records, or null, with the record type logged as an error, when the text does not read.</summary>
    public static T[]? GetJsonArray<T>(string json) => GetJsonList<T>(json)?.ToArray();

    /// <inheritdoc cref="GetJsonArray"/>
    public static List<T>? GetJsonList<T>(string json)
    {
        List<T>? records = Utils.ParseJson<List<T>>(json);
        if (records is null)
        {
            World.Current.Log.Error(typeof(T).Name);
        }

        return records;
    }

    public static string ArrayToJson<T>(T[] array) => ListToJson(array);

    public static string ListToJson<T>(IReadOnlyList<T> list) => JsonSerializer.Serialize(list, Options);
}
