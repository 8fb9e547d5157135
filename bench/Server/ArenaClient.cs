using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Ovanti.Bench;

/// <summary>Speaks the game's protocol to a server in the same process, timing each request.</summary>
internal sealed class ArenaClient(ArenaServer server, GameEncryption cipher)
{
    /// <summary>An army that any player of the arena may field.</summary>
    public const string Army = "1,3,2|1,3,3|2,3,4|2,2,7|1,4,8";

    public int Refusals => Reasons.Count;

    /// <summary>Why each refused request was refused.</summary>
    public List<string> Reasons { get; } = [];

    public int Failures { get; private set; }

    public List<double> Milliseconds { get; } = [];

    public static int Number(JsonNode? node) => int.Parse(node!.ToString(), CultureInfo.InvariantCulture);

    public int Season(int id) => Number(Send(QConfig.ApiPvpGetEvent, $"{id}-0")?["pvp_id"]);

    public int? FindOpponent(int id, int season) =>
        Send(QConfig.ApiPvpFindOpponent, $"{id}-{season}-0-0") is { } result ? Number(result["opponent"]!["id"]) : null;

    public void PostScore(int id, int season, int opponent, int outcome) =>
        Send(QConfig.ApiPvpPostScore, $"{id}-{season}-{opponent}-{outcome}-0-0");

    public void UpdateAccount(int id) => Send(QConfig.ApiUpdateAccount, $"0-0-{id}-0-0-0-1-26-0", Army);

    /// <summary>The result of a reply, or null for a refusal or a failure, which are counted.</summary>
    public JsonNode? Send(string path, string data, string army = "")
    {
        var form = new Form { ["data"] = cipher.EncryptValue(data), ["userdata"] = cipher.EncryptValue(army) };
        long start = Stopwatch.GetTimestamp();
        HttpReply reply = server.Handle(path, form.ToString());
        Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (reply.Status != HttpStatusCode.OK)
        {
            Failures++;
            return null;
        }

        JsonNode answer = JsonNode.Parse(cipher.DecryptValue(reply.Text))!;
        if (Number(answer["code"]) != 0)
        {
            Reasons.Add($"{path}: {answer["message"]}");
            return null;
        }

        return answer["result"];
    }
}
