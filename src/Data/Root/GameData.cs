namespace Ovanti.Data;

/// <summary>The root of everything that is saved about the player.</summary>
public sealed partial class GameData : DataGroup
{
    public const string StoreKey = "gS";
    public const string RootKey = "g0";

    private const int RetiredGroupId = 11;

    /// <summary>Loads the save and becomes the world's instance. Broken content stops it before any write.</summary>
    public GameData(string rootKey, DataSaver dataSaver, AssetCollection assets, IOnlineGroups? onlineGroups)
        : base(0)
    {
        Content = new GameContent(assets);
        World.Current.Provide(this);

        OptionGroup = AddData(new OptionGroup(0));
        SlotManager = AddData(new SlotManager(1, Content.Catalogue));
        Casino = AddData(new CasinoGroup(2, Content.Wheel));
        Shop = AddData(new ShopGroup(3));
        DailyGroup = AddData(new DailyGroup(4));
        Info = AddData(new InfoGroup(5));
        Chest = AddData(new ChestGroup(6, Content.MysteryChest));
        if (onlineGroups is not null)
        {
            AccountNode = AddData(onlineGroups.CreateUserData(7));
            ArenaNode = AddData(onlineGroups.CreatePvpBattleGroup(8, Content.ArenaTrack));
        }

        IapPackManager = AddData(new IapPackManager(10, Content.Packs));
        AddData(new DataGroup(RetiredGroupId));
        UnitPackGroup = new UnitPackGroup(12);
        BackUpRecord = AddData(new IntegerData(13) { SavesAtOnce = true });
        DailyQuestManager = new DailyQuestManager(14, Content.Missions);
        DayGroup = AddData(new DayGroup(15));
        BoosterGroup = AddData(new BoosterGroup(16));
        BackUpNode = onlineGroups?.CreateBackUpData(BackUpRecord);

        SetKey(rootKey);
        SetDataSaver(dataSaver);
        Load();
        PostLoad();
        DayGroup.CheckNewDay();

        Events.Instance.AddListener<EventServerTimeFetched>(OnServerTimeFetched);
        _isLoaded = true;
    }

    public static GameData Instance => World.Current.Get<GameData>();

    /// <summary>Whether the world has a save that has finished loading.</summary>
    public static bool IsDataReady => World.Current.Find<GameData>() is { _isLoaded: true };

    public GameContent Content { get; }

    public OptionGroup OptionGroup { get; }

    public SlotManager SlotManager { get; }

    public CasinoGroup Casino { get; }

    public ShopGroup Shop { get; }

    public DailyGroup DailyGroup { get; }

    public InfoGroup Info { get; }

    public ChestGroup Chest { get; }

    /// <summary>The account; like the arena and the backup, it is absent from a world without online groups.</summary>
    public DataGroup? AccountNode { get; }

    public DataGroup? ArenaNode { get; }

    public IapPackManager IapPackManager { get; }

    /// <summary>Outside the saved tree: it lasts for one run.</summary>
    public UnitPackGroup UnitPackGroup { get; }

    /// <summary>How many backups the cloud has taken. It saves at once.</summary>
    public IntegerData BackUpRecord { get; }

    /// <summary>Outside the saved tree: it lasts for one run.</summary>
    public DailyQuestManager DailyQuestManager { get; }

    public DayGroup DayGroup { get; }

    public BoosterGroup BoosterGroup { get; }

    public DataGroup? BackUpNode { get; }

    internal IArenaGroup? Arena => ArenaNode as IArenaGroup;

    /// <summary>Loads the save from the world's preferences.</summary>
    public static GameData CreateFromAsset(AssetCollection assets, IOnlineGroups? onlineGroups = null)
    {
        var saver = new OneKeyDataSaver(StoreKey, new PrefFileData())
        {
            DataEncryption = new GameEncryption(World.Current.Get<Settings>().SaveKey),
        };
        return new GameData(RootKey, saver, assets, onlineGroups);
    }
}
