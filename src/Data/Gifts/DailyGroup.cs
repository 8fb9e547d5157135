namespace Ovanti.Data;

/// <summary>The cycle of seven daily gifts. It moves on only after a day on which the gift was claimed.</summary>
public sealed class DailyGroup : DataGroup
{
    public const int DaysInCycle = 7;

    private const int UnitGifts = 2;
    private const int RetiredFirstWeekFlagId = 4;

    private readonly ListIntegerData _dailyRewardUnitData;
    private readonly IntegerData _dailyRewardIndex;
    private readonly BoolData _todayRewardClaimed;
    private readonly IntegerData _retention;

    public DailyGroup(int id)
        : base(id)
    {
        _dailyRewardUnitData = AddData(new ListIntegerData(0));
        _dailyRewardIndex = AddData(new IntegerData(1));
        _todayRewardClaimed = AddData(new BoolData(2));
        AddData(new BoolData(RetiredFirstWeekFlagId));
        _retention = AddData(new IntegerData(5));
    }

    public static bool IsUnlocked => GameData.Instance.LevelToPlay >= Constants.DailyRewardLevelUnlock;

    /// <summary>The cycle's gifts by day; empty until the gifts are unlocked.</summary>
    public IReadOnlyList<GameReward> DailyGiftData { get; private set; } = [];

    /// <summary>Today's place in the cycle, from 0.</summary>
    public int DailyRewardIndex => _dailyRewardIndex.Value;

    public bool IsTodayRewardClaimed => _todayRewardClaimed.Value;

    public bool HasRewardToClaim => DailyGiftData.Count > 0 && !IsTodayRewardClaimed;

    /// <summary>Whether today's gift is the cycle's last.</summary>
    public bool IsWeekendReward => DailyRewardIndex >= DaysInCycle - 1;

    public override void PostLoad()
    {
        base.PostLoad();
        if (IsUnlocked && _dailyRewardUnitData.Count > 0)
        {
            int knownUnits = _dailyRewardUnitData.Values.Count(id => LogicGeneral.GetCard(id) is not null);
            CreateDailyRewardPack(loadFromData: knownUnits == UnitGifts);
        }

        CheckAndCreateTodayReward();
    }

    /// <summary>Lays out the seven gifts, with the saved units or with newly drawn ones.</summary>
    public void CreateDailyRewardPack(bool loadFromData)
    {
        if (!loadFromData)
        {
            int level = GameData.Instance.LevelToPlay;
            IReadOnlyList<BaseUnitData> rares = LogicGeneral.FilterRarity(IDs.RarityRare, level);
            IReadOnlyList<BaseUnitData> epics = LogicGeneral.FilterRarity(IDs.RarityEpic, level);
            _dailyRewardUnitData.ClearValue();
            _dailyRewardUnitData.AddValue(rares.Random().Id);
            _dailyRewardUnitData.AddValue((epics.Count > 0 ? epics : rares).Random().Id);
        }

        DailyGiftData =
        [
            GameReward.CreateGoldLevel(60),
            GameReward.CreateUnit(_dailyRewardUnitData.GetValueAt(0), 1),
            GameReward.CreateGem(50),
            GameReward.CreateGoldLevel(120),
            GameReward.CreateUnit(_dailyRewardUnitData.GetValueAt(1), 1),
            GameReward.CreateGem(100),
            GameReward.CreateUnitChest(Constants.DailyChestResultRatio, Constants.DailyChestResultRatioLevel),
        ];
    }

    /// <summary>Starts a cycle when the gifts have just unlocked or the last cycle is over.</summary>
    public void CheckAndCreateTodayReward()
    {
        if (IsUnlocked && (DailyGiftData.Count == 0 || DailyRewardIndex >= DaysInCycle))
        {
            _todayRewardClaimed.Value = false;
            _dailyRewardIndex.Value = 0;
            CreateDailyRewardPack(loadFromData: false);
        }
    }

    public void OnNewDay()
    {
        if (IsTodayRewardClaimed)
        {
            _dailyRewardIndex.AddValue(1);
            _retention.AddValue(1);
        }

        _todayRewardClaimed.Value = false;
        CheckAndCreateTodayReward();
    }

    /// <summary>Claims today's gift and returns it for the caller to grant; null when there is none.</summary>
    public GameReward? ClaimTodayReward()
    {
        if (!HasRewardToClaim)
        {
            return null;
        }

        World.Current.Find<IEconomyAnalytics>()?.OnClaimDailyReward(_retention.Value);
        Write(() => _todayRewardClaimed.Value = true);
        return DailyGiftData[DailyRewardIndex];
    }
}
