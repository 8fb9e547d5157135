namespace Ovanti.Online;

/// <summary>A reply of the game server with its result.</summary>
public abstract class ServerReply<TResult>(int defaultCode = -1) : ServerReply(defaultCode)
    where TResult : class, new()
{
    public TResult Result { get; init => field = value ?? new(); } = new();
}
