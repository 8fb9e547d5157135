/*
 * Runs the search as a falling count beside a request to the arena. Search resets the count and
 * sends the request; the reply starts Reveal, which may wait a little before it shows the opponent
 * or the failure. If the count reaches zero first, the step handler shows the failure itself.
 */
namespace Ovanti.Screens;

// Looking for an opponent, and waiting for the day's fights to come back.
public sealed partial class PopupArenaOpponentInfo : IStepped
{
    private const float FullCount = 10;
    /// <summary>
    /// From 10 to 0 takes about 13.3 seconds, and the first 4 of them are above SuspenseCount.
    /// </summary>
    private const float CountsPerSecond = 0.75f;

    /// <summary>A reply that comes while the count is above this is held back, for suspense.</summary>
    private const float SuspenseCount = 7;

    private const float ShortestSuspense = 1.5f;
    /// <summary>
    /// Even this wait uses up less than 2 of the count, so a reply held back at just over 7 is
    /// revealed before the count runs out.
    /// </summary>
    private const float LongestSuspense = 2.5f;

    private float _count;

    void IStepped.OnStep(float deltaTime)
    {
        if (_searchHub.Visible)
        {
            SetCount(MathF.Max(0, _count - (Clock.StepSeconds * CountsPerSecond)));
            if (_count == 0)
            {
                ShowOnly(_searchFailed);
            }
        }
    }

    private void SetCount(float count)
    {
        // The text is rebuilt when the whole number changes, while the ring moves on every call:
        // at 2.5 it is 0.75 full.
        if ((int)count != (int)_count)
        {
            _timerDisplay.Text = $"{(int)count}";
        }

        _count = count;
        _circleDisplay.Fill = 1 - (count / FullCount);
    }

    private void ShowSearch()
    {
        // Drops a Reveal still waiting from an earlier search, which would otherwise end this one.
        StopAllRoutines();
        SetCount(FullCount);
        ShowOnly(_searchHub);
    }

    private void Search(bool useAd)
    {
        // Must come before the request: it stops routines, and would cancel the Reveal of a reply
        // that arrived at once.
        ShowSearch();
        Arena.ExecuteFindOpponent(refreshOpponent: true, useAd);
    }

    private void OnOpponentFetched() => StartRoutine(Reveal());

    private IEnumerable<Wait> Reveal()
    {
        yield return _count <= SuspenseCount
            ? Wait.NextStep
            : Wait.Seconds(World.CosmeticRandom.Range(ShortestSuspense, LongestSuspense));
        // The reply's own argument is not used; the arena's current opponent decides, and null
        // means that none was found.
        if (Arena.CurrentBattleInfo is null)
        {
            ShowOnly(_searchFailed);
        }
        else
        {
            RefreshUnitView();
        }
    }

    private void OnClickReRoll()
    {
        // The pass skips the video. Without it, a click searches only once a video has been
        // watched to its reward.
        if (HasPass)
        {
            Search(useAd: false);
            return;
        }

        QAnalyticsManager.OnRefreshRequest();
        if (AdManager.HasRewardVideo)
        {
            AdManager.OfferRewardVideo(OnVideoEnd, AdPlacement.Refresh);
        }
    }

    private void OnVideoEnd(bool isRewarded)
    {
        if (isRewarded)
        {
            QAnalyticsManager.OnRefreshRewarded();
            Search(useAd: true);
        }
    }

    private void UpdateNoChanceTimer()
    {
        _noChanceTimer.Text = "刷新" + Data.DayGroup.EventTimeString;
        // The panel goes when the day is over or a ticket has turned up.
        if (Data.DayGroup.SecondsToDayEnd <= 0 || Arena.TotalTickets > 0)
        {
            _noChancePanel.Visible = false;
            RefreshUnitView();
        }
    }
}
