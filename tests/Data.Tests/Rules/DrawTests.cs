/*
 * Tests the random draws: recruits, chests, the wheel, war crates and unit offers. As a draw
 * cannot be predicted, a test repeats it some hundred times and checks the set of outcomes, the
 * longest wait or the share of hits. The player's level is set first, because it decides which
 * kinds are unlocked. Draws with a guarantee also keep a count between calls, so their order
 * within a test matters.
 */
namespace Ovanti.Data.Tests;

public sealed class DrawTests : SaveFixture
{
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(24, 2)]
    [InlineData(25, 3)]
    [InlineData(50, 4)]
    public void RecruitsAreOfUnlockedKindsAndAtTheLevelOfTheirEntry(int level, int highestRarity)
    {
        Data.LevelToPlay = level;

        // The four rarities weigh the same and have levels 4, 3, 2 and 1, so rarity plus level is
        // 5 for any recruit that took the level of its own entry.
        GameReward?[] recruits = Repeat(200, () => LogicGeneral.OpenRecruitChest([1, 1, 1, 1], [4, 3, 2, 1]));

        Assert.Equal(Enumerable.Range(1, highestRarity), recruits.Select(RarityOf).Distinct().Order());
        Assert.All(recruits, unit => Assert.Equal(5, RarityOf(unit) + unit!.UnitLevel));
        Assert.All(recruits, unit => Assert.InRange(LogicGeneral.GetCard(unit!.RewardId)!.UnlockValue, 1, level));
    }

    [Fact]
    public void ADrawWithNoUnlockedKindFallsBackOnTheDefaultOneAndThenOnACommon()
    {
        // All the weight lies on the third rarity, of which a player on level 1 has nothing
        // unlocked; the two methods differ in what they fall back on.
        Assert.Equal(IDs.UnitGuard, LogicGeneral.CalcUnitReward([0, 0, 1, 0], null)!.RewardId);
        Assert.Equal(IDs.UnitKnifeman, LogicGeneral.OpenRecruitChest([0, 0, 1, 0], null)!.RewardId);
    }

    [Fact]
    public void ALegendaryComesAtLeastEveryFifthGoldenChestAndRestartsTheCount()
    {
        Data.LevelToPlay = 100;
        List<int> waits = [0];
        for (int i = 0; i < 300; i++)
        {
            // The last element counts the chests since the latest legendary; a legendary closes it
            // and starts a new one at 0.
            waits[^1]++;
            if (RarityOf(LogicGeneral.OpenUnitChest(ChestType.Golden)) == IDs.RarityLegendary)
            {
                Assert.Equal(5, Data.Chest.GoldChestOpenCountToGetLegend);
                waits.Add(0);
            }
        }

        // The last wait is unfinished and is dropped. Finding 5 but nothing above it shows the
        // guarantee, and the shorter waits show that luck can come sooner.
        Assert.Equal([1, 2, 3, 4, 5], waits.SkipLast(1).Distinct().Order());
    }

    [Theory]
    [InlineData(3, new int[0])]
    [InlineData(4, new[] { 0 })]
    [InlineData(13, new[] { 0, 1 })]
    [InlineData(37, new[] { 0, 1, 2 })]
    public void ChestsHoldOnlyUnlockedBoosters(int level, int[] slots)
    {
        Data.LevelToPlay = level;

        GameReward[] rewards = Repeat(400, () =>
        {
            // The returned row is checked against the reward, since the two must describe the same
            // entry of the chest.
            int row = LogicGeneral.OpenChest(Data.Chest.MythChestData, out GameReward? reward);
            Assert.Equal(Data.Chest.MythChestData.Rewards[row].RewardType, reward!.RewardType);
            return reward;
        });

        Assert.Equal(
            slots, rewards.Where(r => r.RewardType == RewardType.Booster).Select(r => r.RewardId).Distinct().Order());
    }

    [Fact]
    public void TheWheelStopsOnTheTileItPaysAndGivesAUnitAtLeastEverySeventhSpin()
    {
        Data.LevelToPlay = 50;
        IReadOnlyList<ChestItemReward> tiles = Data.Casino.CasinoRewardData.Rewards;

        string spins = string.Concat(Repeat(300, () =>
        {
            int sector = LogicGeneral.CalcSpinResult(out GameReward? reward);
            // Sectors run against the order of the tiles: sector 1 is tile 5 and sector 5 is tile
            // 1. The remainder brings sector 0 back from 6 to tile 0.
            Assert.Equal(tiles[(6 - sector) % 6].RewardType, reward!.RewardType);
            return reward.RewardType == RewardType.Unit ? 'U' : '.';
        }));

        // Splitting at the units leaves the runs without one; a longest run of 6 means that the
        // seventh spin paid a unit.
        Assert.Equal(6, spins.Split('U').Max(run => run.Length));
        Assert.InRange(LogicGeneral.CalcTopPrize(Data.Casino.CasinoRewardData)!.UnlockValue, 1, 50);
    }

    [Fact]
    public void EveryWarCrateHoldsEightUnitsAndALegendary()
    {
        Data.LevelToPlay = 101;

        Assert.All(Repeat(60, LogicGeneral.CalcWarCrateRewards), crate =>
            Assert.Equal((8, IDs.RarityLegendary), (crate.Count, crate.Max(RarityOf))));
    }

    /// <summary>
    /// A level is worth twice the cards of the one below, starting from 1. Levels 5, 4 and 3 hold
    /// 16 + 8 + 4 = 28 cards, and level 6 takes 32, so 4 are missing. In the last column 0 stands
    /// for no offer and 3 for one draw in three.
    /// </summary>
    [Theory]
    [InlineData(IDs.UnitDog, new[] { 5, 4, 3 }, 4, 1)]
    [InlineData(IDs.UnitDog, new[] { 4, 3 }, 4, 0)]
    [InlineData(IDs.UnitDog, new[] { 5, 4, 3, 2 }, 2, 0)]
    [InlineData(IDs.UnitDog, new[] { 6, 5, 4 }, 8, 2)]
    [InlineData(IDs.UnitGiant, new[] { 4, 3, 1 }, 3, 1)]
    [InlineData(IDs.UnitGiant, new[] { 6, 5, 4 }, 8, 3)]
    [InlineData(IDs.UnitGuard, new[] { 3, 1 }, 3, 0)]
    [InlineData(IDs.UnitGuard, new[] { 4, 3 }, 4, 2)]
    [InlineData(IDs.UnitJeep, new[] { 2 }, 2, 1)]
    [InlineData(IDs.UnitJeep, new[] { 4, 2 }, 6, 3)]
    public void AUnitAFewCardsShortOfALevelMayBeOffered(int unitId, int[] levels, int missing, int oneIn)
    {
        Array.ForEach(levels, level => Army.AcquireUnit(unitId, level));

        GameReward[] deals = [.. Repeat(600, LogicGeneral.CheckHotDeal).OfType<GameReward>()];

        Assert.Equal(new UnitNeed(unitId, levels[0], missing), LogicGeneral.GetNeed(unitId));
        // For one in two, 600 draws stray by about 0.02 as a standard deviation, so 0.07 leaves
        // room for chance.
        Assert.Equal(oneIn == 0 ? 0 : 1.0 / oneIn, deals.Length / 600.0, 0.07);
        Assert.All(deals, deal => Assert.Equal((unitId, missing), (deal.RewardId, deal.RewardQuantity)));
    }

    /// <summary>
    /// Cards split into powers of two: 10 is 8 + 2, a level 4 and a level 2. Neither 0 nor 11 cards
    /// give anything.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1 })]
    [InlineData(7, new[] { 3, 2, 1 })]
    [InlineData(10, new[] { 4, 2 })]
    [InlineData(11, new int[0])]
    public void CardsArriveMerged(int cards, int[] levels) =>
        Assert.Equal(levels, LogicGeneral.CalcMustHaveReward(IDs.UnitDog, cards).Select(unit => unit.UnitLevel));
}
