/*
 * Offers, pays and animates extra gold after a victory. OfferTriple prepares the button,
 * OnClickClaim takes the free or the video route, and both end in ReceiveReward. That pays the
 * bonus and starts a routine that counts up to the total and then leaves the screen. Everything
 * here derives from _baseGoldValue, which must be set before the offer is made.
 */
namespace Ovanti.Screens;

// The offer of three times the gold on top, for a video or to a subscriber.
public sealed partial class GameVictoryView
{
    /// <summary>
    /// The bonus comes on top of the base, so 100 gold adds 300 and ends at 400; that is why some
    /// names say X4.
    /// </summary>
    private const int BonusFactor = 3;
    private const float GoldPerSecond = 50;
    private const float LongestCountSeconds = 1.35f;
    private const float LingerSeconds = 1.5f;
    private const float CountTickSeconds = 0.1f;

    private Routine? _goldRunner;

    private static bool IsTripleFree =>
        Data.IsSubscriber && Data.Info.CanFreeTripleCoin;

    private GameReward Bonus => GameReward.CreateGold(BonusFactor * _baseGoldValue);

    /// <summary>
    /// Stops the count when the screen is left early, or it would call OnClickQuit later on a
    /// hidden screen.
    /// </summary>
    protected override void OnHide() => _goldRunner?.Stop();

    private void OfferTriple()
    {
        ShowGroup(isTripled: false);
        _x4BonusMessage.Label.Text = $"+{GameUtils.FormatDollarNumber(Bonus.RealQuantity)}";
        _btnClaim.Icon = IsTripleFree ? "icon_crown" : "icon_video";
        _freeNotification.Visible = IsTripleFree;
        _freeNotificationView.Text = $"{Data.Info.TripleCoinCountTodayRemain}";
    }

    private void OnClickClaim()
    {
        if (IsTripleFree)
        {
            Data.Info.OnFreeTripleCoin();
            ReceiveReward();
            return;
        }

        QAnalyticsManager.OnWinX3Request();
        if (AdManager.HasRewardVideo)
        {
            AdManager.OfferRewardVideo(OnVideoEnded, AdPlacement.WinX3);
        }
    }

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched)
        {
            ReceiveReward();
        }
    }

    private void ReceiveReward()
    {
        QAnalyticsManager.OnWinX3Rewarded();
        int total = _baseGoldValue + Bonus.RealQuantity;
        ShowGroup(isTripled: true);
        Celebrate();
        _goldRunner = StartRoutine(CountUpAndLeave(total));
        Bonus.Acquire();
        Data.JustGetX3Victory = total;
    }

    private IEnumerable<Wait> CountUpAndLeave(int total)
    {
        // Counting takes a second per 50 gold up to a limit: a total of 40 takes 0.8 seconds, and
        // from 68 upward it takes 1.35.
        float seconds = MathF.Min(total / GoldPerSecond, LongestCountSeconds);
        for (float elapsed = 0; elapsed < seconds; elapsed += CountTickSeconds)
        {
            ShowCount((int)Math.Round(double.Lerp(_baseGoldValue, total, elapsed / seconds)));
            yield return Wait.Seconds(CountTickSeconds);
        }

        // The loop ends before reaching the full fraction, so the exact total is written here.
        ShowCount(total);
        _rewardGoldX4View.Punch(peak: 1.3f);
        yield return Wait.Seconds(LingerSeconds);
        OnClickQuit();
    }

    private void ShowCount(int gold) => _rewardGoldX4View.Text = GameReward.CreateGold(gold).QuantityText;
}
