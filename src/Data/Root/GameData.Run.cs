namespace Ovanti.Data;

// What screens, the battle and the tools hand one another during a run. None of it is saved.
public sealed partial class GameData
{
    private readonly bool _isLoaded;

    /// <summary>The army that stands in for the player's in the level editor's test battle.</summary>
    public static LevelData? TeamBlue
    {
        get => Test.TeamBlue;
        set => Test.TeamBlue = value;
    }

    public static LevelData? TeamRed
    {
        get => Test.TeamRed;
        set => Test.TeamRed = value;
    }

    public static int EditLevel
    {
        get => Test.EditLevel;
        set => Test.EditLevel = value;
    }

    public static bool PlayingFromEditor
    {
        get => Test.PlayingFromEditor;
        set => Test.PlayingFromEditor = value;
    }

    /// <summary>The scene of a test battle's map.</summary>
    public static string? PlayingMap
    {
        get => Test.PlayingMap;
        set => Test.PlayingMap = value;
    }

    public GameMode CurrentGameMode { get; set; }

    public TheGame CurrentGame { get; set; }

    /// <summary>The arena opponent's army.</summary>
    public LevelData? PvpLevel { get; set; }

    public bool JustWin { get; set; }

    public bool JustPlayBattle { get; set; }

    /// <summary>Gold from the last battle that has yet to fly to its counter.</summary>
    public int JustGetX3Victory { get; set; }

    public int JustGetGemReward { get; set; }

    public int JustGetMedal { get; set; }

    /// <summary>The unit kind whose unlock was announced last.</summary>
    public int UnitUnlockThisLevel { get; set; }

    public bool ShowFirstRewardPanelThisSession { get; set; }

    public bool ShowFirstVipBonusThisSession { get; set; }

    public bool ShowGemFirstPurchaseBonusThisSession { get; set; }

    public bool DailyRewardPoppingUp { get; set; }

    /// <summary>Whether the home screen has been shown in this run.</summary>
    public bool LaunchGame { get; set; }

    /// <summary>The battles left before a mystery chest is certain.</summary>
    public int MythChestCountdown { get; set; }

    /// <summary>Makes the home screen skip its popups once.</summary>
    public bool DisableAutoPopup { get; set; }

    public bool ShowFps { get; set; }

    public bool HideAllGameHub { get; set; }

    public bool DisableBlood { get; set; }

    /// <summary>Whether the subscription was confirmed in this run; null while nobody has said.</summary>
    public bool? ServerSubscribeStatus { get; set; }

    /// <summary>Whether the save holds a subscription and the store has confirmed it.</summary>
    public bool IsSubscriber => ServerSubscribeStatus == true && Info.IsSubscribed.Value;

    public SaleEvent SaleEvent { get; } = new();

    public EventInfo XMas { get; } = new();

    // Apart from the save, because the level editor fills it in before one is loaded.
    private static TestBattle Test => World.Current.State<TestBattle>();

    private sealed class TestBattle
    {
        public LevelData? TeamBlue { get; set; }

        public LevelData? TeamRed { get; set; }

        public int EditLevel { get; set; }

        public bool PlayingFromEditor { get; set; }

        public string? PlayingMap { get; set; }
    }
}
