namespace Ovanti.Online;

/// <summary>A season: what the player did in it, which is saved, and the server's last word, which is not.</summary>
public sealed partial class BattleEventData : DataGroup
{
    private readonly BHBattleEvent _eventManager;
    private readonly ProgressMeasure _measure;
    private readonly bool _allowPlayOnMaxMilestone;
    private readonly IntegerData _eventId;
    private readonly IntegerData _playCount;
    private readonly IntegerData _currentProgress;
    private readonly ListIntegerData _milestoneRewardClaimStatus;
    private readonly IntegerData _finalRewardClaimedStatus;
    private readonly IntegerData _missionIndex;
    private readonly IntegerData _maxMissionIndexWin;
    private readonly IntegerData _arenaBossLevel;

    // Outside the saved tree: after a restart only the server can say how long the season has left.
    private readonly TimerTask _battleCooldown = TimerTask.CreateTask(3);
    private readonly TimerTask _startInCooldown = TimerTask.CreateTask(0);

    internal BattleEventData(int id, BHBattleEvent owner, ProgressMeasure measure, bool allowPlayOnMaxMilestone)
        : base(id)
    {
        _eventManager = owner;
        _measure = measure;
        _allowPlayOnMaxMilestone = allowPlayOnMaxMilestone;
        _eventId = AddData(new IntegerData(0));
        _playCount = AddData(new IntegerData(4));
        _currentProgress = AddData(new IntegerData(5));
        _milestoneRewardClaimStatus = AddData(new ListIntegerData(6, -1));
        _finalRewardClaimedStatus = AddData(new IntegerData(10));
        _missionIndex = AddData(new IntegerData(11) { SavesAtOnce = true });
        _maxMissionIndexWin = AddData(new IntegerData(12, -1));
        _arenaBossLevel = AddData(new IntegerData(13));
        _battleCooldown.TaskFinishListener = OnTimerFinished;
        _startInCooldown.TaskFinishListener = OnTimerFinished;
    }

    /// <summary>The season that the player is in; zero or less for none.</summary>
    public int EventId => _eventId.Value;

    /// <summary>The server's last word on the season, or null while none is held.</summary>
    public GameBattleEventResult? Data { get; internal set; }

    public int CurrentUserRank
    {
        get;
        internal set
        {
            field = value;
            TempRankingReward = GetRewardInfoOfRank(value);
            _eventManager.OnSeasonRankFetched?.Invoke();
        }
    } = -1;

    public long CurrentUserScore { get; internal set; }

    /// <summary>The tier of the current rank.</summary>
    public GameBattleEventRewardInfo? TempRankingReward { get; private set; }

    public bool HasNewVersion { get; private set; }

    /// <summary>Seconds to wait for the next season while none runs.</summary>
    public long EventWaiting { get; set; }

    public int PlayCount => _playCount.Value;

    public long RemainSeconds => _battleCooldown.RemainSeconds;

    public long StartInSeconds => _startInCooldown.RemainSeconds;

    public bool HasEventRunning => _battleCooldown.IsRunning;

    public bool CanFight =>
        HasEventRunning && !_startInCooldown.IsRunning && (_allowPlayOnMaxMilestone || ProgressPercentage < Whole);

    public bool CanClaimReward =>
        Data is not null && !HasEventRunning && !_startInCooldown.IsRunning
        && _finalRewardClaimedStatus.Value != GameBattleEventRewardCheckResult.RewardConfirm;

    public GameBattleEventRewardInfo? GetRewardInfoOfRank(int rank) =>
        Data?.Rewards.FirstOrDefault(tier => tier.Covers(rank));

    internal void StartPlayBattle()
    {
        _playCount.AddValue(1);
        EnemiesKilled = 0;
    }

    /// <summary>Makes the next season that the server names count as a new one.</summary>
    private void ClearCurrentEventId() => _eventId.Value = 0;

    private void StartEvent(int eventId, int delaySeconds, int remainSeconds)
    {
        _eventId.Value = eventId;
        StopEvent();
        _battleCooldown.Start(remainSeconds);
        if (delaySeconds > 0)
        {
            _startInCooldown.Start(delaySeconds);
        }

        _eventManager.RefreshLists();
    }

    private void StopEvent()
    {
        _battleCooldown.Stop();
        _startInCooldown.Stop();
    }

    private void OnTimerFinished(TimerTask timer, long overshoot)
    {
        _eventManager.ExecuteGetEvent(force: true);
        _eventManager.OnTimeOut?.Invoke();
    }
}
