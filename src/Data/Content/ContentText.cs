using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ovanti.Data;

/// <summary>A configuration text with the name of its file, so that a fault in it can be pointed at.</summary>
public sealed record ContentText(string File, string Text)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="ContentException">The file is missing or may not be read.</exception>
    public static ContentText Read(ContentFolder folder, string file)
    {
        try
        {
            return new ContentText(file, folder.ReadText(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "cannot be read", error);
        }
    }

    /// <summary>Reads a bare list of records or, with a data field, the list in <c>{"data": [...]}</c>.</summary>
    /// <exception cref="ContentException">The text is no such list, or a field is unknown or mistyped.</exception>
    public IReadOnlyList<T> ReadList<T>(bool hasDataField = false)
    {
        using JsonDocument document = Parse();
        JsonElement list = document.RootElement;
        if (hasDataField && !(list.ValueKind == JsonValueKind.Object && list.TryGetProperty("data", out list)))
        {
            throw new ContentException(File, "must be an object with the field \"data\"");
        }

        if (list.ValueKind != JsonValueKind.Array)
        {
            throw new ContentException(File, "must hold a list of records");
        }

        return [.. list.EnumerateArray().Select(ReadRecord<T>)];
    }

    private JsonDocument Parse()
    {
        try
        {
            return JsonDocument.Parse(Text);
        }
        catch (JsonException error)
        {
            throw new ContentException(File, $"is not JSON at line {error.LineNumber + 1}", error);
        }
    }

    private T ReadRecord<T>(JsonElement record, int index)
    {
        if (record.ValueKind != JsonValueKind.Object)
        {
            throw new ContentException(File, $"record {index + 1} is not an object");
        }

        try
        {
            return record.Deserialize<T>(Strict)!;
        }
        catch (JsonException error)
        {
            string field = error.Path?.TrimStart('$', '.') ?? "";
            throw new ContentException(File, index, field, "is unknown or of the wrong type", error);
        }
    }
}
