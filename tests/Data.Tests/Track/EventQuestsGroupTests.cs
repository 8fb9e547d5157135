/*
 * Tests a reward track on which points open slots one after another, some of them reserved for
 * holders of a pass. Collect adds points and ClaimQuestReward pays the next open slot or returns
 * null; buying the pass also opens reserved slots that were stepped over. CreateQuestReward must
 * run before a new track is used, as it builds the slots for a season, while a stored track gets
 * them back through Load. Most tests use the small table below, whose four slots are numbered from
 * 0.
 */
namespace Ovanti.Data.Tests;

public sealed class EventQuestsGroupTests : SaveFixture
{
    /// <summary>
    /// Quest is the number of points a slot asks for, and Pass = 1 reserves it for pass holders.
    /// For the unit, the two lists run by rarity: all the weight is on the second, whose quantity
    /// of 2 is used as the unit's level.
    /// </summary>
    private static readonly ChestReward Table = new(
    [
        new() { RewardType = RewardType.Gem, Quest = 3, RewardQuantity = [20] },
        new() { RewardType = RewardType.Booster, Quest = 3, Pass = 1, RewardQuantity = [2] },
        new() { RewardType = RewardType.Unit, Quest = 4, RewardQuantity = [1, 2], RewardRatio = [0, 100] },
        new() { RewardType = RewardType.Gold, Quest = 6, Pass = 1, RewardQuantity = [30] },
    ]);

    /// <summary>
    /// The test framework makes a new instance of the class for a test case, so no progress is
    /// shared between them.
    /// </summary>
    private readonly EventQuestsGroup _track;

    public EventQuestsGroupTests() => _track = NewTrack(hasFinalQuest: false);

    [Fact]
    public void WithoutThePassTheTrackStepsOverItsSlots()
    {
        Assert.Null(Earn(2));
        Assert.False(_track.HasQuestRewardToClaim);
        Assert.Equal(20, Earn(5)!.RewardQuantity);
        // Seven points were collected for a slot that asks for 3, and the surplus is not kept. The
        // index is 1 because the reserved slot 1 is stepped over at once, which makes the 4 of
        // slot 2 the next target.
        Assert.Equal((0, 1, 4), (_track.CurrentAchieved, _track.MaxClaimedIdx, _track.CurrentTarget));

        GameReward unit = Earn(4)!;

        Assert.Equal((IDs.RarityRare, 2), (RarityOf(unit), unit.UnitLevel));
        // Without the pass the track ends at slot 2, so it counts as finished although slot 3 is
        // unclaimed.
        Assert.True(_track.IsFinishAll && _track.IsClaimedAll(false) && !_track.IsClaimedAll(true));
        Assert.Equal((5, null), (_track.CurrentTarget, Earn(99)));
        Assert.Equal(["slot 0", "slot 2"], Outside.Heard[^2..]);
    }

    [Fact]
    public void ALatePassOpensTheSlotsBehindAtNoCostInPoints()
    {
        Earn(3);
        Earn(4);
        _track.OnPurchaseBattlePass();
        // Slots 0 and 2 are already paid. Looking at slot 1 without claiming leaves its booster
        // open, shown by the id -1; the claim below settles on booster 0.
        Assert.Equal((3, -1), (_track.BattlePassQuestIdxStart, _track.GetPvpQuestReward(1, toClaim: false)!.RewardId));

        GameReward booster = Earn(6)!;
        Assert.Equal((RewardType.Booster, 0, 2), (booster.RewardType, booster.RewardId, booster.RewardQuantity));
        // The booster cost nothing, so the 6 points are still there and pay for slot 3 without any
        // new ones.
        Assert.Equal(RewardType.GoldLevel, Earn(0)!.RewardType);

        Assert.Equal((0, "slot 2"), (_track.CurrentAchieved, Outside.Heard[^1]));
    }

    [Fact]
    public void OnTheShippedTrackAPassSlotOfNoWinsKeepsTheWinsTowardTheNextSlot()
    {
        var track = new EventQuestsGroup(99, new GameContent(DataSetup.ShippedAssets).ArenaTrack, hasFinalQuest: false);
        track.CreateQuestReward(TestWorld.DefaultStart.DateTime);
        track.OnPurchaseBattlePass();
        track.Collect(1);
        Assert.NotNull(track.ClaimQuestReward());

        // These 2 wins are meant for slot 2. Slot 1 asks for none, so its claim leaves them in
        // place, and the second claim then spends them.
        track.Collect(2);
        Assert.NotNull(track.ClaimQuestReward());

        Assert.Equal((1, 2, 2), (track.MaxClaimedIdx, track.CurrentAchieved, track.CurrentTarget));
        Assert.NotNull(track.ClaimQuestReward());
        Assert.Equal((2, 0), (track.MaxClaimedIdx, track.CurrentAchieved));
    }

    [Fact]
    public void SlotsAreSavedInTheirTextFormUntilANewSeasonRebuildsThem()
    {
        Data.AddData(_track);
        Earn(3);
        _track.OnPurchaseBattlePass();
        Restart();

        // An entry begins with the reward type, here gem, booster, unit and gold in slot order.
        // The third field is 1 for slot 0, the one already claimed. No save is called before the
        // restart, so the claim and the purchase stored this themselves.
        Assert.Equal(
            "2;0;1;0;20;;,3;1;0;-1;2;;2,4;0;0;-1;1;0x100;1x2,1;1;0;-1;30;;30",
            Data.DataSaver!.GetString("g0.99.5", ""));
        Assert.Equal("4,3,2030", Data.DataSaver.GetString("g0.99.13", ""));
        _track.CreateQuestReward(new DateTime(2031, 1, 1));
        Assert.Equal((false, -1, 4), (_track.IsBattlePassPurchased, _track.MaxClaimedIdx, _track.TotalQuests));
    }

    [Fact]
    public void AFinalQuestFollowsTheLastSlotOnce()
    {
        EventQuestsGroup track = NewTrack(hasFinalQuest: true);
        track.OnPurchaseBattlePass();

        // Six points cover the dearest slot, so a round settles one reward: four slots, then the
        // final quest, and nothing in the sixth round.
        bool[] due = Repeat(6, () =>
        {
            track.Collect(6);
            bool isDue = track.HasQuestRewardToClaim;
            track.ClaimQuestReward();
            return isDue;
        });

        Assert.Equal([true, true, true, true, true, false], due);
        Assert.Equal((true, 4), (track.IsClaimedAll(true), track.MaxPerLevel));
    }

    /// <summary>
    /// After Load nothing is reported as due, even in the first row, where 30 points are waiting.
    /// </summary>
    [Theory]
    [InlineData("collect", "30 points, 4 a level, slot -1, no pass, 5 revives, 10 coins, none due")]
    [InlineData("claim", "0 points, 5 a level, slot 1, no pass, 5 revives, 10 coins, none due")]
    [InlineData("buy pass", "0 points, 5 a level, slot -1, pass, 5 revives, 10 coins, none due")]
    [InlineData("revive", "0 points, 5 a level, slot -1, no pass, 4 revives, 10 coins, none due")]
    [InlineData("triple coin", "0 points, 5 a level, slot -1, no pass, 5 revives, 9 coins, none due")]
    [InlineData("final", "0 points, 4 a level, slot 3, pass, 5 revives, 10 coins, none due")]
    public void EachChangeOfTheTrackOutlivesACrash(string change, string after)
    {
        // The reloaded track is built with the same flag, since the constructor takes it and the
        // comparison needs both tracks to have the same shape.
        bool hasFinalQuest = change == "final";
        EventQuestsGroup track = Data.AddData(NewTrack(hasFinalQuest));
        switch (change)
        {
            case "collect":
                track.Collect(30);
                break;
            case "claim":
                track.Collect(3);
                track.ClaimQuestReward();
                break;
            case "buy pass":
                track.OnPurchaseBattlePass();
                break;
            case "revive":
                track.OnFreeRevive();
                break;
            case "triple coin":
                track.OnFreeTripleCoin();
                break;
            case "final":
                track.OnPurchaseBattlePass();
                // Four rounds claim the slots and the fifth the final quest.
                Repeat(5, () =>
                {
                    track.Collect(6);
                    return track.ClaimQuestReward();
                });
                break;
        }

        Restart();
        // Load reads what is stored under the track's id, so the new track must be added with the
        // same 99.
        EventQuestsGroup reloaded = Data.AddData(new EventQuestsGroup(99, Table, hasFinalQuest));
        reloaded.Load();

        Assert.Equal(after, Describe(reloaded));
    }

    private static string Describe(EventQuestsGroup track) =>
        $"{track.CurrentAchieved} points, {track.MaxPerLevel} a level, slot {track.MaxClaimedIdx}, "
        + $"{(track.IsBattlePassPurchased ? "pass" : "no pass")}, {track.ReviveCountTodayRemain} revives, "
        + $"{track.TripleCoinCountTodayRemain} coins, {(track.HasQuestRewardToClaim ? "one due" : "none due")}";

    private static EventQuestsGroup NewTrack(bool hasFinalQuest)
    {
        var track = new EventQuestsGroup(99, Table, hasFinalQuest);
        track.CreateQuestReward(TestWorld.DefaultStart.DateTime);
        return track;
    }

    /// <summary>
    /// Returns null while the points fall short of the next slot. Earn(0) claims with what is
    /// already there.
    /// </summary>
    private GameReward? Earn(int points)
    {
        _track.Collect(points);
        return _track.ClaimQuestReward();
    }
}
