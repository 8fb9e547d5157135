/*
 * Drives the daily mission screen in a launched game at level 30 with no money, one driver for
 * each test. The first two tests set or leave the quest state in the data, open the view and then
 * tap and read what is on screen. The theory checks the arithmetic of the milestone bar on its
 * own.
 */
namespace Ovanti.Game.Tests;

public sealed class DailyMissionViewTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(Saves.AtLevel(30) + Saves.WithMoney(0, 0)).ClosePopups();

    private DailyQuestManager Missions => _game.Data.DailyQuestManager;

    [Fact]
    public void AFinishedMissionComesFirstPaysOnceAndOpensAMilestone()
    {
        Missions.CreateQuest();
        Missions.QuestManager.Quests[1].Claim();
        GameUI.Open<DailyMissionView>();
        Assert.Equal(["Mission1", "Mission0", "Mission2"], _game.FindAll<DailyMissionItem>().Select(row => row.Name));
        Assert.False(_game.WaitUntilIdle().CanTap("Milestone0"));

        // Each double tap would pay twice if the second press still counted, and the exact balance
        // below rules that out.
        _game.DoubleTap("Claim").Tap("Collect").DoubleTap("Milestone0").Tap("Collect").WaitUntilIdle();

        Assert.Equal((2_240, 110), (_game.Gold, _game.Gems));
        Assert.False(_game.Has("Claim") || _game.CanTap("Milestone0"));
    }

    [Fact]
    public void ANewDayFillsAnEmptyList()
    {
        GameUI.Open<DailyMissionView>();
        Assert.Empty(_game.FindAll<DailyMissionItem>());
        Assert.Contains("0/1", _game.Texts);

        _game.ComeBackAfter(TimeSpan.FromDays(1)).WaitUntil(() => _game.FindAll<DailyMissionItem>().Count == 3);
    }

    /// <summary>
    /// The goal is the first milestone not below the points, so 2 points still name 2. Past the
    /// last one, 6 points stay at a full bar and goal 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0.15f, 1)]
    [InlineData(2, 0.54f, 2)]
    [InlineData(3, 1, 3)]
    [InlineData(6, 1, 3)]
    public void TheBarFillsUpToEachMilestone(int points, float fill, int goal) =>
        Assert.Equal((fill, goal), MilestoneBar.Measure([1, 2, 3], points));

    public void Dispose() => _game.Dispose();
}
