/*
 * Drives one FetchTask against servers that answer, fail, stay silent or are slow. The test
 * provides an HttpService, sends, then steps the world until the task hands its result to
 * _results, where null stands for failure. Serve also records the form that each request carried.
 */
using System.Net;

namespace Ovanti.Core.Tests;

public sealed class FetchTaskTests : IDisposable
{
    // It turns "abc" into "+/++", characters that mean something else in a form or an address.
    private static readonly GameEncryption Cipher = new([0x9A, 0x9D, 0xDD]);

    private readonly TestWorld _test = new TestWorld().WithCore();
    private readonly List<string?> _results = [];
    private readonly List<string> _forms = [];
    private readonly FetchTask _task;

    /// <summary>
    /// Field initialisers run before this body, so the world exists when QGame.Instance is read.
    /// </summary>
    public FetchTaskTests() => _task = new FetchTask(QGame.Instance, _results.Add, Cipher) { Address = "/path" };

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// A lone value goes out under the name data, while more items are read as name and value in
    /// turn. The key starts afresh for each value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("data=%2B%2F%2B%2B", "abc")]
    [InlineData("data=%2Bw%3D%3D&userdata=%2BA%3D%3D", "data", "a", "userdata", "b")]
    public void ValuesAreEncipheredAndEscapedInAPostAndInAGet(string expected, params string[] items)
    {
        Serve(new HttpReply(Cipher.EncryptValue("reply")));

        _task.SendData(items);
        // The task refuses a second request while one is loading, so the first must finish here.
        _test.Step();
        _task.SendQuery(items);

        Assert.Equal([expected, expected], _forms);
    }

    /// <summary>
    /// A body that is not Base64 and an error status with a good body both give null, but an empty
    /// body is a valid empty reply.
    /// </summary>
    [Theory]
    [InlineData("+w==", HttpStatusCode.OK, "a")]
    [InlineData("", HttpStatusCode.OK, "")]
    [InlineData("<html>", HttpStatusCode.OK, null)]
    [InlineData("+w==", HttpStatusCode.InternalServerError, null)]
    public void TheReplyIsDecipheredOnTheNextStepOrIsNull(string body, HttpStatusCode status, string? expected)
    {
        Serve(new HttpReply(body, status));

        Assert.True(_task.SendData("x"));
        Assert.False(_task.SendData("y"));
        Assert.Empty(_results);
        _test.Step();

        Assert.Equal([expected], _results);
        Assert.Equal(expected is null ? FetchState.NetworkError : FetchState.Succeeded, _task.State);
    }

    [Fact]
    public void ASilentServerIsGivenUpAfterFifteenSecondsOfGameTime()
    {
        var server = new SilentServer();
        _test.World.Provide(new HttpService(server));
        _task.SendData();

        // The 60 seconds at time scale 0 must not count: 14.9 + 0.2 passes the limit only after
        // the clock moves again.
        _test.Run(14.9f);
        _test.World.Clock.TimeScale = 0;
        _test.Run(60);
        Assert.True(_task.IsLoading);
        _test.World.Clock.TimeScale = 1;
        _test.Run(0.2f);

        Assert.Equal([null], _results);
        Assert.True(server.Abandoned.IsCancellationRequested);
    }

    [Fact]
    public void AServerThatIsNotThereGivesNull()
    {
        _test.World.Provide(new HttpService(new Uri("http://127.0.0.1:1")));

        _task.SendData("x");
        _test.AwaitOutside(() => !_task.IsLoading);

        Assert.Equal([null], _results);
    }

    /// <summary>
    /// Were the handler run on the game's thread, its wait would lapse before Set is reached, and
    /// the result would be null.
    /// </summary>
    [Fact]
    public void ASlowServerInTheSameProcessDoesNotHoldUpTheGame()
    {
        using var released = new ManualResetEventSlim();
        _test.World.Provide(new HttpService(new InProcessHandler(
            (_, _) => released.Wait(TimeSpan.FromSeconds(10)) ? new HttpReply("+w==") : HttpReply.Unavailable,
            inline: false)));

        _task.SendData("x");
        _test.Run(1);
        released.Set();
        _test.AwaitOutside(() => !_task.IsLoading);

        Assert.Equal(["a"], _results);
    }

    private void Serve(HttpReply reply) => _test.World.Provide(CoreSetup.Serving((_, form) =>
    {
        _forms.Add(form);
        return reply;
    }));

    private sealed class SilentServer : HttpMessageHandler
    {
        public CancellationToken Abandoned { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Abandoned = cancellationToken;
            // The inner task never completes, so only cancellation ends the request.
            return new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken);
        }
    }
}
