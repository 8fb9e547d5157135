/*
 * Checks the server's wire format and how it answers input it cannot accept. Three outcomes are
 * kept apart: a refusal is an encrypted reply with status OK and a code other than 0, an outage is
 * HttpReply.Unavailable with an entry in Failures, and a request for an unknown path or with too
 * long a body gets its own HTTP status. Most requests go through the Arena helper, while some call
 * Handle directly to send malformed forms or a client address.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Ovanti.Server.Tests.Arena;

namespace Ovanti.Server.Tests;

public sealed class ProtocolTests : IDisposable
{
    /// <summary>
    /// The rubbish test runs over this list, so a new game endpoint is covered only once it is
    /// added here.
    /// </summary>
    private static readonly string[] Paths =
    [
        QConfig.ApiCreateAccount, QConfig.ApiUpdateAccount, QConfig.ApiPvpGetEvent, QConfig.ApiPvpClaimReward,
        QConfig.ApiPvpGetTopRank, QConfig.ApiPvpGetLeaderboard, QConfig.ApiPvpFindOpponent, QConfig.ApiPvpPostScore,
        QConfig.ApiPvpGetLog,
    ];

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void NumbersTravelAsTextButForThoseTheGameReadsAsNumbers()
    {
        int id = _arena.Join("Ann");
        JsonNode season = _arena.Send(QConfig.ApiPvpGetEvent, $"{id}-1");
        JsonNode search = _arena.Send(QConfig.ApiPvpFindOpponent, $"{id}-1-0-0");
        JsonNode row = _arena.Ask(QConfig.ApiPvpGetTopRank, $"{id}-1")["leaderboard"]![0]!;

        // The type belongs to the place and not the name: ver_code is a number in the season reply
        // but text in the search reply, and rank is a number in a leaderboard row but text in the
        // season.
        Assert.All(
            [season["ver_code"], season["result"]!["start_in"], season["result"]!["end_in"], row["rank"]],
            node => Assert.Equal(JsonValueKind.Number, node!.GetValueKind()));
        Assert.All(
            [season["code"], season["result"]!["pvp_id"], season["result"]!["rank"], search["ver_code"], row["score"]],
            node => Assert.Equal(JsonValueKind.String, node!.GetValueKind()));
    }

    [Fact]
    public void TheTimeServiceAnswersInThePlainWithoutADatabase()
    {
        // The simulated day starts at 09:00, so three and a half hours later it is 12:30.
        _arena.Time.Advance(TimeSpan.FromHours(3.5));

        Assert.Equal("03/04/2030 12:30:00", _arena.Server.Handle(QConfig.TimeService, "").Text);
        // The database file comes into being with the first request that needs it, and asking for
        // the time must not be one.
        Assert.False(File.Exists(_arena.DatabasePath));
    }

    [Fact]
    public void RubbishIsRefusedOnEveryEndpoint()
    {
        int id = _arena.Join("Ann");
        // Covers missing and empty fields, words for numbers, an id too large for an int, the id
        // of a computer player and a tab inside a name.
        string[] texts = ["", "-", "x-y", $"{id}", $"{id}-x", "99999999999-1", "1-1", "0-id-a\tb-0", $"{id}--1"];
        string[] forms = ["", "data", "data=%%%", "data=not+base64!", "=&&=", "other=1"];
        foreach (string path in Paths)
        {
            Assert.All(texts, text => Assert.True(IsRefusal(_arena.Send(path, text)), $"{path} took {text}"));
            // Even a form that cannot be decoded gets an encrypted refusal, so the reply is
            // decrypted before its code is read.
            Assert.All(forms, form => Assert.True(
                IsRefusal(JsonNode.Parse(Cipher.DecryptValue(_arena.Server.Handle(path, form).Text))!)));
            Assert.Equal(HttpStatusCode.RequestEntityTooLarge, _arena.Server.Handle(path, new('A', 9000)).Status);
        }

        Assert.Equal(HttpStatusCode.NotFound, _arena.Server.Handle("/elsewhere", "").Status);
        // Bad input is the sender's mistake and must not be reported as a failure of the server.
        Assert.Empty(_arena.Failures);
    }

    [Fact]
    public void AnArmyThatNoPlayerCanFieldIsRefusedAndTheOldOneStays()
    {
        const int Veteran = 2500;
        int ann = _arena.Join("Ann");
        string allSquares =
            string.Join('|', Enumerable.Range(1, SlotManager.MaxSlot).Select(square => $"1,1,{square}"));
        (string Army, int Level)[] impossible =
        [
            ("1,1,0", Veteran), ("1,1,26", Veteran), ("1,0,2", Veteran), ("1,99,2", Veteran), ("777,1,2", Veteran),
            ("1,1,2|2,1,2", Veteran), ("1,1", Veteran), ("1,1,2|", Veteran), ("a,b,c", Veteran),
            ("23,9,2", Veteran), ("23,1,2", 26), (allSquares, Veteran), ("1,1,1", Veteran),
            ("1,8,2", 749), ("1,9,2", 2499), ("1,1,17", 39), ("1,1,22", 74),
        ];
        (string Army, int Level)[] possible = [("1,8,2", 750), ("1,9,2|1,1,17|1,1,22", Veteran), ("1,1,17", 40)];

        Assert.All(impossible, army => Assert.True(IsRefusal(Update(army)), $"{army}"));
        // Ann is the human closest to Bob, so his search shows the army stored for her, which the
        // refused updates must not have touched.
        Assert.Equal(SmallArmy, (string?)_arena.Search(_arena.Join("Bob")).Result["opponent"]!["data"]);
        Assert.All(possible, army => Assert.False(IsRefusal(Update(army)), $"{army}"));

        JsonNode Update((string Army, int Level) army) =>
            _arena.Send(QConfig.ApiUpdateAccount, $"0-0-{ann}-0-0-0-1-{army.Level}-0", army.Army);
    }

    [Fact]
    public void ASocialIdKeepsItsAccountAndANameIsOnlyEverText()
    {
        const string Name = "x'); DROP TABLE accounts;";
        int id = _arena.Join(Name);

        Assert.Equal(id, _arena.Join(Name));
        // The social id here contains a dash, the character that parts the fields, and must still
        // be accepted as a new account.
        Assert.NotEqual(id, Number(_arena.Ask(QConfig.ApiCreateAccount, "0-with-dashes-Bob-0")["accountId"]));
        JsonArray rows = _arena.Ask(QConfig.ApiPvpGetLeaderboard, $"{id}-1")["leaderboard"]!.AsArray();
        // The newcomer has no points and comes last on the ladder, where the name must read
        // exactly as it was sent.
        Assert.Equal(Name, (string?)rows[^1]!["user_name"]);
    }

    [Fact]
    public void AnAddressMakesAFewAccountsAtOnceThenOneAMinuteAndKeepsTheOnesItHas()
    {
        IPAddress script = IPAddress.Parse("203.0.113.7");
        int Mint(string socialId, IPAddress from) => Number(Reply(from, $"0-{socialId}-Name-0")["code"]);

        int[] first = [.. Enumerable.Range(0, 30).Select(i => Mint($"made up {i}", script))];
        // The first Run attempts succeed and the rest of the 30 are refused.
        Assert.Equal(Mints.PerAddress.Run, first.Count(code => code == 0));
        Assert.All(first.Skip(Mints.PerAddress.Run), code => Assert.NotEqual(0, code));
        // This social id already has its account, so it is answered although the address has
        // nothing left. A neighbouring address and a caller without one are not held back either.
        Assert.Equal(0, Mint("made up 0", script));
        Assert.Equal(0, Mint("a neighbour", IPAddress.Parse("203.0.113.8")));
        Assert.Equal(0, Mint("in the same process", null!));

        _arena.Time.Advance(TimeSpan.FromSeconds(Mints.PerAddress.IntervalSeconds));
        // The array is filled in order: the first call takes the one account that the interval has
        // earned, and the second is refused.
        Assert.Equal([0, 1], new[] { Mint("a minute on", script), Mint("and another", script) });

        JsonNode Reply(IPAddress from, string data)
        {
            var form = new Form { ["data"] = Cipher.EncryptValue(data) };
            HttpReply reply = _arena.Server.Handle(QConfig.ApiCreateAccount, form.ToString(), from);
            return JsonNode.Parse(Cipher.DecryptValue(reply.Text))!;
        }
    }

    [Fact]
    public void AFileFromANewerServerIsRefusedInPlainWordsAndLeftAsItWas()
    {
        // Opening creates the file with its tables, and disposing releases it so that the version
        // can be altered.
        _arena.Server.Open();
        _arena.Server.Dispose();
        using (var newer = new Database(_arena.DatabasePath))
        {
            newer.OpenToRead();
            newer.Execute("PRAGMA user_version = 99");
        }

        _arena.Restart();
        // The new server looks at the file only when a request needs it, so the outage shows here
        // and not in Restart.
        Assert.Equal(HttpReply.Unavailable, _arena.Server.Handle(QConfig.ApiPvpGetEvent, ""));
        Assert.Contains("was made by a newer server, which this one cannot read.", Assert.Single(_arena.Failures));
        _arena.Server.Dispose();
        using var database = new Database(_arena.DatabasePath);
        database.OpenToRead();
        Assert.Equal(99, database.Number("PRAGMA user_version"));
    }

    [Fact]
    public void AnUnknownAccountAndAComputerPlayersAreToldTheyAreGone() =>
        Assert.All([1, 5_000_000], id => Assert.Equal(
            -1, Number(_arena.Ask(QConfig.ApiUpdateAccount, $"0-0-{id}-0-0-0-1-26-0", SmallArmy)["accountId"])));

    [Fact]
    public void ABrokenDatabaseIsAnOutageAndNotARefusal()
    {
        // The server has not opened its database yet, so the first request meets 4,096 letters
        // where a database should be.
        File.WriteAllText(_arena.DatabasePath, new string('x', 4096));
        var claim = new Form { ["data"] = Cipher.EncryptValue("1000000-1-0") };

        // The claim itself is well formed, so the answer can be blamed on the file alone; a
        // refusal would tell the client that its claim was turned down.
        Assert.Equal(HttpReply.Unavailable, _arena.Server.Handle(QConfig.ApiPvpClaimReward, claim.ToString()));
        Assert.Single(_arena.Failures);
    }
}
