/*
 * Keeps the missions screen in step with the quest manager while it is enabled. OnEnable
 * subscribes to the new day and refreshes, and OnDisable ends the subscription. RefreshView
 * rebuilds the rows in rank order and then updates the milestones, while a claim from a row or a
 * milestone button updates only the milestones here.
 */
using System.Collections.Immutable;

namespace Ovanti.Screens;

/// <summary>The day's missions, the milestones that their points lead to, and the time until they change.</summary>
public sealed partial class DailyMissionView : BaseView
{
    private Subscription<GameEvent>? _listening;

    private static DailyQuestManager Manager => GameData.Instance.DailyQuestManager;

    public void UpdateMilestoneProgress()
    {
        ImmutableArray<int> milestones = Manager.Milestones;
        int points = Manager.MilestonePoint;
        for (int i = 0; i < _milestoneViews.Count; i++)
        {
            // A milestone counts as reached when the points equal it.
            _milestoneViews[i].SetData(milestones[i], points >= milestones[i], Manager.IsMilestoneRewardClaimed(i));
        }

        (_milestoneProgress.Value, int goal) = MilestoneBar.Measure(milestones, points);
        // The goal is the end of the current stretch. With milestones 20, 60 and 100, 20 points
        // read 20/20 and 21 points read 21/60.
        _milestoneStatus.Text = $"{points}/{goal}";
    }

    protected override void OnEnable()
    {
        _listening = Events.Instance.Subscribe().To<EventNewDay>(OnNewDay);
        RefreshView();
    }

    protected override void OnDisable() => _listening?.Dispose();

    private static string EventCooldownText() =>
        $"DAILY MISSIONS RESET IN {GameData.Instance.DayGroup.EventTimeString}";

    /// <summary>Claimable missions come first and claimed ones last.</summary>
    private static int RankOf(int index) =>
        Manager.IsQuestRewardClaimed(index) ? 2 : Manager.QuestManager.IsQuestFinished(index) ? 0 : 1;

    private void OnNewDay(EventNewDay newDay) => RefreshView();

    private void RefreshView()
    {
        int count = Manager.QuestManager.TotalQuest;
        _emptyView.Visible = count == 0;
        // Rows go back to the pool before any are obtained, so a refresh can reuse them.
        _itemPool.FreeAll();
        // The sort is stable, so equal ranks keep quest order. If quest 0 is unfinished, 1 claimed
        // and 2 claimable, the order is 2, 0, 1, and each row still gets its original quest index.
        foreach (int index in Enumerable.Range(0, count).OrderBy(RankOf))
        {
            _itemPool.Obtain().SetData(this, Manager, index);
        }

        UpdateMilestoneProgress();
    }

    private void OnClaimMilestone()
    {
        if (Manager.ClaimMilestoneReward() is { } reward)
        {
            GameUI.ShowPopupReward(reward);
            UpdateMilestoneProgress();
        }
    }
}
