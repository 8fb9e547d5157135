using System.Text.Json.Serialization;

namespace Ovanti.Online;

/// <summary>The reply to creating or updating an account. Unlike the others, one without a code is a success.</summary>
public sealed class UserAccountResult() : ServerReply<UserAccountInfoResult>(defaultCode: 0);

/// <summary>The account that the server knows the player by.</summary>
public sealed class UserAccountInfoResult
{
    /// <summary>Below zero when the server no longer knows the account.</summary>
    [JsonPropertyName("accountId")]
    public int AccountIdValue { get; init; }
}
