namespace Ovanti.Core;

public partial class DataGroup
{
    /// <summary>Loads the children that exist. A group with a varying number of them makes them first.</summary>
    public override void Load() => ForEachNode(node => node.Load());

    public override void PostLoad() => ForEachChild(child => child.PostLoad());

    /// <summary>Writes every changed value of the subtree and commits once.</summary>
    public override void Save() => PendingCommits.Hold(() =>
    {
        base.Save();
        _childCount.Value = Size;
        ForEachNode(node => node.Save());
        if (DataSaver is not null)
        {
            PendingCommits.Add(DataSaver);
        }

        return true;
    });

    /// <summary>Saves in a routine on the host, one changed child a frame.</summary>
    public virtual void SaveSync(Component host) => host.StartRoutine(IeSaveSync());

    /// <summary>Empties everything that the subtree stored and drops the children.</summary>
    public override void DeleteData()
    {
        base.DeleteData();
        for (int i = Size - 1; i >= 0; i--)
        {
            DeleteDataByIndex(i);
        }
    }

    public override void ResetData() => ForEachChild(child => child.ResetData());

    public override void LoadFromString(string text)
    {
    }

    public override string? GetSaveString() => null;

    private IEnumerable<Wait> IeSaveSync()
    {
        base.Save();
        bool needsCommit = _childCount.Value != Size;
        if (needsCommit)
        {
            _childCount.Value = Size;
            _childCount.Save();
        }

        for (int i = 0; i < Size; i++)
        {
            if (_childList[i].IsDataChanged)
            {
                needsCommit = true;
                _childList[i].Save();
                yield return Wait.NextStep;
            }
        }

        if (needsCommit)
        {
            Commit();
        }
    }
}
