namespace Ovanti.Online;

/// <summary>The reply to creating or updating an account. Unlike the others, one without a code is a success.</summary>
public sealed class UserAccountResult() : ServerReply<UserAccountInfoResult>(defaultCode: 0);
