/*
 * Runs the real server host as a separate process and talks to it over HTTP, with game clients, a
 * plain HttpClient or a raw socket. Start launches a host in the test's temporary folder, and
 * Listen also waits for the address it prints. Hosts of one test share that folder, so a second
 * one can pick up what a killed one had stored. Dispose ends the processes first and then deletes
 * the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ovanti.Server.Tests;

public sealed class ServerHostTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the real one is known only from the host's
    /// output.
    /// </summary>
    private const string AnyPort = "http://127.0.0.1:0";

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Holds each started host in order, so index 0 is a test's first; Dispose stops them all,
    /// including those whose test failed.
    /// </summary>
    private readonly List<Process> _hosts = [];

    public void Dispose()
    {
        foreach (Process host in _hosts)
        {
            Kill(host);
            host.Dispose();
        }

        _folder.Dispose();
    }

    [Fact]
    public void TwoPlayersFightEachOthersArmiesAndAnAcknowledgedScoreSurvivesAKill()
    {
        Uri address = Listen();
        using var ann = new Player("Ann", new HttpService(address));
        using var bob = new Player("Bob", new HttpService(address));
        ann.EnterArena();
        bob.EnterArena();
        Meet(ann, "Bob");
        Meet(bob, "Ann");

        // Ann must be given Bob's units exactly as his own save holds them: slot, unit and level.
        Assert.Equal(
            bob.Data.SlotManager.UnitsInSlot.Select(u => new UnitGroupData(u.SlotId, u.UnitId, u.UnitLevel)),
            ann.Arena.CurrentBattleInfo!.LevelData.Data);
        ann.Win();
        // Bob's win takes DefLostValue from Ann, which her own client has not heard of. If she has
        // 30 and would lose 10, the restarted server must report 20.
        long score = ann.Arena.UserScore - bob.Arena.CurrentBattleInfo!.Data.DefLostValue;
        bob.Win();
        Kill(_hosts[0]);

        using var annAgain = new Player("Ann", new HttpService(Listen()));
        annAgain.EnterArena();
        Assert.Equal(ann.Data.UserData.AccountId, annAgain.Data.UserData.AccountId);
        Assert.True(score > 0);
        Assert.Equal(score, annAgain.Arena.UserScore);
    }

    [Fact]
    public void ASaveThatTheServerDoesNotKnowHearsWhyAndGetsAnAccountThereFromItsUpdate()
    {
        Uri address = Listen();
        using var ann = new Player("Ann", new HttpService(address));
        Kill(_hosts[0]);
        // The new host takes over the old address but opens another database, so Ann's client
        // reaches a server without her account. Reading a line waits until the host is up; its
        // text is not needed because the address is known.
        Start("--urls", address.ToString(), "--db", "another.db").StandardOutput.ReadLine();

        ann.Arena.ExecuteGetEvent(force: true);
        ann.Await(() => ann.Arena.BattleEventData.Refusal is not null);
        Assert.Equal("There is no such account.", ann.Arena.BattleEventData.Refusal);
        // Null means that no answer has come yet, which keeps waiting apart from a refused update.
        bool? madeAnew = null;
        ann.Data.UserData.SendAccountInfo(then: made => madeAnew = made);
        ann.Await(() => madeAnew is not null);

        Assert.True(madeAnew);
        ann.EnterArena();
        Assert.Null(ann.Arena.BattleEventData.Refusal);
        Assert.Equal(1, ann.Arena.BattleEventData.EventId);
    }

    [Fact]
    public async Task AnOversizedRequestOrAnotherMethodThanPostIsRefusedAndTheHostCarriesOn()
    {
        using var client = new HttpClient { BaseAddress = Listen() };

        using HttpResponseMessage refusal =
            await client.PostAsync(QConfig.ApiPvpGetEvent, new StringContent(new string('A', 20_000)));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, refusal.StatusCode);
        foreach (HttpMethod method in new[] { HttpMethod.Get, HttpMethod.Put, HttpMethod.Delete, HttpMethod.Head })
        {
            using var request = new HttpRequestMessage(method, QConfig.TimeService);
            using HttpResponseMessage response = await client.SendAsync(request);
            Assert.Equal(HttpStatusCode.MethodNotAllowed, response.StatusCode);
            // HttpClient files the Allow header under the content headers, even for a reply
            // without a body.
            Assert.Equal("POST", string.Join(',', response.Content.Headers.Allow));
        }

        using HttpResponseMessage time = await client.PostAsync(QConfig.TimeService, new StringContent(""));
        // A proper request after all the refusals shows that the host still answers.
        Assert.True(TimeHelper.TryParse(await time.Content.ReadAsStringAsync(), out _));
    }

    /// <summary>
    /// The sizes are hexadecimal: "zz" is no number, "100000000" is 4,294,967,296, one more than 32
    /// bits can hold, and twenty f's need 80 bits, more than a 64-bit integer has.
    /// </summary>
    [Theory]
    [InlineData("zz")]
    [InlineData("100000000")]
    [InlineData("ffffffffffffffffffff")]
    public async Task AChunkOfASizeThatCannotBeReadIsABadRequest(string size)
    {
        Uri address = Listen();
        using var socket = new TcpClient();
        // A raw socket is used because HttpClient writes the chunk sizes itself and would not send
        // a malformed one.
        await socket.ConnectAsync(address.Host, address.Port);
        NetworkStream stream = socket.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST {QConfig.ApiPvpGetEvent} HTTP/1.1\r\nHost: arena\r\nTransfer-Encoding: chunked\r\n\r\n{size}\r\nabc\r\n"));

        using var reply = new StreamReader(stream, Encoding.ASCII);
        Assert.Equal("HTTP/1.1 400 Bad Request", await reply.ReadLineAsync());
    }

    [Theory]
    [InlineData("--nonsense")]
    [InlineData("--season-seconds", "0")]
    [InlineData("--urls", "nowhere")]
    [InlineData("--db", "missing/folder/server.db")]
    public void ABadStartIsOneLineAndAFailure(params string[] arguments)
    {
        Process host = Start(arguments);

        // Reading to the end returns once the host closes its error stream, so a host that started
        // after all would keep the test waiting here. WaitForExit must come before ExitCode, which
        // cannot be read from a running process.
        Assert.Matches(@"^The server cannot start\. [^\n]+\n$", host.StandardError.ReadToEnd());
        host.WaitForExit();
        Assert.Equal(1, host.ExitCode);
    }

    /// <summary>
    /// Kill only asks for the end. Waiting for it frees the port and the files before another host
    /// starts or the folder is deleted.
    /// </summary>
    private static void Kill(Process host)
    {
        host.Kill();
        host.WaitForExit();
    }

    /// <summary>Searches until the other player's army, whose upload may still be on its way, is handed out.</summary>
    private static void Meet(Player player, string name) => player.Await(() =>
    {
        // The wait ends on any battle that is held after this step, so it relies on the refresh
        // clearing the wrong rival at once. With no battle held, it just waits for the search to
        // answer.
        if (player.Arena.CurrentBattleInfo is { } held && held.OpponentName != name)
        {
            player.Arena.ExecuteFindOpponent(refreshOpponent: true, useAd: false);
        }

        return player.Arena.CurrentBattleInfo is not null;
    });

    /// <summary>
    /// The address is the last word of the host's first output line, and ReadLine blocks until that
    /// line is written.
    /// </summary>
    private Uri Listen() => new(Start("--urls", AnyPort).StandardOutput.ReadLine()!.Split(' ')[^1]);

    /// <summary>
    /// The host's relative paths start from the temporary folder, while its program is found beside
    /// the tests.
    /// </summary>
    private Process Start(params string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Ovanti.ServerHost.dll");
        _hosts.Add(Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            WorkingDirectory = _folder.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);
        return _hosts[^1];
    }
}
