/*
 * Mirrors the state of the daily group in the slots and the claim button. RefreshView redraws
 * everything from that state when the popup is shown, when a new day begins and after a claim, so
 * no copy of the progress is kept here. The new-day subscription lasts from OnShow to OnHide.
 */
namespace Ovanti.Screens;

/// <summary>The week's seven gifts, with a button that claims today's and then counts down to tomorrow's.</summary>
public sealed partial class PopupDailyGift : BasePopup
{
    private Subscription<GameEvent>? _listening;

    private static DailyGroup Daily => GameData.Instance.DailyGroup;

    protected override void OnShow()
    {
        _listening = Events.Instance.Subscribe().To<EventNewDay>(OnNewDay);
        RefreshView();
    }

    protected override void OnHide() => _listening?.Dispose();

    private void OnNewDay(EventNewDay newDay) => RefreshView();

    private void RefreshView()
    {
        bool isClaimed = Daily.IsTodayRewardClaimed;
        int today = Daily.DailyRewardIndex;
        for (int day = 0; day < DailyGroup.DaysInCycle; day++)
        {
            (DailyGiftSlot slot, GameReward gift) = (_slots[day], Daily.DailyGiftData[day]);
            // With today at 2, slots 0 to 2 and the last one show their gifts, and those between
            // stay wrapped; slot 3 then reads 天4.
            slot.Data = day <= today || day == DailyGroup.DaysInCycle - 1 ? gift : null;
            slot.Text = day > today ? $"天{day + 1}" : gift.QuantityText;
            slot.IsHighlighted = day == today && !isClaimed;
            slot.IsClaimed = day < today || (day == today && isClaimed);
        }

        _btnClaim.Interactable = !isClaimed;
        _btnClaim.Icon = isClaimed ? "icon_timer" : "icon_gift";
        UpdateTimerText();
    }

    private void UpdateTimerText() =>
        _btnClaim.Caption = Daily.IsTodayRewardClaimed ? GameData.Instance.DayGroup.EventTimeString : "CLAIM";

    private void OnClickClaim()
    {
        // Null means that nothing was claimed, so no reward is shown and no event is raised.
        if (Daily.ClaimTodayReward() is not { } gift)
        {
            return;
        }

        // Units and chests go to a popup, and a unit on the weekend to the chest one. Only the
        // last branch calls Acquire here; its effect starts at today's slot, which relies on the
        // claim leaving DailyRewardIndex unchanged.
        if (gift.IsUnit && Daily.IsWeekendReward)
        {
            GameUI.ShowPopupChestReward(gift);
        }
        else if (gift.IsUnit || gift.IsChest)
        {
            GameUI.ShowPopupReward(gift);
        }
        else
        {
            gift.Acquire();
            RewardFx.Instance.ShowRewardFx(gift, _slots[Daily.DailyRewardIndex].CanvasPosition);
        }

        Events.Instance.Raise(new EventHomeNotification());
        RefreshView();
    }
}
