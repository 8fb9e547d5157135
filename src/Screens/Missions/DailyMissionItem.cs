/*
 * Fills a mission row from the quest manager and handles its claim button. SetData stores the
 * panel, manager and quest index, and RefreshUI reads everything else afresh from the manager. A
 * successful claim redraws the row and then has the panel redraw its milestones.
 */
namespace Ovanti.Screens;

/// <summary>One mission's row: its points, its task, its rewards, and its progress or claim button.</summary>
public sealed partial class DailyMissionItem : Box
{
    private DailyMissionView _dailyPanel = null!;
    private DailyQuestManager _manager = null!;
    private int _questIndex;

    public void SetData(DailyMissionView panel, DailyQuestManager manager, int questIndex)
    {
        (_dailyPanel, _manager, _questIndex) = (panel, manager, questIndex);
        Name = $"Mission{questIndex}";
        RefreshUI();
    }

    private void RefreshUI()
    {
        Quest quest = _manager.QuestManager.Quests[_questIndex];
        bool isClaimed = _manager.IsQuestRewardClaimed(_questIndex);
        _questNameView.Text = quest.Description;
        _expRewardView.Text = $"x{quest.RewardPoint}";
        _claimedMark.Visible = isClaimed;
        _btnClaim.Visible = !isClaimed && quest.IsFinished;
        _questStatusView.Visible = !isClaimed && !quest.IsFinished;
        _questStatusView.Label.Text = quest.SimpleStatus;
        _questStatusView.Value = quest.Progress;

        // Rows are reused and the loop below only switches labels on, so both start hidden.
        _rewardGoldView.Visible = _rewardGemView.Visible = false;
        foreach (GameReward reward in _manager.GetQuestReward(_questIndex).Where(reward => reward.PaidIn is not null))
        {
            // Gem rewards go to the gem label and any other currency to the gold one. A second
            // reward for the same label would replace the first amount.
            IconLabel view = reward.PaidIn == Currency.Gem ? _rewardGemView : _rewardGoldView;
            view.Label.Text = GameUtils.FormatDollarNumber(reward.RealQuantity);
            view.Visible = true;
        }

        ShowColors(isClaimed);
    }

    private void ClaimSingleQuest()
    {
        // A null or empty result leaves the row and the milestones as they are.
        if (_manager.ClaimSingleQuestReward(_questIndex) is { Count: > 0 } rewards)
        {
            GameUI.ShowPopupRewardSimple(rewards);
            // This redraws the row in place; the order of the list changes only when the panel
            // runs RefreshView.
            RefreshUI();
            _dailyPanel.UpdateMilestoneProgress();
        }
    }
}
