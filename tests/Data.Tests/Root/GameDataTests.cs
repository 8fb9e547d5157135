/*
 * Covers the root of the save: a new player's state, the layout of the stored tree, purchases, the
 * change of days and the choice of the level to fight. Restart drops what was not saved and Pass
 * moves the clock and lets the timers run, so tests tell stored state from state in memory by
 * where they place these calls. Game events are either recorded with a listener or raised to drive
 * the data.
 */
namespace Ovanti.Data.Tests;

public sealed class GameDataTests : SaveFixture
{
    [Fact]
    public void ANewPlayerHasThreeKnifemenAndTheirFirstDaySaved()
    {
        Assert.Equal(3, Data.DailyQuestManager.QuestManager.TotalQuest);

        Restart();

        Assert.True(GameData.IsDataReady);
        Assert.Equal((3500, 75, 1, 1), (Info.CurrentGold, Info.CurrentGem, Data.LevelToPlay, Data.DayGroup.DayPassed));
        Assert.Equal(
            [(1, 1, 2), (1, 1, 4), (1, 1, 8)], Army.UnitsInSlot.Select(u => (u.UnitId, u.UnitLevel, u.SlotId)));
        // Outside is carried over the restart, so a single entry shows that loading the save did
        // not begin the first day a second time.
        Assert.Equal(["arena day"], Outside.Heard);
        // The three quests counted before the restart do not come back with the save.
        Assert.Equal(0, Data.DailyQuestManager.QuestManager.TotalQuest);
    }

    // A key or a type that changes here makes every existing save lose that value.
    [Theory]
    [InlineData("g0", "0G 1G 2G 3G 4G 5G 6G 7G 8G 10G 11G 13I 15G 16G")]
    [InlineData("g0.0", "0B 1B 2B")]
    [InlineData("g0.1", "0I 1I 2G 3G 4B 5L")]
    [InlineData("g0.1.2.0", "0I 1I 2I")]
    [InlineData("g0.2", "0T 1I 2I 3T 4I 5L 6I 7B")]
    [InlineData("g0.3", "0L 1L 2I 3B 4T 5L 6L 7I")]
    [InlineData("g0.4", "0L 1I 2B 4B 5I")]
    [InlineData("g0.5", "0I 1I 2I 3B 4P 5I 6T 7B 8B 9L 10B 11L 12I 13I 14I 15I 16I 17I 18I 19B 20B 21G 22G")]
    [InlineData("g0.5.21", "0B 2T")]
    [InlineData("g0.5.22", "0B 2T 3L")]
    [InlineData("g0.6", "0I")]
    [InlineData("g0.10.0", "1G 2G 3G")]
    [InlineData("g0.10.0.1", "0I 1L 2I")]
    [InlineData("g0.15", "4T 5I")]
    [InlineData("g0.16", "0L")]
    public void TheSaveKeepsItsLayout(string key, string idsAndTypes)
    {
        DataGroup group = key.Split('.').Skip(1).Select(int.Parse)
            .Aggregate((DataGroup)Data, (parent, id) => parent.GetDataById<DataGroup>(id)!);

        // A group is written as G, but a TimerTask, though a group too, keeps its T; any other
        // child gives the first letter of its type's name.
        IEnumerable<string> children = group.ChildDatas.Select(
            child => $"{child.Id}{(child is DataGroup and not TimerTask ? 'G' : child.GetType().Name[0])}");

        Assert.Equal((key, idsAndTypes), (group.Key, string.Join(' ', children)));
    }

    /// <summary>
    /// Spending the exact balance is allowed, and a cost of nothing still raises both events. When
    /// one currency falls short, as with 76 gems against 75, the other is left alone too.
    /// </summary>
    [Theory]
    [InlineData(3500, 75, true)]
    [InlineData(0, 0, true)]
    [InlineData(3501, 0, false)]
    [InlineData(100, 76, false)]
    public void APurchaseTakesBothCostsOrNeitherAndDoesNotSave(int gold, int gems, bool paid)
    {
        List<EventGoldChange> goldChanges = Record<EventGoldChange>();
        List<EventGemChange> gemChanges = Record<EventGemChange>();

        Assert.Equal(paid, Data.Purchase(gold, gems));

        Assert.Equal(paid ? (3500 - gold, 75 - gems) : (3500, 75), (Info.CurrentGold, Info.CurrentGem));
        Assert.Equal(paid ? (1, 1) : (0, 0), (goldChanges.Count, gemChanges.Count));
        Restart();
        // Holds for the paid rows as well: the spent gold is back after the reload, so a caller
        // that wants to keep a purchase must save it.
        Assert.Equal(3500, Info.CurrentGold);
    }

    [Fact]
    public void TwoDaysEndAtMidnightAndTheRestLastTwentyFourHours()
    {
        List<EventNewDay> days = Record<EventNewDay>();
        // Fifteen hours to midnight puts the start at 09:00. Fourteen hours later it is 23:00 and
        // the day still runs; seven more give 06:00 on the second day, with 18 hours left. Twenty
        // more pass the second midnight, and from then on a full 86400 seconds are counted from
        // the moment the timers notice.
        Assert.Equal("15:00:00", Data.DayGroup.EventTimeString);

        Pass(TimeSpan.FromHours(14));
        Assert.Empty(days);
        Pass(TimeSpan.FromHours(7));
        Assert.InRange(Data.DayGroup.SecondsToDayEnd, (18 * 3600) - 5, 18 * 3600);
        Pass(TimeSpan.FromHours(20));

        Assert.Equal((2, 86400), (days.Count, Data.DayGroup.SecondsToDayEnd));
    }

    [Fact]
    public void ADayThatEndedWhileTheGameWasClosedRenewsTheAllowances()
    {
        Data.Casino.UseVideoSpin();
        Data.Shop.OnWatchAdToGetRecruitPack(0);
        for (int i = 0; i < 20; i++)
        {
            Assert.True(Info.CanFreeTripleCoin);
            Info.OnFreeTripleCoin();
        }

        Data.Save();
        Restart();
        Assert.Equal((false, 4, 1), Allowances());
        Test.Time.Advance(TimeSpan.FromDays(3));
        Restart();
        // No time is added, but the timers run and notice the day that ended while the game was
        // closed. The restart after it proves that the renewed allowances were stored.
        Pass(TimeSpan.Zero);
        Restart();

        Assert.Equal((true, 5, 0), Allowances());
        // Three days away count as one new day, from 1 to 2.
        Assert.Equal(2, Data.DayGroup.DayPassed);

        static (bool, int, int) Allowances() =>
            (Info.CanFreeTripleCoin, Data.Casino.TodayVideoRemaining, Data.Shop.GetRecruitPackAdCount(0));
    }

    [Fact]
    public void ALevelTriedInTheEditorStandsInForTheSavedOne()
    {
        (GameData.PlayingFromEditor, GameData.EditLevel) = (true, 30);

        // While the editor's level is in force this assignment shows nowhere: the level to play
        // stays 30 and the saved level 1.
        Data.LevelToPlay = 99;

        Assert.Equal((30, 1), (Data.LevelToPlay, Info.CurrentLevel));
        Assert.Same(Data.Levels[29], Data.CurrentLevelData);
    }

    [Fact]
    public void MakingAStartEventChoosesWhoseArmyIsFought()
    {
        Data.PvpLevel = new LevelData();

        // Constructing the event is enough to switch armies; it is not raised here.
        _ = new EventStartPvpGame();
        Assert.Same(Data.PvpLevel, Data.CurrentLevelData);
        _ = new EventStartNormalGame();
        Assert.Same(Data.Levels[0], Data.CurrentLevelData);
    }

    [Fact]
    public void ServerTimeEndsASaleAndNamesTheSeason()
    {
        Data.SaleEvent.HasEvent = true;

        Events.Instance.Raise(new EventServerTimeFetched(new DateTime(2031, 2, 1)));

        Assert.Equal((false, Sale.LunarNewYear), (Data.SaleEvent.HasEvent, Data.SaleEvent.EventType));
    }
}
