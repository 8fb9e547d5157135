using System.Globalization;
using System.Text.Json.Serialization;
using System.Text.Json;
using System.Text;

namespace Ovanti.Online;

/// <summary>What every reply of the game server has: a code, of which only 0 makes the rest count.</summary>
/// <remarks>
/// A property's key is its name in snake case, less a final "Value". The server writes most numbers as text; one
/// that is not a whole number reads as 0. Nested records and lists are never null, whatever was sent.
/// </remarks>
public abstract class ServerReply(int defaultCode = -1)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = new KeyPolicy(),
        Converters = { new NumberConverter<int>(), new NumberConverter<long>(), new TextConverter() },
    };

    public int CodeValue { get; init; } = defaultCode;

    /// <summary>Why the server refused the request, in its own words; empty on success.</summary>
    public string Message { get; init; } = "";

    public bool IsSuccess => CodeValue == 0;

    /// <summary>The reply that a text holds, or null when there is no text or it is not such a reply.</summary>
    public static T? Parse<T>(string? text)
        where T : ServerReply => Utils.ParseJson<T>(text, Options);

    private sealed class KeyPolicy : JsonNamingPolicy
    {
        private const string Suffix = "Value";

        public override string ConvertName(string name) =>
            SnakeCaseLower.ConvertName(name.EndsWith(Suffix, StringComparison.Ordinal) ? name[..^Suffix.Length] : name);
    }

    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public static string ReadText(ref Utf8JsonReader reader) =>
            reader.TokenType == JsonTokenType.Number
                ? Encoding.UTF8.GetString(reader.ValueSpan)
                : reader.GetString() ?? "";

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ReadText(ref reader);

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }

    private sealed class NumberConverter<T> : JsonConverter<T>
        where T : struct, IBinaryInteger<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.TryParse(TextConverter.ReadText(ref reader), CultureInfo.InvariantCulture, out T value) ? value : T.Zero;

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(null, CultureInfo.InvariantCulture));
    }
}

/// <summary>A reply of the game server with its result.</summary>
public abstract class ServerReply<TResult>(int defaultCode = -1) : ServerReply(defaultCode)
    where TResult : class, new()
{
    public TResult Result { get; init => field = value ?? new(); } = new();
}
