using System.Data.Common;
using System.Globalization;
using System.Net;

namespace Ovanti.Server;

/// <summary>The game server, from a path and a form to a reply. Any thread may call it.</summary>
/// <remarks>Each request is one transaction, which is on the disk before its reply leaves.</remarks>
public sealed class ArenaServer(ServerOptions options) : IDisposable
{
    /// <summary>Many times the longest request that a game sends.</summary>
    public const int MaxFormLength = 8 * 1024;

    private static readonly Dictionary<string, Func<Endpoints, Request, object>> Routes = new()
    {
        [QConfig.ApiCreateAccount] = (endpoints, request) => endpoints.CreateAccount(request),
        [QConfig.ApiUpdateAccount] = (endpoints, request) => endpoints.UpdateAccount(request),
        [QConfig.ApiPvpGetEvent] = (endpoints, request) => endpoints.GetEvent(request),
        [QConfig.ApiPvpClaimReward] = (endpoints, request) => endpoints.ClaimReward(request),
        [QConfig.ApiPvpGetTopRank] = (endpoints, request) => endpoints.GetTopRank(request),
        [QConfig.ApiPvpGetLeaderboard] = (endpoints, request) => endpoints.GetLeaderboard(request),
        [QConfig.ApiPvpFindOpponent] = (endpoints, request) => endpoints.FindOpponent(request),
        [QConfig.ApiPvpPostScore] = (endpoints, request) => endpoints.PostScore(request),
        [QConfig.ApiPvpGetLog] = (endpoints, request) => endpoints.GetLog(request),
    };

    private readonly GameEncryption _cipher = new(options.LinkKey);
    private readonly Lock _gate = new();
    private Endpoints? _endpoints;
    private bool _disposed;

    /// <summary>Opens the database now. Otherwise the first request that needs it does.</summary>
    /// <exception cref="DbException">The file cannot be made, or is not such a database.</exception>
    /// <exception cref="ContentException">The content is broken.</exception>
    public void Open()
    {
        lock (_gate)
        {
            _endpoints ??= Endpoints.Open(options);
        }
    }

    public HttpReply Handle(string path, string form)
    {
        if (form.Length > MaxFormLength)
        {
            return new HttpReply("", HttpStatusCode.RequestEntityTooLarge);
        }

        if (path is QConfig.TimeService or QConfig.ApiTime)
        {
            return new(options.Calendar.GetUtcNow().ToString(TimeHelper.ServerFormat, CultureInfo.InvariantCulture));
        }

        return Routes.TryGetValue(path, out Func<Endpoints, Request, object>? route)
            ? Answer(route, form)
            : new HttpReply("", HttpStatusCode.NotFound);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _endpoints?.Dispose();
        }
    }

    private HttpReply Answer(Func<Endpoints, Request, object> route, string form)
    {
        try
        {
            var request = new Request(Form.Parse(form), _cipher);
            lock (_gate)
            {
                if (_disposed)
                {
                    return HttpReply.Unavailable;
                }

                Open();
                return Enciphered(_endpoints!.Serve(endpoints => route(endpoints, request)));
            }
        }
        catch (RefusedException refusal)
        {
            return Enciphered(Replies.Refusal(refusal.Message));
        }
        catch (DbException error)
        {
            // Not a refusal, which a game would take as final: it gives up a reward whose claim is refused.
            options.OnFailure?.Invoke($"The arena's database failed: {error.Message}");
            return HttpReply.Unavailable;
        }
    }

    private HttpReply Enciphered(object reply) => new(_cipher.EncryptValue(Replies.ToJson(reply)));
}
