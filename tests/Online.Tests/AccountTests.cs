/*
 * Checks how a player gets a server account: when creation is requested, under which identity, how
 * often it is repeated and what is kept afterwards. The request tests go mainly through Check,
 * which counts callbacks in _callbacks and lets the requests settle, and then compare the texts
 * returned by Sent. Replies and FakeSignIn play the server and the sign-in service, and have to be
 * set before Check runs.
 */
namespace Ovanti.Online.Tests;

public sealed class AccountTests : OnlineTest
{
    private int _callbacks;

    private static UserData Account => Data.UserData;

    /// <summary>
    /// With a limit of 8, the 7 letters of Annabel fit, and Annabella becomes 5 letters and three
    /// dots. In the last row a cut after 5 chars would split the emoji's surrogate pair, so just 4
    /// letters stay.
    /// </summary>
    [Theory]
    [InlineData("Annabel", "Annabel")]
    [InlineData("Annabella", "Annab...")]
    [InlineData("Anna\U0001F600bella", "Anna...")]
    public void ALongNameIsCutBetweenCharacters(string name, string shown)
    {
        Data.UserData.CheckToCreateUser("abc", name, doSignIn: false, callback: null);

        Assert.Equal(shown, Data.UserData.GetUserShortName(8));
    }

    [Fact]
    public void SigningInMakesAnAccountAndUploadsTheBoard()
    {
        using var culture = new CultureScope("de-DE");
        Test.World.Provide<IGameServices>(new FakeSignIn(succeeds: true));

        Check(null, doSignIn: true);

        // The hyphen separates the fields of a request, so the one in Mary-Ann goes out as an
        // underscore.
        Assert.Equal(["0-id7-Mary_Ann-0"], Sent(QConfig.ApiCreateAccount));
        Assert.Equal(["0-0-42-3500-75-0-1-26-0 1,1,2|1,1,4|1,1,8"], Sent(QConfig.ApiUpdateAccount));
        // With an account in place the callback still runs, but no second creation is sent: two
        // callbacks, one request.
        Check(null, doSignIn: true);
        Assert.Equal((2, 1), (_callbacks, Sent(QConfig.ApiCreateAccount).Length));
        Crash();
        Assert.Equal((Me, "id7", "Mary_Ann"), (Account.AccountId, Account.UserSocialId, Account.UserName));
    }

    [Theory]
    [InlineData(4, "abc", false, 1)]
    [InlineData(5, null, false, 0)]
    [InlineData(5, "Unavailable Player Identification", true, 1)]
    public void NothingIsSentTooEarlyOrWithoutAnIdentity(int level, string? socialId, bool doSignIn, int callbacks)
    {
        Test.World.Provide<IGameServices>(new FakeSignIn(succeeds: false));
        Data.LevelToPlay = level;

        Check(socialId, doSignIn);

        Assert.Empty(Sent(QConfig.ApiCreateAccount));
        Assert.Equal(callbacks, _callbacks);
    }

    /// <summary>
    /// An error code or an unreadable reply leads to one more request. No reply, or an account id
    /// that is not a number, does not. A reply without a code still counts when its id can be read.
    /// </summary>
    [Theory]
    [InlineData("{'code':'3'}", 2, 1, 0)]
    [InlineData("rubbish", 2, 1, 0)]
    [InlineData(null, 1, 1, 0)]
    [InlineData("{'code':'0','result':{'accountId':'x'}}", 1, 1, 0)]
    [InlineData("{'result':{'accountId':'9'}}", 1, 1, 9)]
    public void ARefusedCreationIsSentOnceMoreAndAFailedOneIsNot(string? reply, int requests, int callbacks, int id)
    {
        Replies[QConfig.ApiCreateAccount] = reply;

        Check("abc", doSignIn: false);

        Assert.Equal((requests, callbacks, id), (Sent(QConfig.ApiCreateAccount).Length, _callbacks, Account.AccountId));
    }

    [Fact]
    public void AnAccountThatTheServerHasLostIsMadeAgainUnderTheStoredIdentity()
    {
        CreateAccount();
        // Creation is down before the loss is reported, so the account cannot be restored at once.
        // The three requests are the first creation, the attempt after the id -1, and the one from
        // Check, which still uses abc and Ann in place of the placeholder identity.
        Replies[QConfig.ApiCreateAccount] = null;
        Replies[QConfig.ApiUpdateAccount] = "{'code':'0','result':{'accountId':'-1'}}";

        Account.SendAccountInfo();
        Settle();
        Check("Unavailable Player Identification", doSignIn: false);

        Assert.False(Account.IsUserCreated);
        Assert.Equal(["0-abc-Ann-0", "0-abc-Ann-0", "0-abc-Ann-0"], Sent(QConfig.ApiCreateAccount));
    }

    private void Check(string? socialId, bool doSignIn)
    {
        Account.CheckToCreateUser(socialId, null, doSignIn, () => _callbacks++);
        Settle();
    }

    private sealed class FakeSignIn(bool succeeds) : IGameServices
    {
        public bool IsSignIn { get; private set; }

        public string UserId => "id7";

        public string UserName => "Mary-Ann";

        /// <summary>
        /// Answers within the call, and IsSignIn is already set when the callback runs.
        /// </summary>
        public void Authenticate(Action<bool> callback) => callback(IsSignIn = succeeds);

        public void SignOut() => throw new NotSupportedException();

        /// <summary>
        /// Goes through SignOut to throw, as no account test expects this call.
        /// </summary>
        public void UnlockAchievement(string id, double progress, Action<bool>? callback) => SignOut();

        public void IncreaseAchievement(string id, int steps, Action<bool>? callback) => SignOut();

        public void PostScore(long score, string leaderboardId, Action<bool>? callback) => SignOut();

        public void ShowAchievements() => SignOut();

        public void ShowLeaderboard(string? leaderboardId) => SignOut();
    }
}
