/*
 * Runs an ArenaServer inside the test process and gives the server tests short ways to talk to it.
 * Send encrypts the fields, calls the server directly and decrypts the reply; Ask does the same
 * but fails on a refusal, and Join, Season and Search are built on Ask. The clock moves only when
 * a test advances it, and the database lives in a temporary folder that outlasts a Restart.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Ovanti.Server.Tests;

/// <summary>A server on a new database and simulated time, spoken to in the plain text of its protocol.</summary>
internal sealed class Arena : IDisposable
{
    /// <summary>
    /// Groups are parted by bars, each written as unit, level and square: 1,3,2 is unit 1 at level
    /// 3 on square 2.
    /// </summary>
    public const string SmallArmy = "1,3,2|1,3,3|2,3,4|2,2,7|1,4,8";

    public static readonly GameEncryption Cipher = new(CoreSetup.ShippedSettings.LinkKey);

    private readonly TempFolder _folder = new();

    public Arena() => Server = Start();

    public SimulatedTime Time { get; } = new(TestWorld.DefaultStart);

    /// <summary>
    /// Restart replaces this instance, so read it afresh instead of keeping a reference across a
    /// restart.
    /// </summary>
    public ArenaServer Server { get; private set; }

    public List<string> Failures { get; } = [];

    public string DatabasePath => _folder.PathOf("server.db");

    /// <summary>
    /// Goes through the node's text, so a JSON number and a number sent as a string both parse.
    /// </summary>
    public static int Number(JsonNode? node) => int.Parse(node!.ToString(), CultureInfo.InvariantCulture);

    public static bool IsRefusal(JsonNode reply) => Number(reply["code"]) != 0;

    public JsonNode Send(string path, string data, string army = "")
    {
        var form = new Form { ["data"] = Cipher.EncryptValue(data), ["userdata"] = Cipher.EncryptValue(army) };
        HttpReply reply = Server.Handle(path, form.ToString());
        // A refusal also travels with status OK; another status means the request itself failed,
        // so the recorded failures are shown.
        Assert.True(reply.Status == HttpStatusCode.OK, $"{reply.Status}: {string.Join('\n', Failures)}");
        return JsonNode.Parse(Cipher.DecryptValue(reply.Text))!;
    }

    public JsonNode Ask(string path, string data, string army = "")
    {
        JsonNode reply = Send(path, data, army);
        Assert.False(IsRefusal(reply), reply.ToJsonString());
        return reply["result"]!;
    }

    /// <summary>Makes an account with an army and enters it in the running season.</summary>
    /// <param name="level">The player's campaign level: by default one at which every square and level is open.</param>
    public int Join(string name, string army = SmallArmy, int level = 2500)
    {
        // The social id is made from the name, so joining twice under one name yields the same
        // account with its army replaced.
        int id = Number(Ask(QConfig.ApiCreateAccount, $"0-id of {name}-{name}-0")["accountId"]);
        Ask(QConfig.ApiUpdateAccount, $"0-0-{id}-0-0-0-1-{level}-0", army);
        Season(id);
        return id;
    }

    public JsonNode Season(int id) => Ask(QConfig.ApiPvpGetEvent, $"{id}-0");

    public (int Id, int Win, JsonNode Result) Search(int id, int formerOpponent = 0)
    {
        JsonNode result = Ask(QConfig.ApiPvpFindOpponent, $"{id}-1-{formerOpponent}-0");
        return (Number(result["opponent"]!["id"]), Number(result["victory_point"]!["atk_win"]), result);
    }

    /// <summary>Lets the time pass that the shortest fight takes.</summary>
    public void Fight() => Time.Advance(TimeSpan.FromSeconds(FightLimits.ShortestFightSeconds));

    public void Restart(int seasonSeconds = ServerOptions.DefaultSeasonSeconds)
    {
        // The old server must let go of the database file before the new one uses it; accounts and
        // clock carry over.
        Server.Dispose();
        Server = Start(seasonSeconds);
    }

    public void Dispose()
    {
        // The server goes first because its database file lies in the folder.
        Server.Dispose();
        _folder.Dispose();
    }

    private ArenaServer Start(int seasonSeconds = ServerOptions.DefaultSeasonSeconds) =>
        new(new ServerOptions(DatabasePath, CoreSetup.ShippedSettings.LinkKey, ContentFolder.Shipped, Time)
        {
            SeasonSeconds = seasonSeconds,
            OnFailure = Failures.Add,
        });
}
