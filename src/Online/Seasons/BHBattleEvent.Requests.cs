namespace Ovanti.Online;

public abstract partial class BHBattleEvent
{
    private readonly FetchTask _getEventTask;
    private readonly FetchTask _getLeaderboardTask;
    private readonly FetchTask _getTopRankTask;
    private readonly FetchTask _postScoreTask;
    private readonly Throttle _eventThrottle;
    private readonly Throttle _leaderboardThrottle;
    private readonly Throttle _topRankThrottle;
    private double _eventFetchTime = -FreshSeconds;

    public static bool IsFeatureUnlocked => GameData.Instance.IsPvpUnlocked;

    public Action<GameBattleEventLeaderBoardResult?>? OnLeaderboardFetched { get; set; }

    public Action<GameBattleEventLeaderBoardResult?>? OnTopRankFetched { get; set; }

    /// <summary>Hears of the end of every request for the season, and whether a reply could be read.</summary>
    public Action<bool>? OnEventGetResult { get; set; }

    /// <summary>Hears that the season has started or ended.</summary>
    public Action? OnTimeOut { get; set; }

    public Action? OnSeasonRankFetched { get; set; }

    public GameBattleEventLeaderBoardResult? Leaderboard { get; private set; }

    public GameBattleEventLeaderBoardResult? TopRank { get; set; }

    public bool IsEventDataFresh => HasEvent && World.Current.Clock.Time - _eventFetchTime < FreshSeconds;

    public bool IsFetchingEvent => _getEventTask.IsLoading;

    public bool IsFetchingTopRank => _getTopRankTask.IsLoading;

    protected static UserData Account => GameData.Instance.UserData;

    /// <summary>Asks for the season. False without an account, while locked, or when asked too soon again.</summary>
    public bool ExecuteGetEvent(bool force) =>
        Account.IsUserCreated
        && IsFeatureUnlocked
        && Send(_getEventTask, _eventThrottle, BattleEventData.GetFetchEventInfo(Account.AccountId), force);

    public bool ExecuteGetTopRank() => Send(_getTopRankTask, _topRankThrottle, SeasonRequest());

    public bool ExecuteGetLeaderboard() => Send(_getLeaderboardTask, _leaderboardThrottle, SeasonRequest());

    public void ExecutePostScore(long score) => PostScore(score, BattleEventData.PlayCount);

    /// <summary>Drops the season and asks for it again.</summary>
    public void ClearCurrentEvent()
    {
        BattleEventData.Data = null;
        ExecuteGetEvent(force: true);
    }

    internal void TakeEventData(GameBattleEventResult data, bool isNewEvent)
    {
        BattleEventData.Data = data;
        TakeStanding(data.CurrentRankValue, data.CurrentScoreValue);
        if (isNewEvent)
        {
            RefreshUpdateEventFlag();
        }

        HandleGetEventData(data, isNewEvent);
    }

    /// <summary>Lets both lists be asked for at once, and asks for those that someone is waiting for.</summary>
    internal void RefreshLists()
    {
        _leaderboardThrottle.Reset();
        _topRankThrottle.Reset();
        if (OnLeaderboardFetched is not null)
        {
            ExecuteGetLeaderboard();
        }

        if (OnTopRankFetched is not null)
        {
            ExecuteGetTopRank();
        }
    }

    /// <summary>A request's text: the account, the season, and then any values of its own.</summary>
    protected string SeasonRequest(params object[] values) =>
        RequestText.Of([Account.AccountId, BattleEventData.EventId, .. values]);

    protected void PostScore(params object[] values) => _postScoreTask.SendData(SeasonRequest(values));

    protected abstract void HandleGetEventData(GameBattleEventResult data, bool isNewEvent);

    protected virtual void HandleGetEventResult(string? text)
    {
        bool wasRead = BattleEventData.HandleGetEventResult(text);
        _eventFetchTime = World.Current.Clock.Time;
        OnEventGetResult?.Invoke(wasRead);
    }

    private static bool Send(FetchTask task, Throttle throttle, string request, bool force = false)
    {
        bool passes = throttle.TryPass(force);
        if (passes)
        {
            task.SendData(request);
        }

        return passes;
    }

    private void HandleGetLeaderboard(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            Leaderboard = ReadList(text) ?? Leaderboard;
            OnLeaderboardFetched?.Invoke(Leaderboard);
        }
    }

    private void HandleGetTopRank(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            TopRank = ReadList(text) ?? TopRank;
            OnTopRankFetched?.Invoke(TopRank);
        }
    }

    private GameBattleEventLeaderBoardResult? ReadList(string text)
    {
        if (ServerReply.Parse<GameBattleEventLeaderBoard>(text) is not { IsSuccess: true, Result: var list })
        {
            return null;
        }

        if (list.Find(Account.AccountId) is { } own)
        {
            TakeStanding(own.Rank, own.ScoreValue);
        }

        list.DropRepeatedLast();
        return list;
    }

    // The score first, since setting the rank tells the screen to show both.
    private void TakeStanding(int rank, long score)
    {
        BattleEventData.CurrentUserScore = score;
        BattleEventData.CurrentUserRank = rank;
    }

    /// <summary>
    /// Hears, for the next score only, what the server said if it refused to count the fight, which the game still
    /// counts as played.
    /// </summary>
    public Action<string>? OnScoreRefused { get; set; }

    private void HandlePostScoreResult(string? text)
    {
        Action<string>? heard = OnScoreRefused;
        OnScoreRefused = null;
        if (ServerReply.Parse<GameBattleEventPostScore>(text) is { IsSuccess: false, Message: var refusal })
        {
            heard?.Invoke(refusal);
        }

        BattleEventData season = BattleEventData;
        if (season.HandlePostScoreResult(text)
            && TopRank?.Rescore(Account.AccountId, season.CurrentUserScore, season.CurrentUserRank) is { } rank)
        {
            season.CurrentUserRank = rank;
        }
    }
}
