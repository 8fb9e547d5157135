namespace Ovanti.Core;

/// <summary>A node of the saved-value tree, stored under its parent's key and its own id.</summary>
public abstract class FunData(int id)
{
    /// <summary>The node's identity in the store: it is unique among siblings and must never change.</summary>
    public int Id { get; } = id;

    public string? Key { get; private set; }

    public bool HasKey => !string.IsNullOrEmpty(Key);

    public FunData? Parent { get; internal set; }

    public DataSaver? DataSaver { get; private set; }

    /// <summary>Whether the value differs from what was last written.</summary>
    public bool IsDataChanged { get; private set; }

    public bool IsInternalSaveEnabled { get; private set; } = true;

    /// <summary>Whether each change is written at once, and committed unless a block is under way.</summary>
    public bool SavesAtOnce { get; init; }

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
            PendingCommits.Add(DataSaver);
        }

        // Not through the setter: a group would pass that on to children that are still to be written.
        IsDataChanged = false;
    }

    public void Commit() => DataSaver?.Commit();

    /// <summary>Makes several changes as one: then writes what changed under this node and commits once.</summary>
    /// <remarks>Values that save at once write as they change and wait for the commit, wherever they lie.
    /// Blocks nest, and only the outermost commits. A change that throws commits nothing.</remarks>
    public void Write(Action change) => Write(() =>
    {
        change();
        return true;
    });

    /// <summary>As <see cref="Write(Action)"/>, for a change that has a result.</summary>
    public T Write<T>(Func<T> change) => PendingCommits.Hold(() =>
    {
        T result = change();
        Save();
        return result;
    });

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

    /// <summary>Marks the value changed, and writes it when it saves at once.</summary>
    protected void OnValueChanged()
    {
        SetDataChanged(true);
        if (SavesAtOnce)
        {
            Save();
        }
    }

    /// <summary>The world's savers that were written to and wait for their commit.</summary>
    private protected static PendingCommits PendingCommits => World.Current.State<PendingCommits>();
}
