/*
 * Checks the rules that follow from the player's level: milestone extras, maps, booster levels,
 * unit strength and price, and which level is fought once the campaign is over. Some rules take
 * the level as an argument and others read LevelToPlay, so the tests set the latter first. The
 * rules past the campaign depend on the wins before, which WinAndSeeNext plays one at a time.
 */
namespace Ovanti.Data.Tests;

public sealed class ProgressRuleTests : SaveFixture
{
    /// <summary>
    /// Maps change after 25 levels and start over after five: level 152 is in the seventh stretch,
    /// so it has Map2. The booster level is the number of BoosterLv thresholds below the level,
    /// which is why 8 still gives 1 and 9 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1, MilestoneReward.None, "Map1", 1)]
    [InlineData(8, MilestoneReward.None, "Map1", 1)]
    [InlineData(9, MilestoneReward.None, "Map1", 2)]
    [InlineData(25, MilestoneReward.Gold, "Map1", 3)]
    [InlineData(30, MilestoneReward.WoodenChest, "Map2", 3)]
    [InlineData(35, MilestoneReward.Gem, "Map2", 4)]
    [InlineData(100, MilestoneReward.GoldenChest, "Map4", 5)]
    [InlineData(125, MilestoneReward.Gold, "Map5", 5)]
    [InlineData(126, MilestoneReward.None, "Map1", 5)]
    [InlineData(152, MilestoneReward.None, "Map2", 6)]
    [InlineData(2049, MilestoneReward.None, "Map2", 10)]
    public void ALevelDecidesItsExtraItsMapAndItsBoosters(
        int level, MilestoneReward extra, string map, int boosterLevel)
    {
        Data.LevelToPlay = level;

        Assert.Equal(extra, LogicGeneral.CalcMilestoneReward(level));
        Assert.Equal(map, LogicGeneral.CalcMapBackground());
        Assert.Equal(boosterLevel, LogicGeneral.CalcBoosterLevel(level));
    }

    /// <summary>
    /// The rows fit a strength of 100 times 1.5 for a step in rarity, with 337.5 becoming 338, and
    /// a price of 154 doubled for a step in rarity or level: rarity 3 at level 2 is three steps,
    /// 1232.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100, 154)]
    [InlineData(3, 2, 450, 1232)]
    [InlineData(4, 1, 338, 1232)]
    public void StrengthAndSellingPriceFollowRarityAndLevel(int rarity, int level, int strength, int price) =>
        Assert.Equal(
            (strength, price),
            (LogicGeneral.CalcUnitStrength(rarity, level), LogicGeneral.CalcUnitReturnValue(rarity, level)));

    [Theory]
    [InlineData(49, 2)]
    [InlineData(900, 5)]
    public void TheArenaUsesTheMapsThatThePlayerHasComeTo(int level, int maps)
    {
        Data.LevelToPlay = level;

        Assert.Equal(
            Enumerable.Range(1, maps).Select(number => $"Map{number}"),
            Repeat(100, LogicGeneral.CalcArenaMapBackground).Distinct().Order());
    }

    [Fact]
    public void PastTheCampaignLateBlocksComeRoundAndNeverTwiceRunning()
    {
        Data.LevelToPlay = 200;
        Assert.Equal((200, 0), (LogicGeneral.CalcLevelToPlay(), LogicGeneral.CalcEnemiesAdditionStrength()));

        // The first win past level 200 opens a new block, so cutting the results into tens lines
        // up with the blocks.
        int[][] blocks = [.. Repeat(600, WinAndSeeNext).Chunk(10)];

        Assert.All(blocks, block => Assert.Equal(Enumerable.Range(block[0], 10), block));
        // The possible starts are 91, 101 and so on up to 191.
        Assert.Equal(
            Enumerable.Range(9, 11).Select(tens => (tens * 10) + 1), blocks.Select(b => b[0]).Distinct().Order());
        Assert.All(blocks.Zip(blocks.Skip(1)), pair => Assert.NotEqual(pair.First[0], pair.Second[0]));
        // Six hundred wins past level 200 add 100 each.
        Assert.Equal(60000, LogicGeneral.CalcEnemiesAdditionStrength());
        Restart();
        Assert.Equal(blocks[^1][^1], LogicGeneral.CalcLevelToPlay());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(95)]
    [InlineData(110)]
    public void AShortCampaignStillHasALevelToPlay(int levels)
    {
        Restart(new AssetCollection(ContentFolder.Shipped) { MissionData = Campaign(levels) });
        Data.LevelToPlay = 120;

        Assert.All(Repeat(30, WinAndSeeNext), index => Assert.InRange(index, 91, levels == 110 ? 100 : 110));
        // The index may lie beyond a short campaign, and then its last level is fought. With 110
        // levels the thirty wins end on index 100.
        Assert.Same(Data.Levels[Math.Min(levels, 100) - 1], Data.CurrentLevelData);
    }

    private static int WinAndSeeNext()
    {
        Data.OnWin();
        return LogicGeneral.CalcLevelToPlay();
    }
}
