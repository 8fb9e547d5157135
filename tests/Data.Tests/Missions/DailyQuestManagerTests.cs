/*
 * Checks the daily draw of missions and the rewards for finishing them. The draw is tested on the
 * shipped list and on small lists that lack a difficulty or variety of types. The milestone test
 * then follows one mission from progress through claiming to the reset on a new day.
 */
namespace Ovanti.Data.Tests;

public sealed class DailyQuestManagerTests : SaveFixture
{
    private static DailyQuestManager Missions => Data.DailyQuestManager;

    [Fact]
    public void ADayHasOneMissionOfEachDifficultyAndTypeWithinThePlayersReach()
    {
        // The draw varies, so the rules are checked on many days rather than one.
        for (int day = 0; day < 30; day++)
        {
            Missions.CreateQuest();
            QuestData[] drawn = [.. Missions.QuestManager.Quests.Select(quest => quest.Data)];

            Assert.Equal([0, 1, 2], drawn.Select(record => record.Diff));
            Assert.Distinct(drawn.Select(record => record.QuestType));
            Assert.All(drawn, record => Assert.InRange(record.Requirement, 0, 1));
        }
    }

    /// <summary>
    /// Repeated types are accepted when there is nothing else, and other difficulties fill in for
    /// missing ones. Four missions of difficulty 2 give a day of three, and an empty list gives an
    /// empty day without an error.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, true, new[] { 0, 1, 2 })]
    [InlineData(new[] { 1, 1, 2, 2 }, false, new[] { 1, 1, 2, 2 })]
    [InlineData(new[] { 2, 2, 2, 2 }, false, new[] { 2, 2, 2 })]
    [InlineData(new int[0], false, new int[0])]
    public void AShortListStillFillsTheDay(int[] difficulties, bool ofOneType, int[] drawn)
    {
        var missions = new DailyQuestManager(0,
        [
            .. difficulties.Select((difficulty, id) => new QuestData
            {
                Id = id, Diff = difficulty, QuestType = ofOneType ? 0 : id, Visible = 1, RequestQuantity = [1],
            }),
        ]);

        missions.CreateQuest();

        Assert.Equal(drawn, missions.QuestManager.Quests.Select(quest => quest.Data.Diff).Order());
    }

    [Fact]
    public void AMilestoneTakesAMissionThatIsBothFinishedAndClaimed()
    {
        Quest quest = Missions.QuestManager.Quests[0];
        // Stops one short of the target, so the next single step is what finishes the mission.
        Data.Increase(quest.Data.QuestId, quest.CurrentTarget - 1, 7);
        Assert.Equal(0, Missions.ClaimableReward);
        Data.Increase(quest.Data.QuestId, 1, 7);
        // A finished mission counts as claimable, but the milestone stays closed until the
        // mission's own reward is taken.
        Assert.Equal((1, null), (Missions.ClaimableReward, Missions.ClaimMilestoneReward()));

        Assert.Equal([10, 616], Missions.ClaimSingleQuestReward(0)!.Select(reward => reward.RealQuantity));
        Assert.Null(Missions.ClaimSingleQuestReward(0));
        Assert.Equal(100, Missions.ClaimMilestoneReward()!.RewardQuantity);
        // Mission 1 has made no progress, so trying to claim it must not open the next milestone.
        Missions.ClaimSingleQuestReward(1);
        Assert.Null(Missions.ClaimMilestoneReward());

        Data.OnNewDay();
        Assert.Equal((0, 1), (Missions.MilestonePoint, Missions.CurrentMilestone));
        Assert.Equal(0, Missions.QuestManager.TotalFinished);
    }
}
