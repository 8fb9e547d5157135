/*
 * Checks what a decided battle pays and how its result screen is left. Finish plays a campaign
 * battle to the wanted end from a purse of zero, so the balance afterwards is the reward itself.
 * Arena fights take their own path from a veteran save and are compared with the balance and score
 * from before. The ad tests carry on from a won level 5, whose 1680 gold is already paid when
 * Claim is offered.
 */
namespace Ovanti.Game.Tests;

public sealed class ResultViewTests
{
    /// <summary>
    /// Gold depends on the level, while gems and chests come only at some: level 15 gives 50 gems,
    /// 30 a wooden chest and 50 a golden one. Among these cases only level 5 offers Double.
    /// </summary>
    [Theory]
    [InlineData(5, 1680, 0, 0, 0)]
    [InlineData(15, 1400, 50, 0, 0)]
    [InlineData(30, 2240, 0, 1, 0)]
    [InlineData(50, 3360, 0, 0, 1)]
    public void AVictoryPaysByTheLevel(int level, int gold, int gems, int woodenChests, int goldenChests)
    {
        using GameDriver game = Finish(level, won: true);

        Assert.Equal((gold, gems), (game.Data.Info.CurrentGold, game.Data.Info.CurrentGem));
        Assert.Equal([woodenChests, goldenChests], game.Data.Chest.MilestoneChests);
        Assert.Equal((level + 1, gems), (game.Data.LevelToPlay, game.Data.JustGetGemReward));
        Assert.Contains($"关卡{level} 完成 !", game.Texts);
        Assert.Equal(level == 5, game.Has("Double"));
    }

    [Fact]
    public void EachDefeatPaysAQuarterAndKeepsTheLevel()
    {
        using GameDriver game = Finish(10, won: false);

        game.Tap("Retry").WaitFor<GamePlayView>();
        game.DecideBattle(won: false);

        // Each defeat at level 10 pays 280, so two leave 560, and the level is still 10.
        Assert.Equal((2 * 280, 10), (game.Data.Info.CurrentGold, game.Data.LevelToPlay));
    }

    /// <summary>
    /// A new player who loses the first battle may retry or go home, where the lesson must show
    /// again with Fight open to a tap. Otherwise a beginner could be stranded on level 1.
    /// </summary>
    [Fact]
    public void LosingTheFirstBattleOffersAnotherTryOrAHomeThatPointsBackToTheFight()
    {
        using var game = GameDriver.Launch();
        game.DecideBattle(won: false);
        Assert.True(game.CanTap("Retry"));

        game.Tap("Home").WaitFor<MenuHome>();
        Assert.True(game.WaitUntilIdle().CanTap("Fight"));
        Assert.True(TutorialView.Instance.IsShown);
        Assert.Equal(1, game.Data.LevelToPlay);
    }

    /// <summary>
    /// Uses the arena's own stakes: the screen shows the gain or loss of this opponent, the
    /// campaign stays at level 30, and only a win pays gold and raises the score.
    /// </summary>
    [Theory]
    [InlineData(true, 2296)]
    [InlineData(false, 0)]
    public void AnArenaResultIsPostedAndLeavesTheCampaignAlone(bool won, int gold)
    {
        using GameDriver game = GameDriver.Launch(Saves.Veteran).ClosePopups().EnterArenaFight();
        PvpBattleGroup arena = game.Data.PvpBattleGroup;
        // Taken before the battle is decided, since the current opponent may change afterwards.
        GameBattleEventVPInfo stakes = arena.CurrentBattleInfo!.Data;
        (int goldBefore, long scoreBefore) = (game.Data.Info.CurrentGold, arena.UserScore);

        game.DecideBattle(won);

        Assert.Equal((goldBefore + gold, 30), (game.Data.Info.CurrentGold, game.Data.LevelToPlay));
        Assert.Contains(won ? $"+{stakes.AtkWinValue}" : $"-{stakes.AtkLostValue}", game.Texts);
        Assert.Equal(won, game.Wait(1).Data.PvpBattleGroup.UserScore > scoreBefore);
        Assert.False(game.Has("Retry"));
    }

    [Fact]
    public void TheTripleRewardFollowsAWatchedAdAndNotAClosedOne()
    {
        using GameDriver game = Finish(5, won: true);

        // Closing the ad early adds nothing, and Claim can still be tapped for another try.
        game.Tap("Claim").SkipAd();
        Assert.Equal(1680, game.Data.Info.CurrentGold);

        game.Tap("Claim").WatchAd().Wait(1.3f);
        // The triple comes on top of what was paid: 1680 + 3 * 1680 = 6720.
        Assert.Equal((6720, 6720), (game.Data.Info.CurrentGold, game.Data.JustGetX3Victory));
        Assert.Contains(GameReward.CreateGold(6720).QuantityText, game.Texts);
        Assert.False(game.Has("Claim"));
        game.WaitUntil(() => !game.IsShowing<GameVictoryView>(), seconds: 2);
    }

    [Fact]
    public void AnAdDoesNotRunInTheBackground()
    {
        using GameDriver game = Finish(5, won: true);

        game.Tap("Claim").World.SetFocus(false);

        // Twenty seconds without focus must not use up the ad, so its card is still there.
        Assert.True(game.Wait(20).IsShowing<HouseAdCard>());
    }

    [Fact]
    public void ASubscriberTriplesForFreeAndATapLeavesOnce()
    {
        using GameDriver game = Finish(5, won: true);
        (game.Data.ServerSubscribeStatus, game.Data.Info.IsSubscribed.Value) = (true, true);
        int quits = 0;
        game.World.Messages.Received += message => quits += message.Name == OvanGameEvents.EventQuitGame ? 1 : 0;
        // The place is noted once, because the later taps must hit the same spot even if the
        // button has gone by then.
        Vector2 claim = game.Find<Button>("Claim").CanvasPosition;

        game.TapAt(claim).TapAt(claim).TapAt(claim).Wait(5);

        // Three taps give one reward and one quit message; a second reward would lift the gold
        // above 6720.
        Assert.Equal((6720, 1), (game.Data.Info.CurrentGold, quits));
        // The free triple uses up one of the day's allowance.
        Assert.Equal(InfoGroup.FreeAdSubscribe - 1, game.Data.Info.TripleCoinCountTodayRemain);
    }

    /// <summary>
    /// Starts with no gold and no gems, so a test can compare balances with plain reward amounts.
    /// The caller disposes the returned game.
    /// </summary>
    private static GameDriver Finish(int level, bool won)
    {
        GameDriver game = GameDriver.Launch(Saves.AtLevel(level) + Saves.WithMoney(0, 0)).ClosePopups().EnterBattle();
        game.DecideBattle(won);
        return game;
    }
}
