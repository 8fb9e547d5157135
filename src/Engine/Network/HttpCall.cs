using System.Text;

namespace Ovanti.Engine;

/// <summary>A request under way, which the game polls. Disposing of it abandons it.</summary>
public sealed class HttpCall : IDisposable
{
    private readonly CancellationTokenSource _abandon = new();
    private readonly Task<(string? Text, string? Error)> _outcome;

    internal HttpCall(HttpClient client, HttpRequestMessage request) =>
        _outcome = SendAsync(client, request, _abandon.Token);

    public bool IsDone => _outcome.IsCompleted;

    /// <summary>The body of a successful reply; null until then, and for ever after a failure.</summary>
    public string? Text => IsDone ? _outcome.Result.Text : null;

    /// <summary>Why the request failed, be it the network or an error status.</summary>
    public string? Error => IsDone ? _outcome.Result.Error : null;

    public void Dispose()
    {
        if (!_abandon.IsCancellationRequested)
        {
            _abandon.Cancel();
            _abandon.Dispose();
        }
    }

    private static async Task<(string?, string?)> SendAsync(
        HttpClient client, HttpRequestMessage request, CancellationToken abandoned)
    {
        try
        {
            using HttpResponseMessage reply = await client.SendAsync(request, abandoned).ConfigureAwait(false);
            byte[] body = await reply.Content.ReadAsByteArrayAsync(abandoned).ConfigureAwait(false);
            return reply.IsSuccessStatusCode
                ? (Encoding.UTF8.GetString(body), null)
                : (null, $"HTTP {reply.StatusCode}");
        }
        catch (Exception error) when (
            error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return (null, error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
