using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Ovanti.Engine;

/// <summary>Keys and addresses that ship with the game and that a profile may override one by one.</summary>
public sealed record Settings
{
    private const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Enciphers the saved game, which no other key can read.</summary>
    public required byte[] SaveKey { get; init; }

    public required byte[] BackupKey { get; init; }

    /// <summary>Enciphers the traffic with the game server, which must have the same one.</summary>
    public required byte[] LinkKey { get; init; }

    public required string AttributionToken { get; init; }

    /// <summary>The address of a game server, or empty for the one inside the game.</summary>
    public required string Server { get; init; }

    public required string PrivacyUrl { get; init; }

    public required string StoreUrl { get; init; }

    /// <exception cref="ProfileException">A settings file is unreadable or holds something that it may not.</exception>
    public static Settings Load(ContentFolder content, Profile? profile = null)
    {
        var values = new JsonObject();
        Settings shipped = Overlay(values, content.PathOf(FileName));
        return profile?.PathOf(FileName) is { } own && File.Exists(own) ? Overlay(values, own) : shipped;
    }

    private static Settings Overlay(JsonObject values, string path)
    {
        try
        {
            foreach ((string name, string? value) in
                JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [])
            {
                values[name] = value;
            }

            Settings settings = values.Deserialize<Settings>(Options)!;
            return settings.Server.Length == 0 || HttpService.TryParseWebAddress(settings.Server, out _)
                ? settings
                : throw new JsonException("\"server\" is not an http or https address.");
        }
        catch (Exception error) when (error is JsonException || Disk.IsFailure(error))
        {
            throw new ProfileException($"The settings in {path} cannot be used: {error.Message}", error);
        }
    }
}
