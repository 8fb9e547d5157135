namespace Ovanti.Core;

/// <summary>A node of the saved-value tree, stored under its parent's key and its own id.</summary>
public abstract class FunData(int id)
{
    /// <summary>Whether a save goes on to commit the store. A group holds it off while its subtree saves.</summary>
    public static bool IsCommitEnabled
    {
        get => World.Current.State<CommitSwitch>().IsOn;
        set => World.Current.State<CommitSwitch>().IsOn = value;
    }

    /// <summary>The node's identity in the store: it is unique among siblings and must never change.</summary>
    public int Id { get; } = id;

    public string? Key { get; private set; }

    public bool HasKey => !string.IsNullOrEmpty(Key);

    public FunData? Parent { get; internal set; }

    public DataSaver? DataSaver { get; private set; }

    /// <summary>Whether the value differs from what was last written.</summary>
    public bool IsDataChanged { get; private set; }

    public bool IsInternalSaveEnabled { get; private set; } = true;

    public virtual FunData SetKey(string? key)
    {
        Key = key;
        return this;
    }

    public virtual FunData SetDataSaver(DataSaver? saver)
    {
        DataSaver = saver;
        return this;
    }

    public virtual FunData SetDataChanged(bool changed)
    {
        IsDataChanged = changed;
        return this;
    }

    public virtual void SetInternalSaveEnable(bool enable) => IsInternalSaveEnabled = enable;

    /// <summary>Reads the stored value. When there is none, or it is damaged, the node keeps what it holds.</summary>
    public virtual void Load()
    {
        if (DataSaver is null || !HasKey)
        {
            return;
        }

        try
        {
            if (DataSaver.GetString(Key!, "") is { Length: > 0 } text)
            {
                LoadFromString(text);
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            World.Current.Log.Warning($"The saved value {Key} is damaged and was skipped.");
        }
    }

    /// <summary>Called once, when the whole tree has loaded.</summary>
    public virtual void PostLoad()
    {
    }

    /// <summary>Writes a changed value. A node outside a saved tree writes nothing and stays changed.</summary>
    public virtual void Save()
    {
        if (!IsInternalSaveEnabled || !IsDataChanged || DataSaver is null || !HasKey)
        {
            return;
        }

        if (GetSaveString() is { } text)
        {
            DataSaver.SetString(Key!, text);
            if (IsCommitEnabled)
            {
                DataSaver.Commit();
            }
        }

        // Not through the setter: a group would pass that on to children that are still to be written.
        IsDataChanged = false;
    }

    public void Commit() => DataSaver?.Commit();

    /// <summary>Empties the stored value, so that a later load finds nothing.</summary>
    public virtual void DeleteData()
    {
        if (HasKey)
        {
            DataSaver?.SetString(Key!, "");
        }
    }

    /// <summary>Takes the value from its stored form, wholly or not at all.</summary>
    /// <exception cref="FormatException">The text does not have the node's form.</exception>
    public abstract void LoadFromString(string text);

    /// <summary>The stored form of the value, or null when there is nothing to write.</summary>
    public abstract string? GetSaveString();

    public abstract void ResetData();

    private sealed class CommitSwitch
    {
        public bool IsOn { get; set; } = true;
    }
}
