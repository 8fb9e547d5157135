using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ovanti.Server;

/// <summary>The envelope of every reply. Numbers travel as text, but for those that are marked plain.</summary>
internal static class Replies
{
    private const int SuccessCode = 0;
    private const int RefusalCode = 1;

    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.WriteAsString,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static object Success(object result, object? versionCode = null) =>
        new { code = SuccessCode, ver_code = versionCode, result };

    public static object Refusal(string reason) => new { code = RefusalCode, message = reason };

    /// <summary>A number that is written as a JSON number.</summary>
    public static JsonElement Plain(long number) => JsonElement.Parse(number.ToString(CultureInfo.InvariantCulture));

    public static string ToJson(object reply) => JsonSerializer.Serialize(reply, Options);
}
