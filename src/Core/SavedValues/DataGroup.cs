using System.Globalization;

namespace Ovanti.Core;

/// <summary>A node that holds other nodes by id, and keys, loads and saves them together.</summary>
public partial class DataGroup(int id) : FunData(id)
{
    private readonly List<FunData> _childList = [];

    // It shares the group's own key, so its id cannot clash with a child's.
    private readonly IntegerData _childCount = new(0);

    public IReadOnlyList<FunData> ChildDatas => _childList;

    public int Size => _childList.Count;

    /// <summary>The number of children when one was last added, or at the last load or save.</summary>
    public int LastChildAdded => _childCount.Value;

    public static string FormatChildKey(string? parentKey, int id) =>
        string.Create(CultureInfo.InvariantCulture, $"{parentKey}.{id}");

    public string FormatChildKey(int id) => FormatChildKey(Key, id);

    public T AddData<T>(T child)
        where T : FunData => InsertData(-1, child);

    /// <summary>Adopts a child, which takes its key and saver from the group. A negative index appends.</summary>
    public virtual T InsertData<T>(int index, T child)
        where T : FunData
    {
        if (ContainsId(child.Id))
        {
            throw new InvalidOperationException(
                $"{GetType().Name}.insertData({child.GetType().Name}): id {child.Id} is already used.");
        }

        _childList.Insert(index < 0 ? Size : index, child);
        _childCount.Value = Size;
        SetChildKey(child);
        child.Parent = this;
        child.SetDataSaver(DataSaver);
        return child;
    }

    public bool ContainsId(int id) => IndexOfId(id) >= 0;

    public T? GetDataById<T>(int id)
        where T : FunData => GetDataByIndex<T>(IndexOfId(id));

    public T? GetDataByIndex<T>(int index)
        where T : FunData => index >= 0 && index < Size ? _childList[index] as T : null;

    public List<T> GetChildren<T>()
        where T : FunData => [.. _childList.Cast<T>()];

    public T? GetRandomChild<T>()
        where T : FunData => Size == 0 ? null : GetDataByIndex<T>(MathUtils.Random(0, Size - 1));

    /// <summary>Forgets the children and leaves what they stored.</summary>
    public void Clear() => _childList.Clear();

    public void DeleteDataById(int id) => DeleteDataByIndex(IndexOfId(id));

    public void DeleteDataByIndex(int index)
    {
        if (GetDataByIndex<FunData>(index) is { } child)
        {
            child.DeleteData();
            _childList.RemoveAt(index);
        }
    }

    public override FunData SetKey(string? key)
    {
        base.SetKey(key);
        _childCount.SetKey(key);
        _childList.ForEach(SetChildKey);
        return this;
    }

    public override FunData SetDataSaver(DataSaver? saver)
    {
        base.SetDataSaver(saver);
        ForEachNode(node => node.SetDataSaver(saver));
        return this;
    }

    public override FunData SetDataChanged(bool changed)
    {
        base.SetDataChanged(changed);
        ForEachNode(node => node.SetDataChanged(changed));
        return this;
    }

    public override void SetInternalSaveEnable(bool enable)
    {
        base.SetInternalSaveEnable(enable);
        ForEachNode(node => node.SetInternalSaveEnable(enable));
    }

    private void SetChildKey(FunData child)
    {
        if (HasKey)
        {
            child.SetKey(FormatChildKey(child.Id));
        }
    }

    private int IndexOfId(int id) => _childList.FindIndex(child => child.Id == id);

    private void ForEachNode(Action<FunData> visit)
    {
        visit(_childCount);
        ForEachChild(visit);
    }

    private void ForEachChild(Action<FunData> visit)
    {
        for (int i = 0; i < Size; i++)
        {
            visit(_childList[i]);
        }
    }
}
