using System.Data.Common;
using System.Globalization;
using System.Net;

namespace Ovanti.Server;

/// <summary>The game server, from a path and a form to a reply. Any thread may call it.</summary>
/// <remarks>
/// Each request is on the disk before its reply leaves. Requests that change something take turns on one connection,
/// and those that queue up behind a commit share the next, each in a savepoint of its own, so that one disk write
/// serves them all. Those that only read run beside them and each other, each on a connection of its own.
/// </remarks>
public sealed partial class ArenaServer(ServerOptions options) : IDisposable
{
    /// <summary>Many times the longest request that a game sends.</summary>
    public const int MaxFormLength = 8 * 1024;

    private static readonly Dictionary<string, Route> Routes = new()
    {
        [QConfig.ApiCreateAccount] = new(endpoints => endpoints.CreateAccount),
        [QConfig.ApiUpdateAccount] = new(endpoints => endpoints.UpdateAccount),
        [QConfig.ApiPvpGetEvent] = new(endpoints => endpoints.GetEvent),
        [QConfig.ApiPvpClaimReward] = new(endpoints => endpoints.ClaimReward),
        [QConfig.ApiPvpGetTopRank] = new(endpoints => endpoints.GetTopRank, Reads: true),
        [QConfig.ApiPvpGetLeaderboard] = new(endpoints => endpoints.GetLeaderboard, Reads: true),
        [QConfig.ApiPvpFindOpponent] = new(endpoints => endpoints.FindOpponent),
        [QConfig.ApiPvpPostScore] = new(endpoints => endpoints.PostScore),
        [QConfig.ApiPvpGetLog] = new(endpoints => endpoints.GetLog, Reads: true),
    };

    private readonly GameEncryption _cipher = new(options.LinkKey);

    /// <summary>Answers on the calling thread, which waits for the writer if the request changes something.</summary>
    public HttpReply Handle(string path, string form) => Handle(path, form, from: null);

    /// <inheritdoc cref="HandleAsync"/>
    public HttpReply Handle(string path, string form, IPAddress? from) =>
        HandleAsync(path, form, from).GetAwaiter().GetResult();

    /// <summary>Answers a request that changes something once the writer has kept it, holding no thread meanwhile.</summary>
    /// <param name="from">Where the request comes from, which bounds the accounts made from there; null for a game in
    /// the same process.</param>
    public Task<HttpReply> HandleAsync(string path, string form, IPAddress? from = null)
    {
        if (form.Length > MaxFormLength)
        {
            return Task.FromResult(new HttpReply("", HttpStatusCode.RequestEntityTooLarge));
        }

        if (path is QConfig.TimeService or QConfig.ApiTime)
        {
            return Task.FromResult(new HttpReply(
                options.Calendar.GetUtcNow().ToString(TimeHelper.ServerFormat, CultureInfo.InvariantCulture)));
        }

        return Routes.TryGetValue(path, out Route? route)
            ? AnswerAsync(route, form, from)
            : Task.FromResult(new HttpReply("", HttpStatusCode.NotFound));
    }

    public void Dispose()
    {
        lock (_gate)
        {
            lock (_readersGate)
            {
                _disposed = true;
                _writer?.Dispose();
                _writer = null;
                _checkpoints?.Dispose();
                _checkpoints = null;
                while (_readers.TryTake(out Endpoints? reader))
                {
                    reader.Dispose();
                }
            }
        }
    }

    private async Task<HttpReply> AnswerAsync(Route route, string form, IPAddress? from)
    {
        try
        {
            var request = new Request(Form.Parse(form), _cipher, from);
            Func<Endpoints, object> work = endpoints => route.Serve(endpoints)(request);
            return Enciphered(route.Reads ? Read(work) : await WriteAsync(work).ConfigureAwait(false));
        }
        catch (RefusedException refusal)
        {
            return Enciphered(Replies.Refusal(refusal.Message));
        }
        catch (ObjectDisposedException)
        {
            return HttpReply.Unavailable;
        }
        catch (DbException error)
        {
            // Not a refusal, which a game would take as final: it gives up a reward whose claim is refused.
            options.OnFailure?.Invoke($"The arena's database failed: {error.Message}");
            return HttpReply.Unavailable;
        }
    }

    private HttpReply Enciphered(object reply) => new(_cipher.EncryptValue(Replies.ToJson(reply)));

    /// <summary>What an endpoint does, and whether it only reads.</summary>
    private sealed record Route(Func<Endpoints, Func<Request, object>> Serve, bool Reads = false);
}
