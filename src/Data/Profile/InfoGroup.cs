namespace Ovanti.Data;

/// <summary>The player's profile: currencies, campaign level and what may happen once a day.</summary>
public sealed partial class InfoGroup : DataGroup
{
    /// <summary>How many triple rewards a subscriber gets in a day without watching a video.</summary>
    public const int FreeAdSubscribe = 20;

    private readonly IntegerData _gold;
    private readonly IntegerData _gem;
    private readonly IntegerData _level;
    private readonly BoolData _clickRate;
    private readonly IntegerData _lastLevelLoopIndex;
    private readonly IntegerData _lastLevelLoopReset;
    private readonly IntegerData _lastLevelLoopPack;
    private readonly IntegerData _tripleCoinCountToday;

    public InfoGroup(int id)
        : base(id)
    {
        _gold = AddData(new IntegerData(0, Constants.StartGameGold));
        _gem = AddData(new IntegerData(1, Constants.StartGameGem));
        _level = AddData(new IntegerData(2, 1));
        _clickRate = AddData(new BoolData(3));
        _totalPurchaseQuantity = AddData(new ProtectedFloatData(4));
        TotalVideoRewardWatched = AddData(new IntegerData(5) { SavesAtOnce = true });
        BundlePackTimer = AddData(TimerTask.CreateTask(6));
        ShowBundlePack = AddData(new BoolData(7));
        AcquireDailyVipPack = AddData(new BoolData(8));
        BundlePackPurchaseStatus = AddData(new ListIntegerData(9));
        IsSubscribed = AddData(new BoolData(10));
        PurchasedUnits = AddData(new ListIntegerData(11));
        _lastLevelLoopIndex = AddData(new IntegerData(12, -1));
        _lastLevelLoopReset = AddData(new IntegerData(13, -1));
        _lastLevelLoopPack = AddData(new IntegerData(14, -1));
        BundleCountingDown = AddData(new IntegerData(15, -1));
        _firstPurchaseRewardState = AddData(new IntegerData(16) { SavesAtOnce = true });
        _firstVipPurchaseRewardState = AddData(new IntegerData(17) { SavesAtOnce = true });
        _tripleCoinCountToday = AddData(new IntegerData(18));
        ShowRateUsToday = AddData(new BoolData(19));
        _disableAdForToday = AddData(new BoolData(20));
        WarCrateGroup = AddData(new WarCrateGroup(21));
        MustHaveGroup = AddData(new MustHaveGroup(22));
    }

    /// <summary>Setting it raises <see cref="EventGoldChange"/> and leaves saving to the caller.</summary>
    public int CurrentGold
    {
        get => _gold.Value;
        set
        {
            _gold.Value = value;
            Events.Instance.Raise(new EventGoldChange());
        }
    }

    /// <summary>Setting it raises <see cref="EventGemChange"/> and leaves saving to the caller.</summary>
    public int CurrentGem
    {
        get => _gem.Value;
        set
        {
            _gem.Value = value;
            Events.Instance.Raise(new EventGemChange());
        }
    }

    /// <summary>The campaign level that comes next. Setting it saves the profile.</summary>
    public int CurrentLevel
    {
        get => _level.Value;
        set => Write(() => _level.Value = value);
    }

    /// <summary>The block of levels that is being replayed past the end of the campaign.</summary>
    public LevelLoop LastLevelLoop
    {
        get => new(_lastLevelLoopPack.Value, _lastLevelLoopIndex.Value, _lastLevelLoopReset.Value);
        set => (_lastLevelLoopPack.Value, _lastLevelLoopIndex.Value, _lastLevelLoopReset.Value) = value;
    }

    /// <summary>Whether the player has followed the link to rate the game.</summary>
    public bool IsClickRate => _clickRate.Value;

    public BoolData ShowRateUsToday { get; }

    /// <summary>Saves at once.</summary>
    public IntegerData TotalVideoRewardWatched { get; }

    public bool CanFreeTripleCoin => TripleCoinCountTodayRemain > 0;

    public int TripleCoinCountTodayRemain => FreeAdSubscribe - _tripleCoinCountToday.Value;

    public void OnWin()
    {
        CurrentLevel++;
        WarCrateGroup.OnWin();
    }

    public void OnFailed() => WarCrateGroup.OnFailed();

    public void OnNewDay()
    {
        _tripleCoinCountToday.Value = 0;
        ShowBundlePack.Value = false;
        AcquireDailyVipPack.Value = false;
        ShowRateUsToday.Value = false;
        _disableAdForToday.Value = false;
        WarCrateGroup.OnNewDay();
        MustHaveGroup.OnNewDay();
    }

    public void OnFreeTripleCoin() => Write(() => _tripleCoinCountToday.AddValue(1));

    public void OnClickRate() => Write(() => _clickRate.Value = true);

    public void OnWatchRewardedVideo() => TotalVideoRewardWatched.AddValue(1);
}
