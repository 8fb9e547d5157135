using System.Net;

namespace Ovanti.Engine;

/// <summary>A server's answer to a form.</summary>
public readonly record struct HttpReply(string Text, HttpStatusCode Status = HttpStatusCode.OK)
{
    /// <summary>What a server that is down amounts to.</summary>
    public static readonly HttpReply Unavailable = new("", HttpStatusCode.ServiceUnavailable);
}
