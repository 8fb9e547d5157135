namespace Ovanti.Engine;

/// <summary>Hands requests to a server in the same process, with no socket between.</summary>
/// <param name="answer">The server: from a path and an encoded form to a reply.</param>
/// <param name="inline">
/// Answers on the calling thread in place of a worker, so that a reply is there on the very next step and a run
/// repeats exactly.
/// </param>
public sealed class InProcessHandler(Func<string, string, HttpReply> answer, bool inline) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Uri address = request.RequestUri!;
        string form = request.Content is { } body
            ? await body.ReadAsStringAsync(cancellationToken).ConfigureAwait(false)
            : address.Query.TrimStart('?');
        HttpReply reply = inline
            ? answer(address.AbsolutePath, form)
            : await Task.Run(() => answer(address.AbsolutePath, form), cancellationToken).ConfigureAwait(false);
        return new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Text) };
    }
}
