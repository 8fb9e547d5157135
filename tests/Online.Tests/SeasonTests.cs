/*
 * Drives the client's arena season against scripted server replies and checks both the state it
 * ends in and the requests it sent. A test usually hears a season reply, fights or lets simulated
 * time run, and then asserts. Swapping an entry in Replies changes what the next request for that
 * endpoint gets. Values asserted after Crash are meant to have come through the save, not from
 * live memory.
 */
namespace Ovanti.Online.Tests;

public sealed class SeasonTests : ArenaTest
{
    [Fact]
    public void ARunningSeasonBringsItsTiersAnOpponentAndTheTopRanks()
    {
        Hear(SeasonReply());

        Assert.Equal((true, 7, 300, 90_000), (Arena.CanFight, Arena.UserRank, Arena.UserScore, Arena.RemainSeconds));
        // The tiers must join without gap or overlap: rank 1, then 2 to 10, then 11 to 50.
        Assert.Equal(
            [(1, 1, 1), (2, 2, 10), (3, 11, 50)],
            Season.Data!.Rewards.Select(tier => (tier.Order, tier.MilestoneValueStart, tier.MilestoneValueEnd)));
        Assert.Equal(50, Season.TempRankingReward!.Reward.GemValue);
        Assert.Equal(["42-0"], Sent(QConfig.ApiPvpGetEvent));
        // The fields are account 42, season 7 and the former opponent, which is 0 because none has
        // been met yet.
        Assert.Equal(["42-7-0-0"], Sent(QConfig.ApiPvpFindOpponent));
        Assert.Equal(["42-7"], Sent(QConfig.ApiPvpGetTopRank));
    }

    [Fact]
    public void TheSeasonIsAskedForEveryTenMinutesAtMostAndNeverWhileLocked()
    {
        Assert.True(Arena.ExecuteGetEvent(force: false));
        // The limit is 600 seconds: 599 is still too soon, and two more make 601.
        Test.Run(599);
        Assert.False(Arena.ExecuteGetEvent(force: false));
        Test.Run(2);
        Assert.True(Arena.ExecuteGetEvent(force: false));

        // Level 25 is below the arena's entry level, and force overrides the ten-minute limit but
        // not this lock.
        Data.LevelToPlay = 25;
        Assert.False(Arena.ExecuteGetEvent(force: true));
    }

    [Fact]
    public void AnAnnouncedSeasonAllowsNoFightAndIsAskedForAgainWhenItStarts()
    {
        Hear(SeasonReply(startIn: 5));
        Assert.False(Arena.CanFight);
        Assert.Empty(Sent(QConfig.ApiPvpFindOpponent));

        // The running season has to be in place before the wait ends, since the client asks again
        // by itself once the 5 seconds are up.
        Replies[QConfig.ApiPvpGetEvent] = SeasonReply();
        Test.Run(6.5f);

        Assert.True(Arena.CanFight);
        Assert.NotNull(Arena.CurrentBattleInfo);
    }

    /// <summary>
    /// Read as season heard, its seconds left, season id stored and counts kept. Season 7 again
    /// keeps the one win; a running season 8 clears it and is stored; a season 8 with 0 seconds
    /// left clears it too, but 7 stays stored.
    /// </summary>
    [Theory]
    [InlineData(7, 90_000, 7, 1)]
    [InlineData(8, 90_000, 8, 0)]
    [InlineData(8, 0, 7, 0)]
    public void OnlyANewSeasonResetsTheTrackAndThePassEvenOneThatIsAlreadyOver(int id, int endIn, int stored, int kept)
    {
        Hear(SeasonReply());
        Fight(GameState.Victory);
        Arena.OnPurchaseBattlePass();

        Hear(SeasonReply(id, endIn: endIn));

        // The stored season moves on only with a season that is still to be fought.
        Assert.Equal((stored, kept, kept), (Season.EventId, Season.PlayCount, Arena.WinCount));
        Crash();
        Assert.Equal(kept == 1, Arena.EventQuestsGroup.IsBattlePassPurchased);
    }

    /// <summary>
    /// A missing, broken or mistyped reply drops the season, and one still to start leaves its 500
    /// seconds of waiting. A refusal, an empty object or null reward lists keep it. In each case
    /// season 7 and its one win stay.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0)]
    [InlineData("[1, 2", false, 0)]
    [InlineData("{'code':{'a':1}}", false, 0)]
    [InlineData("{'code':'0','result':'text'}", false, 0)]
    [InlineData("{'code':0,'result':{'pvp_id':'0','start_in':500}}", false, 500)]
    [InlineData("{'code':'4','result':null}", true, 0)]
    [InlineData("{}", true, 0)]
    [InlineData("{'code':'0','result':{'pvp_id':7,'end_in':9,'rewards':[null],'milestone_rewards':null}}", true, 0)]
    public void ABadReplyMayDropTheSeasonButNeverTheProgress(string? reply, bool held, int waiting)
    {
        Hear(SeasonReply());
        Fight(GameState.Victory);

        Hear(reply);

        Assert.Equal((held, held, waiting), (Arena.HasEvent, Arena.CanUseTicket, Season.EventWaiting));
        Assert.Equal((7, 1), (Season.EventId, Arena.WinCount));
    }

    [Fact]
    public void AnEndedSeasonsRewardIsSavedWithItsUnitAndThenConfirmed()
    {
        EndSeason("{'code':'0','result':{'claimed':'1','rank':'4','reward':{'gem':'300'}}}");

        // Both requests name account 42 and season 7; the last field turns from 0 to 1 for the
        // confirmation.
        Assert.Equal(["42-7-0", "42-7-1"], Sent(QConfig.ApiPvpClaimReward));
        Assert.True(Arena.HasRewardToClaim);
        Crash();
        // Rank 4 falls in the tier of ranks 2 to 10, whose order is 2. The stored season is back
        // to 0, so the claim is finished.
        Assert.Equal(
            (300, 7, 4, 4, 2, 0),
            (Arena.LastSeasonReward.GetTotalRewardOfType(RewardType.Gem), Arena.LastSeasonId, Arena.LastSeasonRank,
                Arena.BestSeasonRank, Arena.LastSeasonRewardTier, Season.EventId));
        SlotManager army = Data.SlotManager;
        Assert.Single(army.Filter(IDs.UnlockByArenaRank), unit => army.IsUnitUnlocked(unit.Id));
    }

    [Fact]
    public void AnEndedSeasonWithoutARewardStillLeavesItsRankInTheSave()
    {
        EndSeason("{'code':'0','result':{'claimed':'1','rank':'40'}}");
        Crash();

        Assert.Equal((false, 40, 40), (Arena.HasLastSeasonReward, Arena.LastSeasonRank, Arena.BestSeasonRank));
    }

    [Fact]
    public void AHeldClaimIsHandledOnceWhenItsWaitIsOverAndAWorseRankKeepsTheBest()
    {
        int handled = 0;
        Arena.OnRewardStatusUpdate = () => handled++;
        // A lower rank is better, so the 9 that arrives below becomes the last rank but must not
        // replace this 3.
        Arena.RecordBestRank(3);
        Arena.SecondsDelayForResultHandle = 2;

        Arena.HandleClaimRewardResult("""{"code":"0","result":{"claimed":"2","rank":"9"}}""");
        // The delay is 2 seconds: 1.5 is too early, 2.5 handles the result, and the update at 3.5
        // must not handle it again.
        Arena.OnManagedUpdated(1.5f);
        Assert.Equal(0, handled);
        Arena.OnManagedUpdated(1);
        Arena.OnManagedUpdated(1);

        Assert.Equal((1, 9, 3), (handled, Arena.LastSeasonRank, Arena.BestSeasonRank));
    }

    [Fact]
    public void AMilestoneIsClaimedOnce()
    {
        Hear(SeasonReply());

        Season.EndPlayBattle(3);

        Assert.Equal(("3/9", 1), (Arena.ProgressDescription, Season.NextMilestoneIndex));
        // With claimNow the reward is marked as taken while it is returned, so the further battle
        // below finds nothing left to claim.
        Assert.Equal(5, Arena.GetNearestUnclaimedMilestoneReward(claimNow: true)!.GetTotalRewardOfType(RewardType.Gem));
        Season.EndPlayBattle(1);
        Assert.Empty(Arena.GetUnclaimedMilestoneRewards(claimNow: true));
    }

    /// <summary>Hears a season and then its end, whose claim is answered once; the server is silent after that.</summary>
    private void EndSeason(string claimReply)
    {
        Hear(SeasonReply());
        Replies[QConfig.ApiPvpGetEvent] = SeasonReply(endIn: 0);
        Replies[QConfig.ApiPvpClaimReward] = claimReply;

        // Hear has just asked for the season, so without force the ten-minute limit would turn
        // this request down.
        Arena.ExecuteGetEvent(force: true);
        Test.Step();
        Replies[QConfig.ApiPvpClaimReward] = null;
        Settle();
    }
}
