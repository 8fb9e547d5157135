using System.Diagnostics.CodeAnalysis;
using System.Net.Mime;
using System.Text;

namespace Ovanti.Engine;

/// <summary>Sends forms to one server, without ever holding up the game.</summary>
public sealed class HttpService(HttpMessageHandler handler, Uri server) : IDisposable
{
    private const int MaxReplyBytes = 1 << 20;

    // Callers keep their own time-outs, in game time.
    private readonly HttpClient _client = new(handler)
    {
        BaseAddress = server,
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <summary>A service whose requests never leave the process.</summary>
    public HttpService(HttpMessageHandler handler)
        : this(handler, new Uri("http://localhost"))
    {
    }

    /// <summary>A service that reaches a server over the network.</summary>
    public HttpService(Uri server)
        : this(new SocketsHttpHandler(), server)
    {
    }

    /// <summary>Reads an absolute http or https address.</summary>
    public static bool TryParseWebAddress(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    public HttpCall Post(string path, Form form) =>
        new(_client, new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new StringContent(form.ToString(), Encoding.UTF8, MediaTypeNames.Application.FormUrlEncoded),
        });

    public HttpCall Get(string path, Form form) =>
        new(_client, new HttpRequestMessage(HttpMethod.Get, $"{path}?{form}"));

    public void Dispose() => _client.Dispose();
}
