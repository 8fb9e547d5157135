/*
 * Runs the arena season on top of BHBattleEvent: it keeps the win, opponent and paid-fight
 * counters in the saved data, owns the quest track, and fetches opponents and battle logs. A reply
 * about the event passes through the base first, then starts a search if one is needed and asks
 * for the top ranks. A new season builds the quest track again, as does loading a save whose track
 * is too short. Changes to saved values are mostly grouped in Write.
 */
namespace Ovanti.Online;

/// <summary>The arena: a season in which the player fights other players' armies, and its quest track.</summary>
public sealed partial class PvpBattleGroup : BHBattleEvent, IArenaGroup
{
    private const int QuestTrackId = 11;

    private static readonly PvpBattleEventDataConfig Config = new()
    {
        ApiGetEvent = QConfig.ApiPvpGetEvent,
        ApiGetLeaderBoard = QConfig.ApiPvpGetLeaderboard,
        ApiPostScore = QConfig.ApiPvpPostScore,
        ApiCheckReward = QConfig.ApiPvpClaimReward,
        ApiGetTopRank = QConfig.ApiPvpGetTopRank,
        ApiLogBattle = QConfig.ApiPvpGetLog,
        ApiFindOpponent = QConfig.ApiPvpFindOpponent,
        UpdateEventInterval = 600,
        UpdateLeaderboardInterval = 600,
        ResetChance = -1,
        FightingChance = 20,
    };

    private readonly IntegerData _todayWinCount;
    private readonly TimerTask _refreshCooldown;
    private readonly IntegerData _lastOpponentId;
    private readonly IntegerData _extraPlayCount;
    private readonly FetchTask _findOpponentTask;
    private readonly FetchTask _logBattleTask;
    private readonly Throttle _logThrottle = new(Config.UpdateLeaderboardInterval);

    private PvpBattleGroup(int id, ChestReward questRewards)
        : base(id, BattleEventKind.Pvp, ProgressMeasure.Value, Config, allowPlayOnMaxMilestone: true)
    {
        _todayWinCount = CustomData.AddData(new IntegerData(0));
        _refreshCooldown = CustomData.AddData(TimerTask.CreateTask(1));
        _lastOpponentId = CustomData.AddData(new IntegerData(2) { SavesAtOnce = true });
        _extraPlayCount = CustomData.AddData(new IntegerData(8));

        // Nothing reads this second daily gift, but saves hold it.
        CustomData.AddData(new DailyGroup(10));
        EventQuestsGroup = AddData(new EventQuestsGroup(QuestTrackId, questRewards, hasFinalQuest: false));
        // The lambda reads OnCooldownFinished when the timer ends, so a handler set or replaced
        // after construction is still the one called.
        _refreshCooldown.TaskFinishListener = (_, _) => OnCooldownFinished?.Invoke();
        _findOpponentTask = FetchTask.CreateTask(Config.ApiFindOpponent, HandleFindOpponentResult);
        _logBattleTask = FetchTask.CreateTask(Config.ApiLogBattle, HandleLogBattleResult);
    }

    public Action<IReadOnlyList<PvpBattleLogInfo>>? OnBattleLogFetched { get; set; }

    public EventQuestsGroup EventQuestsGroup { get; }

    public ChestReward QuestRewardInfo => EventQuestsGroup.QuestRewardInfo;

    /// <summary>Wins since the last claim on the quest track.</summary>
    public int WinCount => EventQuestsGroup.CurrentAchieved;

    public int TodayWinCount => _todayWinCount.Value;

    public int TotalQuests => EventQuestsGroup.TotalQuests;

    public IReadOnlyList<PvpBattleLogInfo> BattleLogs { get; private set; } = [];

    public static PvpBattleGroup CreateData(int id, ChestReward questRewards) => new(id, questRewards);

    public bool IsSpecialQuest(int slot) => EventQuestsGroup.IsSpecialQuest(slot);

    public void OnPurchaseBattlePass() => Write(() =>
    {
        EventQuestsGroup.OnPurchaseBattlePass();
        // Brings the gold price of a fight back to its base: after 8 paid fights it is fourfold,
        // and with the count at 0 it is single again.
        _extraPlayCount.Value = 0;
    });

    public override void PostLoad()
    {
        base.PostLoad();
        // A save may hold fewer quests than the rewards call for, for example 5 against 6. The
        // whole track is then created again, which also clears the count of paid fights.
        if (TotalQuests < QuestRewardInfo.Rewards.Count)
        {
            CreatePvpQuestReward();
        }
    }

    public override void OnNewDay() => Write(() =>
    {
        _todayWinCount.Value = 0;
        // Forgets the saved opponent, so a later search without a refresh sends 0 and does not ask
        // for yesterday's opponent.
        _lastOpponentId.Value = 0;
        base.OnNewDay();
    });

    public void ExecuteGetLogBattle()
    {
        // The account is checked first, so a player without one does not use up the throttle's
        // pass.
        if (Account.IsUserCreated && _logThrottle.TryPass())
        {
            _logBattleTask.SendData(SeasonRequest());
        }
    }

    protected internal override void SaveLastSeasonReward(RewardSet rewards, int eventId)
    {
        SlotManager army = GameData.Instance.SlotManager;
        // Both steps share one write on the army. The base runs first, because the unlock check
        // reads LastSeasonRank after the rewards have been saved.
        army.Write(() =>
        {
            base.SaveLastSeasonReward(rewards, eventId);
            army.CheckUnitUnlockedInArena(LastSeasonRank);
        });
    }

    protected override void HandleGetEventResult(string? text)
    {
        // Read before the base handles the reply, which may replace the event; afterwards the
        // change could not be seen.
        int formerId = BattleEventData.EventId;
        base.HandleGetEventResult(text);
        if (!CanFight)
        {
            return;
        }

        // After a restart no opponent is held in memory, but the saved id remains. Searching
        // without a refresh asks for that same opponent, so restarting does not give a new one.
        if (BattleEventData.EventId != formerId || CurrentBattleInfo is null)
        {
            ExecuteFindOpponent(refreshOpponent: false, useAd: false);
        }

        ExecuteGetTopRank();
    }

    protected override void HandleGetEventData(GameBattleEventResult data, bool isNewEvent)
    {
        // The target is the value of the last milestone: 500 for milestones of 100, 300 and 500. A
        // missing or empty list gives 0.
        BattleEventData.TargetValue = data.MilestoneRewards is [.., var last] ? last.MilestoneValue : 0;

        if (isNewEvent)
        {
            Write(CreatePvpQuestReward);
        }
    }

    /// <summary>
    /// Lets the next request for the battle log through without waiting out the interval.
    /// </summary>
    protected override void RefreshUpdateEventFlag() => _logThrottle.Reset();

    private void CreatePvpQuestReward()
    {
        EventQuestsGroup.CreateQuestReward(QGame.Instance.TimeManager.NowLocal);
        _extraPlayCount.Value = 0;
    }

    private void HandleLogBattleResult(string? text)
    {
        if (ServerReply.Parse<PvpBattleLog>(text) is { IsSuccess: true } reply)
        {
            BattleLogs = reply.Result.Logs;
        }

        // Called after a failed reply too, with the logs held before, so a waiting listener still
        // hears an end. StartPlayBattle clears the listener, and a reply that comes later only
        // updates BattleLogs.
        OnBattleLogFetched?.Invoke(BattleLogs);
    }
}
