namespace Ovanti.Online.Tests;

/// <summary>A player at level 26 before a server that says what the test tells it to, in the plain.</summary>
public abstract class OnlineTest : IDisposable
{
    protected const int Me = 42;

    private static readonly GameEncryption Cipher = new(CoreSetup.ShippedSettings.LinkKey);

    private readonly List<(string Path, string Text)> _requests = [];

    protected OnlineTest()
    {
        Test = new TestWorld().WithCore(http: CoreSetup.Serving(Answer)).WithData(online: new OnlineGroups());
        Data.LevelToPlay = 26;
    }

    protected static GameData Data => GameData.Instance;

    protected TestWorld Test { get; private set; }

    /// <summary>The reply of each endpoint, with single quotes for double. One that has none is down.</summary>
    protected Dictionary<string, string?> Replies { get; } = new()
    {
        [QConfig.ApiCreateAccount] = "{'code':'0','result':{'accountId':'42'}}",
    };

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What an endpoint was sent; an army follows its request after a space.</summary>
    protected string[] Sent(string path) => [.. _requests.Where(sent => sent.Path == path).Select(sent => sent.Text)];

    /// <summary>Lets every request, and those that its reply sets off, be answered.</summary>
    protected void Settle() => Test.Step(6);

    protected void CreateAccount()
    {
        Data.UserData.CheckToCreateUser("abc", "Ann", doSignIn: false, callback: null);
        Settle();
    }

    /// <summary>Starts again from what was saved, as after a crash, with the server down unless it is said to be up.</summary>
    protected void Crash(bool serverUp = false) =>
        Test = Test.Restart(online: new OnlineGroups(), http: serverUp ? CoreSetup.Serving(Answer) : null);

    private HttpReply Answer(string path, string encoded)
    {
        var form = Form.Parse(encoded);
        _requests.Add((path, $"{Cipher.DecryptValue(form["data"])} {Cipher.DecryptValue(form["userdata"])}".Trim()));
        return Replies.GetValueOrDefault(path) is { } reply
            ? new HttpReply(Cipher.EncryptValue(reply.Replace('\'', '"')))
            : HttpReply.Unavailable;
    }
}
