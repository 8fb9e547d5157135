/*
 * Prepares the popup in OnShow: it loads the prize table, draws the first result, hints at it in
 * the teaser and sets the spin button. UpdateSpinCost derives the button's state from the
 * countdown and the videos left; it runs on opening, after each spin and when the countdown ends.
 */
namespace Ovanti.Screens;

/// <summary>The wheel of prizes, which turns for free, for a watched video or for gems.</summary>
public sealed partial class Casino : PopupPanel
{
    public const int SpinGemCost = 75;

    /// <summary>The first spin is drawn when the popup opens, so that the teaser can hint at it.</summary>
    private (int Position, GameReward? Reward) _intended;

    /// <summary>
    /// Whether the countdown was running at the last UpdateSpinCost, so that UpdateCountdown can
    /// notice its end and refresh once.
    /// </summary>
    private bool _counting;

    private static CasinoGroup Group => GameData.Instance.Casino;

    public static void OnClaimMilestone(int milestone)
    {
        if (Group.ClaimMilestoneReward(milestone) is { } chest)
        {
            GameUI.ShowPopupChestReward(chest);
        }
    }

    protected override void OnShow()
    {
        CanCloseByHardButton = true;
        _spinWheel.SetTable(Group.CasinoRewardData.Rewards);
        _intended = Draw();
        _topPrizeReward.SetReward(WheelTeaser.For(_intended.Reward));
        UpdateSpinCost();
    }

    /// <summary>
    /// Tuple elements are evaluated left to right, so the call has set the reward before it is
    /// read.
    /// </summary>
    private static (int Position, GameReward? Reward) Draw() =>
        (LogicGeneral.CalcSpinResult(out GameReward? reward), reward);

    private void UpdateSpinCost()
    {
        _counting = Group.FreeSpinCountdown > 0;
        int videos = Group.TodayVideoRemaining;
        bool offersVideo = _counting && videos > 0;
        // With no countdown the button reads FREE SPIN. With 300 left and 2 videos it reads SPIN
        // and shows 2; with no videos it is disabled and shows the waiting time.
        _btnFreeSpin.Interactable = !_counting || offersVideo;
        (_btnFreeSpin.Tone, _btnFreeSpin.Icon) = (_counting, offersVideo) switch
        {
            (false, _) => (Tone.Gold, "icon_wheel"),
            (_, true) => (Tone.Gold, "icon_video"),
            _ => (Tone.Gray, "icon_timer"),
        };
        _btnFreeSpin.Caption = _btnFreeSpin.Interactable ? _counting ? "SPIN" : "FREE SPIN" : CasinoFreeSpinUpdate.Text;
        _videoNotification.Visible = offersVideo;
        _videoNotification.Label.Text = $"{videos}";
        _btnBuySpin.CaptionView.FormatCostColor(gold: 0, SpinGemCost);
        if (offersVideo)
        {
            QAnalyticsManager.OnSpinShow();
        }
    }

    private void UpdateCountdown()
    {
        if (_counting && Group.FreeSpinCountdown == 0)
        {
            UpdateSpinCost();
        }
        else if (!_btnFreeSpin.Interactable)
        {
            _btnFreeSpin.Caption = CasinoFreeSpinUpdate.Text;
        }
    }
}
