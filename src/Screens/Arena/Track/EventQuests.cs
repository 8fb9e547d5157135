/*
 * Shows the state of the quest track and lets the player claim from it. RefreshView reads
 * EventQuestsGroup, refills the pooled slots and works out which column to focus; FocusToItem
 * scrolls there when the tab is enabled, but not after a claim. A tap reaches OnSlotClick, which
 * either claims and refreshes or explains the reward in the tooltip.
 */
namespace Ovanti.Screens;

/// <summary>The arena's reward tab: a row of milestones, each with a free reward and one for the pass.</summary>
public sealed partial class EventQuests : Widget
{
    internal const int SlotsPerMilestone = 2;

    private const int MilestonesBeforeFocus = 2;

    private int _focusIndex;

    private static EventQuestsGroup EventQuest => GameData.Instance.PvpBattleGroup.EventQuestsGroup;

    private static bool CanPurchaseBattlePass => !EventQuest.IsBattlePassPurchased;

    protected override void OnEnable()
    {
        _toolTip.Visible = false;
        RefreshView();
        FocusToItem();
    }

    private static bool IsBehindPass(int slot) => CanPurchaseBattlePass && EventQuest.IsSpecialQuest(slot);

    private static bool IsReady(int slot) =>
        !EventQuest.IsQuestPaid(slot) && !IsBehindPass(slot) && EventQuest.IsQuestMilestoneReached(slot);

    private static void OnClickFrozenPass()
    {
        // The button's visibility dates from the last RefreshView, so the purchase is checked
        // again here.
        if (CanPurchaseBattlePass)
        {
            ArenaView.LeaveFor<PopupArenaPass>();
        }
    }

    private void RefreshView()
    {
        EventQuestsGroup track = EventQuest;
        _questProgress.Show(track, finishedText: "COMPLETED");
        _btnPass.Visible = CanPurchaseBattlePass;
        _vipMedal.Visible = !CanPurchaseBattlePass;

        // With no slots to lay, ready falls to -1 and LayTrack hides the track.
        int count = track.IsFinalQuest ? 0 : track.TotalQuests;
        int lastClaimed = track.MaxClaimedIdx;
        // Only the first claimable slot is marked ready; a later one has to wait for the refresh
        // that follows a claim.
        int ready = Enumerable.Range(0, count).FirstOrDefault(IsReady, -1);
        _slots.FreeAll();
        for (int index = 0; index < count; index++)
        {
            PvpQuestSlot slot = _slots.Obtain();
            slot.SetData(track, index, isCurrent: index == lastClaimed + 1, isReady: index == ready);
            Place(slot);
        }

        LayTrack(milestones: (count + 1) / SlotsPerMilestone, reached: lastClaimed / SlotsPerMilestone);
        int focus = ready >= 0 ? ready : lastClaimed;
        // Ready slot 8 gives 9 / 2 - 2 = 2, so the list opens at the third column with two
        // milestones before that of slot 8. Max holds the focus at the first column near the
        // start.
        _focusIndex = Math.Max(0, ((focus + 1) / SlotsPerMilestone) - MilestonesBeforeFocus);
    }

    private void FocusToItem()
    {
        _list.ScrollToStart();
        _list.Offset = _focusIndex * Pitch;
    }

    private void OnSlotClick(PvpQuestSlot slot)
    {
        // The claim runs only for a ready slot, and if it returns null the tap falls through to
        // the tooltip. RefreshView hands the slots out anew, so this one may stand for another
        // index afterwards.
        if (slot.IsReady && EventQuest.ClaimQuestReward() is { } reward)
        {
            _toolTip.Visible = false;
            RefreshView();
            GameUI.ShowPopupReward(reward);
        }
        else if (slot.Reward is { } promised && !EventQuest.IsQuestPaid(slot.Index))
        {
            // Over the pass lane it would cover the heading, so there it hangs down across the line.
            _toolTip.ShowReward(promised, slot.CanvasPosition, IsBehindPass(slot.Index), below: slot.IsPass);
        }
    }
}
