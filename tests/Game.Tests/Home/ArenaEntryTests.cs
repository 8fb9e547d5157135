/*
 * Follows the Arena button from home: the level that it needs, the wait for a season, the failures
 * that a player is told of and the payment of a finished season. ArenaServer plays the server, and
 * a test replaces its replies through ServeWith, for all requests or, with Answer, for one
 * endpoint. Several tests visit the arena first and then clear the current event or move time on,
 * so that the next tap meets a new situation.
 */
namespace Ovanti.Game.Tests;

public sealed class ArenaEntryTests
{
    [Theory]
    [InlineData(25, false)]
    [InlineData(26, true)]
    public void TheArenaIsEnteredFromItsLevelOnceTheSeasonIsKnown(int level, bool enters)
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(level)).ClosePopups();

        game.Tap("Arena").Wait(5);

        Assert.Equal((enters, !enters), (game.IsShowing<ArenaView>(), game.Texts.Contains("加入世界大战")));
    }

    [Fact]
    public void TheWaitForASeasonIsCountedDownAndThenLeadsIn()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(26)).OpenArena().Back();
        PvpBattleGroup arena = game.Data.PvpBattleGroup;
        ArenaServer server = game.World.Get<ArenaServer>();
        // The fixed reply has to be in place before the event is cleared, so that the next request
        // gets it. A second later the real handler is put back, so that a season can be found once
        // the countdown ends.
        Answer(game, QConfig.ApiPvpGetEvent, """{"code":"0","ver_code":1,"result":{"start_in":3}}""");
        game.After(arena.ClearCurrentEvent, seconds: 1).ServeWith(server.Handle);

        Assert.Contains("START IN 00:00:03", game.ClosePopups().Tap("Arena").Wait(0.5f).Texts);
        Assert.Contains("START IN 00:00:01", game.Wait(2).Texts);
        // The arena opens by itself when the countdown ends, with no further tap.
        game.WaitFor<ArenaView>();
    }

    [Fact]
    public void ANewVersionLeadsToTheStore()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(26)).OpenArena().Back();
        Answer(game, QConfig.ApiPvpGetEvent, """{"code":"0","ver_code":999999,"result":{}}""");

        game.After(game.Data.PvpBattleGroup.ClearCurrentEvent, seconds: 1).ClosePopups().Tap("Arena");

        Assert.Contains("NEW UPDATE FOUND!", game.Texts);
        Assert.Single(game.Tap("Action").OpenedLinks);
    }

    [Fact]
    public void ARefusedAccountIsReported()
    {
        using GameDriver game = new(Saves.AtLevel(26));
        // The plain constructor leaves the launch unfinished, so the refusal is in place before an
        // account is asked for.
        Answer(game, QConfig.ApiCreateAccount, """{"code":"1"}""");

        game.WaitUntilIdle().ClosePopups().Tap("Arena").WaitFor<PopupInfo>();

        Assert.Contains("UNABLE TO LOGIN", game.Texts);
    }

    [Fact]
    public void AnAccountThatFindsNoServerIsReportedAfterAWait()
    {
        using GameDriver game = new(Saves.AtLevel(26));
        game.ServeWith((_, _) => HttpReply.Unavailable);

        game.WaitUntilIdle().ClosePopups().Tap("Arena");

        Assert.Contains("CONNECTING. PLEASE WAIT...", game.Texts);
        game.WaitFor<PopupInfo>();
        Assert.Contains("UNABLE TO LOGIN", game.Texts);
        // Being able to tap the button again shows that neither the popup nor the waiting overlay
        // is left over it.
        Assert.True(game.ClosePopups().CanTap("Arena"));
    }

    [Fact]
    public void AnEndedSeasonsRewardIsAskedForAtMostEveryFiveMinutes()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(26)).OpenArena().Back();
        List<string> asked = Answer(game, QConfig.ApiPvpClaimReward, """{"code":"0","result":{"claimed":"0"}}""");
        // Moves the clock to five seconds past the end of the season.
        game.ComeBackAfter(TimeSpan.FromSeconds(game.Data.PvpBattleGroup.RemainSeconds + 5)).ClosePopups();

        int ClaimsOfATapAfter(float seconds)
        {
            // The list is cleared after the wait, so requests made during the wait do not count
            // for the tap.
            game.Wait(seconds);
            asked.Clear();
            game.Tap("Arena").WaitFor<PopupArenaInfo>();
            game.ClosePopups();
            return asked.Count;
        }

        // The elements run from left to right and share one clock. The first tap asks. The second
        // comes 285 seconds later, inside the 300, and does not. Another 15 seconds complete the
        // five minutes, so the third asks again.
        Assert.Equal([1, 0, 1], [ClaimsOfATapAfter(0), ClaimsOfATapAfter(285), ClaimsOfATapAfter(15)]);
    }

    [Fact]
    public void AServerThatDoesNotAnswerIsReportedAndMayBeTriedAgain()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(26)).ClosePopups();
        game.Tap("Arena").Wait(1).Restart().ClosePopups();
        game.ServeWith((_, _) => HttpReply.Unavailable);
        game.Data.PvpBattleGroup.ClearCurrentEvent();

        Assert.Contains("CONNECTING. PLEASE WAIT...", game.Tap("Arena").Wait(2).Texts);
        game.WaitFor<PopupInfo>();
        // A different message from UNABLE TO LOGIN, which is what the player reads when no account
        // can be had.
        Assert.Contains("CONNECTION FAILED", game.Texts);
        Assert.True(game.ClosePopups().CanTap("Arena"));
    }

    [Fact]
    public void AFinishedSeasonIsPaidOnceEvenIfTheGameClosesOnTheChest()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(26)).ClosePopups();
        PvpBattleGroup arena = game.Tap("Arena").Wait(5).Data.PvpBattleGroup;
        arena.ExecutePostScore(40);
        game.Wait(1).Restart(away: TimeSpan.FromSeconds(arena.RemainSeconds + 60)).ClosePopups().Wait(2);
        // Both numbers are read before the chest opens, as the baseline for the sum below.
        int gems = game.Data.Info.CurrentGem;
        int reward = game.Data.PvpBattleGroup.LastSeasonReward.GetTotalRewardOfType(RewardType.Gem);

        game.Tap("Arena").WaitFor<PopupChestReward>();
        // The game restarts while the chest is on screen. With 7 gems and a reward of 20 the
        // player must end with 27: 7 would mean that the reward was lost, and 47 that it was paid
        // twice.
        game.Restart().ClosePopups().Tap("Arena").Wait(5);

        // With a reward of zero the next check would hold without proving a payment.
        Assert.True(reward > 0);
        Assert.Equal(gems + reward, game.Data.Info.CurrentGem);
        Assert.False(game.IsShowing<PopupChestReward>());
    }

    /// <summary>Has one endpoint give a fixed reply, and returns the requests that it gets.</summary>
    private static List<string> Answer(GameDriver game, string endpoint, string json)
    {
        List<string> requests = [];
        ArenaServer server = game.World.Get<ArenaServer>();
        // Encrypted once, so each request to the endpoint gets the same reply.
        var reply = new HttpReply(QGame.Instance.LinkEncryption.EncryptValue(json));
        // This takes the place of the current handler, so other paths are passed on to the server
        // by hand. A later ServeWith ends the recording.
        game.ServeWith((path, form) =>
        {
            if (path != endpoint)
            {
                return server.Handle(path, form);
            }

            requests.Add(form);
            return reply;
        });
        return requests;
    }
}
