using System.Text.Json.Serialization;

namespace Ovanti.Online;

/// <summary>The account that the server knows the player by.</summary>
public sealed class UserAccountInfoResult
{
    /// <summary>Below zero when the server no longer knows the account.</summary>
    [JsonPropertyName("accountId")]
    public int AccountIdValue { get; init; }
}
