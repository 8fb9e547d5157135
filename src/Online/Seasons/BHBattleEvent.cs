/*
 * Holds the tickets, saved ranks and last reward of a seasonal event, and ties each request to the
 * method that takes its reply. A season reply goes to BattleEventData, which calls back into
 * TakeEventData and starts its timers; when one of them runs out, the season is asked for again. A
 * fight runs from StartPlayBattle through OnEnemyKilled to EndPlayBattle or ForceQuit. Tickets
 * stand apart from that path: UseTicket has to be called on its own, since StartPlayBattle takes
 * none.
 */
namespace Ovanti.Online;

/// <summary>The client of one kind of event that the server runs in seasons, with the day's tickets for it.</summary>
public abstract partial class BHBattleEvent : DataGroup
{
    /// <summary>
    /// The fetch time starts at minus this value, so at clock time 0 the age is 0 - (-600) = 600,
    /// which is not below 600 and so not fresh.
    /// </summary>
    private const int FreshSeconds = 600;

    private readonly GameBattleEventDataConfig _dataConfig;
    private readonly IntegerData _tickets;
    private readonly IntegerData _chancePurchaseCount;
    private readonly BoolData _rewardClaimed;
    private readonly IntegerData _lastSeasonRank;
    private readonly IntegerData _bestSeasonRank;
    private readonly IntegerData _lastSeasonRewardTier;
    private readonly ListIntegerData _lastEventInfo;
    private readonly IntegerData _extraPlayCount;

    protected BHBattleEvent(
        int id,
        BattleEventKind kind,
        ProgressMeasure measure,
        GameBattleEventDataConfig config,
        bool allowPlayOnMaxMilestone)
        : base(id)
    {
        GameId = kind;
        _dataConfig = config;
        // The season receives this object while it is still being built, which works because its
        // constructor only stores the reference and calls nothing on it.
        BattleEventData = AddData(new BattleEventData(1, this, measure, allowPlayOnMaxMilestone));
        _tickets = AddData(new IntegerData(2, config.FightingChance) { SavesAtOnce = true });
        _chancePurchaseCount = AddData(new IntegerData(3));
        LastSeasonReward = AddData(new RewardSet(4));
        CustomData = AddData(new DataGroup(5));
        _rewardClaimed = AddData(new BoolData(6) { SavesAtOnce = true });
        _lastSeasonRank = AddData(new IntegerData(7));
        _bestSeasonRank = AddData(new IntegerData(8) { SavesAtOnce = true });
        _lastSeasonRewardTier = AddData(new IntegerData(9));
        _lastEventInfo = AddData(new ListIntegerData(10, -1));
        _extraPlayCount = AddData(new IntegerData(12));

        _getEventTask = FetchTask.CreateTask(config.ApiGetEvent, HandleGetEventResult);
        _getLeaderboardTask = FetchTask.CreateTask(config.ApiGetLeaderBoard, HandleGetLeaderboard);
        _getTopRankTask = FetchTask.CreateTask(config.ApiGetTopRank, HandleGetTopRank);
        _postScoreTask = FetchTask.CreateTask(config.ApiPostScore, HandlePostScoreResult);
        _checkRewardTask = FetchTask.CreateTask(config.ApiCheckReward, HandleCheckRewardResult);
        _eventThrottle = new Throttle(config.UpdateEventInterval);
        _leaderboardThrottle = new Throttle(config.UpdateLeaderboardInterval);
        // Shares its interval with the leaderboard but not its throttle, so asking for one list
        // does not hold back the other.
        _topRankThrottle = new Throttle(config.UpdateLeaderboardInterval);
    }

    public BattleEventKind GameId { get; }

    public BattleEventData BattleEventData { get; }

    /// <summary>
    /// Stays true for an ended season whose data is still held, so it does not mean that a fight is
    /// possible.
    /// </summary>
    public bool HasEvent => BattleEventData.Data is not null;

    public bool CanFight => BattleEventData.CanFight;

    /// <summary>
    /// Dropping a season leaves its last rank stored, and this test keeps that old rank from being
    /// shown.
    /// </summary>
    public int UserRank => HasEvent ? BattleEventData.CurrentUserRank : -1;

    public long UserScore => HasEvent ? BattleEventData.CurrentUserScore : 0;

    public long StartInSeconds => BattleEventData.StartInSeconds;

    public long RemainSeconds => BattleEventData.RemainSeconds;

    public int TotalTickets => _tickets.Value;

    public int MaxTickets => _dataConfig.FightingChance;

    public string TicketStatus => $"{TotalTickets}/{MaxTickets}";

    public bool CanUseTicket => TotalTickets > 0 && RemainSeconds > 0;

    /// <summary>Fights paid with gold today. Setting it does not save.</summary>
    public int TodayExtraPlayCount
    {
        get => _extraPlayCount.Value;
        set => _extraPlayCount.Value = value;
    }

    public int ChancePurchaseCount => _chancePurchaseCount.Value;

    public int MaxChancePurchaseCount => _dataConfig.ResetChance;

    /// <summary>Where a kind of event keeps saved values of its own.</summary>
    protected DataGroup CustomData { get; }

    public override void PostLoad()
    {
        base.PostLoad();
        // Zero is a valid count, with the day's tickets used up; refilling it here would hand out
        // new ones on every load.
        if (TotalTickets < 0)
        {
            FillMaxTickets();
        }
    }

    public virtual void OnNewDay() => Write(() =>
    {
        _chancePurchaseCount.Value = 0;
        TodayExtraPlayCount = 0;
        FillMaxTickets();
    });

    /// <summary>
    /// Replaces the count instead of adding to it: with a maximum of 5, both 0 and 3 left become 5.
    /// </summary>
    public void FillMaxTickets() => _tickets.Value = MaxTickets;

    public bool UseTicket()
    {
        if (!CanUseTicket)
        {
            return false;
        }

        _tickets.Value = TotalTickets - 1;
        return true;
    }

    /// <summary>
    /// With a base of 10 and an increase of 5, the first refill costs 10 and the third 10 + 2 * 5 =
    /// 20. Read it before OnPurchaseChance, which raises the count.
    /// </summary>
    public int CalcGemCostToBuyChance() =>
        _dataConfig.CostResetChanceBase + (ChancePurchaseCount * _dataConfig.CostResetChanceIncrease);

    public void OnPurchaseChance()
    {
        _chancePurchaseCount.AddValue(1);
        FillMaxTickets();
    }

    public virtual void StartPlayBattle()
    {
        // Without listeners, a list reply that arrives during the fight is stored but announced to
        // nobody, and RefreshLists asks for neither list. A screen has to set them again
        // afterwards.
        OnLeaderboardFetched = null;
        OnTopRankFetched = null;
        BattleEventData.StartPlayBattle();
    }

    public void OnEnemyKilled() => BattleEventData.OnEnemyKilled();

    public virtual void EndPlayBattle(GameState gameState) => RefreshUpdateEventFlag();

    /// <summary>The player left a fight: nothing is posted and nothing is given back.</summary>
    public void ForceQuit() => RefreshUpdateEventFlag();

    /// <summary>A fight has ended or a season begun, so what was fetched before may be out of date.</summary>
    protected abstract void RefreshUpdateEventFlag();
}
