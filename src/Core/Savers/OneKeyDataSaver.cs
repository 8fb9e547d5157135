namespace Ovanti.Core;

/// <summary>Keeps every pair of a tree in one text under one key. It reads once, and only a commit writes.</summary>
public sealed class OneKeyDataSaver : DataSaver
{
    private const string DamagedSuffix = ".damaged";

    private readonly IFileData _fileHandle;
    private ListSaveKey _dataList = new();
    private bool _needCompactData;

    public OneKeyDataSaver(string rootKey, IFileData fileHandle)
    {
        RootKey = rootKey;
        _fileHandle = fileHandle;
        DataSaverContainer.AddSaver(this);
        LoadContent();
    }

    public string RootKey { get; }

    /// <summary>Whether the next commit has anything to write.</summary>
    public bool IsDataChanged { get; set; }

    /// <summary>When set, a store read in the legacy form is rewritten from this tree, dropping stale pairs.</summary>
    public DataGroup? RootData { get; set; }

    /// <summary>The text as the backend holds it.</summary>
    public string FullDataContent => _fileHandle.LoadContent(RootKey, "") ?? "";

    /// <summary>An empty saver in memory with the same root key and cipher.</summary>
    public static OneKeyDataSaver CreateTemp(OneKeyDataSaver saver) =>
        new(saver.RootKey, new TempFileData()) { DataEncryption = saver.DataEncryption };

    public override void Commit()
    {
        if (IsDataChanged)
        {
            SaveContent();
            _fileHandle.Commit();
            IsDataChanged = false;
        }
    }

    public void SaveContent()
    {
        if (_needCompactData && RootData is not null)
        {
            _needCompactData = false;
            RootData.SetDataChanged(true);
            ClearData();
            RootData.Save();
        }

        SaveTextContent(_dataList.FormatContent());
    }

    /// <summary>Replaces the pairs by the backend's. A text that cannot be read is kept under another key.</summary>
    public void LoadContent()
    {
        string text = FullDataContent;
        ListSaveKey? pairs = ListSaveKey.Parse(text);
        if (pairs is null)
        {
            World.Current.Log.Warning($"The store {RootKey} is damaged; it is kept as {RootKey}{DamagedSuffix}.");
            _fileHandle.SaveContent(RootKey + DamagedSuffix, text);
        }

        _dataList = pairs ?? new ListSaveKey();
        _needCompactData |= ListSaveKey.IsLegacy(text);
    }

    /// <summary>Hands a text to the backend without touching the pairs.</summary>
    public void SaveTextContent(string text) => _fileHandle.SaveContent(RootKey, text);

    public void ClearData() => _dataList.ClearAll();

    /// <summary>Every stored key and value deciphered, each followed by a comma.</summary>
    public string GetDecryptedFullDataContent(IEncryption cipher) =>
        string.Concat(ListSaveKey.Parse(FullDataContent)?.Pieces.Select(text => cipher.DecryptValue(text) + ",") ?? []);

    protected override void SetStringValue(string key, string content)
    {
        IsDataChanged = true;
        _dataList.SetString(key, content);
    }

    protected override string GetStringValue(string key, string defaultValue) => _dataList.GetString(key, defaultValue);
}
