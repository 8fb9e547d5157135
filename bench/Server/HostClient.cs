using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Ovanti.Bench;

/// <summary>
/// One player's keep-alive connection to the host, as a game holds it: one request at a time, each timed from before
/// it is sent until its reply has been read.
/// </summary>
internal sealed class HostClient(Uri address, GameEncryption cipher) : IDisposable
{
    /// <summary>An army that any player of the arena may field.</summary>
    public const string Army = "1,3,2|1,3,3|2,3,4|2,2,7|1,4,8";

    private readonly HttpClient _http = new(new SocketsHttpHandler
    {
        MaxConnectionsPerServer = 1,
        PooledConnectionIdleTimeout = Timeout.InfiniteTimeSpan,
        PooledConnectionLifetime = Timeout.InfiniteTimeSpan,
    })
    { BaseAddress = address };

    /// <summary>Why each refused request was refused.</summary>
    public List<string> Reasons { get; } = [];

    /// <summary>Replies with a status of 500 or more.</summary>
    public int ServerErrors { get; private set; }

    /// <summary>Requests that got no reply at all.</summary>
    public int Failures { get; private set; }

    /// <summary>Scores that the server said it had kept.</summary>
    public int Acknowledged { get; private set; }

    public List<double> Milliseconds { get; } = [];

    /// <summary>The times of the requests that only read, which never wait for the writer.</summary>
    public List<double> ReadMilliseconds { get; } = [];

    private static readonly HashSet<string> ReadPaths =
        [QConfig.ApiPvpGetTopRank, QConfig.ApiPvpGetLeaderboard, QConfig.ApiPvpGetLog];

    public static int Number(JsonNode? node) => int.Parse(node!.ToString(), CultureInfo.InvariantCulture);

    public async Task<int> SeasonAsync(int id) => Number((await SendAsync(QConfig.ApiPvpGetEvent, $"{id}-0"))?["pvp_id"]);

    public async Task<int?> FindOpponentAsync(int id, int season) =>
        await SendAsync(QConfig.ApiPvpFindOpponent, $"{id}-{season}-0-0") is { } result
            ? Number(result["opponent"]!["id"])
            : null;

    public async Task PostScoreAsync(int id, int season, int opponent, int outcome)
    {
        if (await SendAsync(QConfig.ApiPvpPostScore, $"{id}-{season}-{opponent}-{outcome}-0-0") is not null)
        {
            Acknowledged++;
        }
    }

    /// <summary>Opens the connection, with a request that asks nothing of the database.</summary>
    public async Task ConnectAsync()
    {
        using var content = new StringContent("");
        using HttpResponseMessage reply = await _http.PostAsync(QConfig.TimeService, content);
    }

    public Task UpdateAccountAsync(int id) => SendAsync(QConfig.ApiUpdateAccount, $"0-0-{id}-0-0-0-1-26-0", Army);

    /// <summary>The result of a reply, or null for a refusal or a failure, which are counted.</summary>
    public async Task<JsonNode?> SendAsync(string path, string data, string army = "")
    {
        var form = new Form { ["data"] = cipher.EncryptValue(data), ["userdata"] = cipher.EncryptValue(army) };
        using var content = new StringContent(form.ToString(), Encoding.UTF8, "application/x-www-form-urlencoded");
        long start = Stopwatch.GetTimestamp();
        string text;
        HttpStatusCode status;
        try
        {
            using HttpResponseMessage reply = await _http.PostAsync(path, content);
            text = await reply.Content.ReadAsStringAsync();
            status = reply.StatusCode;
        }
        catch (HttpRequestException)
        {
            Failures++;
            return null;
        }
        finally
        {
            double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Milliseconds.Add(milliseconds);
            if (ReadPaths.Contains(path))
            {
                ReadMilliseconds.Add(milliseconds);
            }
        }

        if (status != HttpStatusCode.OK)
        {
            ServerErrors += (int)status >= 500 ? 1 : 0;
            Failures += (int)status >= 500 ? 0 : 1;
            return null;
        }

        JsonNode answer = JsonNode.Parse(cipher.DecryptValue(text))!;
        if (Number(answer["code"]) != 0)
        {
            Reasons.Add($"{path}: {answer["message"]}");
            return null;
        }

        return answer["result"];
    }

    public void Dispose() => _http.Dispose();
}
