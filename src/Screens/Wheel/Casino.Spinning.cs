/*
 * Starts a spin once its cost is settled: the free countdown restarted, a video watched or gems
 * paid. SpinTheWheel then runs as a routine that fixes the result first, locks the popup, waits
 * for the wheel, and only afterwards unlocks it and shows the reward.
 */
namespace Ovanti.Screens;

// The three ways to turn the wheel, and the turn itself.
public sealed partial class Casino
{
    private void OnClickFreeSpin()
    {
        // A due free spin goes before a video. With neither available, the click does nothing.
        if (Group.FreeSpinCountdown == 0)
        {
            Group.StartFreeSpinCountdown();
            StartRoutine(SpinTheWheel());
        }
        else if (Group.TodayVideoRemaining > 0)
        {
            QAnalyticsManager.OnSpinRequest();
            if (AdManager.HasRewardVideo)
            {
                AdManager.OfferRewardVideo(OnVideoEnded, AdPlacement.Spin);
            }
        }
    }

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched)
        {
            Group.UseVideoSpin();
            QAnalyticsManager.OnSpinRewarded();
            StartRoutine(SpinTheWheel());
        }
    }

    private void OnClickBuyToSpin()
    {
        if (GameData.Instance.Purchase(goldCost: 0, SpinGemCost))
        {
            StartRoutine(SpinTheWheel());
        }
    }

    private IEnumerable<Wait> SpinTheWheel()
    {
        (int position, GameReward? reward) = _intended.Reward is null ? Draw() : _intended;
        // Used up by the first spin, so later spins in the same opening draw anew.
        _intended = default;
        if (reward is not null)
        {
            // Held before the wait, so the reward is already on record while the wheel turns.
            PendingRewards.Hold(reward);
        }

        ManagerAudio.Sound(SoundData.Key.SlotSpin);
        SetSpinning(true);
        // Spin returns the seconds to wait, which keeps the popup from giving away the result
        // early.
        yield return Wait.Seconds(_spinWheel.Spin(position));

        SetSpinning(false);
        UpdateSpinCost();
        if (reward is not null)
        {
            GameUI.ShowPopupReward(reward);
        }

        Events.Instance.Raise(new EventSpinNoti());
    }

    private void SetSpinning(bool isSpinning)
    {
        _controls.Visible = _btnClose.Visible = CanCloseByHardButton = !isSpinning;
        _overlayView.Visible = isSpinning;
        GameUI.SetBackBtnEnable(!isSpinning);
        _spinAnimation.Play(isSpinning ? WheelMascot.Motion.Roll : WheelMascot.Motion.Stop);
    }
}
