namespace Ovanti.Data;

public sealed partial class GameData
{
    public const int EliteBossLevelToUnlock = 75;

    /// <summary>The campaign level that comes next. Setting it saves, unless a level is being tried out.</summary>
    public int LevelToPlay
    {
        get => PlayingFromEditor ? EditLevel : Info.CurrentLevel;
        set
        {
            if (!PlayingFromEditor)
            {
                Info.CurrentLevel = value;
            }
        }
    }

    public IReadOnlyList<LevelData> Levels => Content.Levels;

    public int TotalLevels => Levels.Count;

    /// <summary>The enemy army of the next battle in the current mode.</summary>
    public LevelData? CurrentLevelData => CurrentGameMode switch
    {
        GameMode.EliteBoss => null,
        GameMode.Pvp => PvpLevel,
        _ => GetNormalModeCurrentLevel(),
    };

    public bool IsPvpUnlocked => LevelToPlay > Constants.PvpUnlock;

    public LevelData GetNormalModeCurrentLevel() =>
        Levels[Math.Clamp(LogicGeneral.CalcLevelToPlay(), 1, TotalLevels) - 1];

    public bool CanPurchase(int goldCost, int gemCost) => Info.CurrentGold >= goldCost && Info.CurrentGem >= gemCost;

    /// <summary>Takes both costs or neither. The balances reach the store with the caller's next save.</summary>
    public bool Purchase(int goldCost, int gemCost)
    {
        if (!CanPurchase(goldCost, gemCost))
        {
            return false;
        }

        Info.CurrentGold -= goldCost;
        Info.CurrentGem -= gemCost;
        return true;
    }

    public void StartGame() => JustWin = false;

    /// <summary>A campaign battle was won.</summary>
    public void OnWin()
    {
        JustWin = true;
        Info.OnWin();
        DailyGroup.CheckAndCreateTodayReward();
    }

    /// <summary>A campaign battle was lost.</summary>
    public void OnFailed() => Info.OnFailed();

    /// <summary>Reports progress to the daily missions.</summary>
    public void Increase(int questTypeId, int quantity, int targetId) =>
        DailyQuestManager.Increase(questTypeId, quantity, targetId, []);

    /// <summary>Runs the groups' new-day steps as one change, which reaches the store with one commit.</summary>
    public void OnNewDay()
    {
        Write(() =>
        {
            Arena?.OnNewDay();
            DailyGroup.OnNewDay();
            Info.OnNewDay();
            UnitPackGroup.OnNewDay();
            DailyQuestManager.CreateQuest();
            Shop.OnNewDay();
            Casino.OnNewDay();
        });
        Events.Instance.Raise(new EventNewDay());
    }

    private void OnServerTimeFetched(EventServerTimeFetched fetched)
    {
        SaleEvent.ResetFor(fetched.ServerTime);
        XMas.Reset();
    }
}
