namespace Ovanti.Screens;

/// <summary>The arena's first tab: the season, the player's score, the top ranks and the way into a fight.</summary>
public sealed partial class ArenaTabInfo : Widget
{
    private const string Unknown = "N/A";
    private const string Loading = "LOADING...";

    /// <summary>Replies are held back for this long after the tab appears, so that it does not flicker.</summary>
    private const float SettleSeconds = 1;

    private double _shownAt;
    private bool _callbackSetup;
    private Routine? _pendingRefresh;

    private static PvpBattleGroup Arena => GameData.Instance.PvpBattleGroup;

    private static bool HasFightLeft =>
        Arena.TotalTickets > 0 || Arena.TodayExtraPlayCount < PvpBattleGroup.MaxExtraFightsADay;

    private Wait UntilSettled => Wait.Seconds((float)Math.Max(0, _shownAt + SettleSeconds - World.Clock.Time));

    public void ShowEmptyContent()
    {
        _seasonCooldown.Text = Unknown;
        UpdateRankScore();
        ShowInfoBoard(Loading);
    }

    /// <summary>A routine that lists these ranks once the tab has settled.</summary>
    public IEnumerable<Wait> ShowLeaderBoard(GameBattleEventLeaderBoardResult? list)
    {
        yield return UntilSettled;
        ShowTopRank(list, viewOnly: false);
    }

    protected override void OnEnable()
    {
        _shownAt = World.Clock.Time;
        Arena.OnTopRankFetched = _ => ScheduleRefresh();
        Arena.OnFindOpponentResult = _ => ScheduleRefresh();
        Arena.OnEventGetResult = _ => ShowIfSeasonDropped();
        Arena.OnSeasonRankFetched = UpdateRankScore;
        _callbackSetup = true;

        bool isFresh = Arena.IsEventDataFresh;
        if (isFresh)
        {
            Arena.ExecuteGetTopRank();
        }
        else
        {
            Arena.ExecuteGetEvent(force: true);
        }

        RefreshEventInfo(isFresh);
        _battlePassBadge.Visible = Arena.EventQuestsGroup.IsBattlePassPurchased;
        _btnBattlePass.Visible = !_battlePassBadge.Visible;
    }

    protected override void OnDisable() => RemoveCallback();

    // The tab is disabled only after its fade, by when the opponent's popup may be listening in its place.
    private void RemoveCallback()
    {
        if (_callbackSetup)
        {
            _callbackSetup = false;
            Arena.OnTopRankFetched = null;
            Arena.OnFindOpponentResult = null;
            Arena.OnEventGetResult = null;
            Arena.OnSeasonRankFetched = null;
        }
    }

    private void OnClickFight()
    {
        RemoveCallback();
        if (HasFightLeft)
        {
            ArenaView.LeaveFor<PopupArenaOpponentInfo>();
        }
        else
        {
            ArenaView.LeaveFor<PopupNoChallengeLeft>();
        }

        GameData.Instance.DisableAutoPopup = false;
    }

    private void ShowIfSeasonDropped()
    {
        if (!Arena.HasEvent)
        {
            RefreshEventInfo(isFresh: false);
        }
    }

    private void ScheduleRefresh()
    {
        _pendingRefresh?.Stop();
        _pendingRefresh = StartRoutine(RefreshOnceSettled());
    }

    private IEnumerable<Wait> RefreshOnceSettled()
    {
        yield return UntilSettled;
        RefreshEventInfo(isFresh: true);
    }
}
