namespace Ovanti.Online;

/// <summary>What the cloud keeps for the player, the units bought with money, as a saved tree of its own.</summary>
public sealed class BackUpData : DataGroup, ICloudData
{
    private const string StoreKey = "gS1";
    private const string RootKey = "g01";

    private readonly ListIntegerData _purchasedUnits;
    private readonly IntegerData _record;
    private readonly IntegerData? _recordData;
    private readonly OneKeyDataSaver _saver;

    /// <param name="recordData">The save's count of backups, or null for a copy that comes from the cloud.</param>
    public BackUpData(IntegerData? recordData)
        : base(0)
    {
        _recordData = recordData;
        _purchasedUnits = AddData(new ListIntegerData(0));
        _record = AddData(new IntegerData(1));
        _saver = new OneKeyDataSaver(StoreKey, new TempFileData())
        {
            DataEncryption = new GameEncryption(World.Current.Get<Settings>().BackupKey),
        };
        SetKey(RootKey);
        SetDataSaver(_saver);
    }

    public int Record
    {
        get => (_recordData ?? _record).Value;
        set
        {
            _record.Value = value;
            if (_recordData is { } counter)
            {
                counter.Value = value;
            }
        }
    }

    public IReadOnlyList<int> PurchasedUnits => _purchasedUnits.Values;

    public bool HasUnits => _purchasedUnits.Count > 0;

    private static ListIntegerData ProfileUnits => GameData.Instance.Info.PurchasedUnits;

    /// <summary>Starts again from the units in the player's profile.</summary>
    public void UpdateData() => _purchasedUnits.Copy(ProfileUnits);

    /// <summary>The whole tree as text. Units that were merged in from the cloud stay in it.</summary>
    public string GetUploadData()
    {
        AddMissing(ProfileUnits.Values);
        _record.Value = Record;
        SetDataChanged(true);
        Save();
        _saver.Commit();
        return _saver.FullDataContent;
    }

    public void LoadFrom(string text)
    {
        _saver.SaveTextContent(text);
        _saver.LoadContent();
        Load();
    }

    /// <summary>Adds the cloud's units to the profile's. True when the cloud's copy lacks some of them.</summary>
    public bool MergeWith(BackUpData serverCopy)
    {
        UpdateData();
        AddMissing(serverCopy.PurchasedUnits);
        return _purchasedUnits.Count > serverCopy.PurchasedUnits.Count;
    }

    private void AddMissing(IEnumerable<int> unitIds)
    {
        foreach (int id in unitIds.Where(id => id > 0 && !_purchasedUnits.ContainValue(id)))
        {
            _purchasedUnits.AddValue(id);
        }
    }
}
