using System.Globalization;

namespace Ovanti.Core;

/// <summary>A saved list, stored with commas between its items. The default item stands in for missing ones.</summary>
public abstract class ListData<T>(int id, T defaultValue) : FunData(id)
{
    private readonly List<T> _valueList = [];

    public IReadOnlyList<T> Values => _valueList;

    public int Count => _valueList.Count;

    public T GetValueAt(int index) => index >= 0 && index < Count ? _valueList[index] : defaultValue;

    /// <summary>Sets an item, filling any gap before it with the default. A negative index is ignored.</summary>
    public void SetValueAt(int index, T value)
    {
        if (index < 0)
        {
            return;
        }

        while (Count <= index)
        {
            _valueList.Add(defaultValue);
        }

        _valueList[index] = value;
        OnValueChanged();
    }

    public void AddValue(T value) => SetValueAt(Count, value);

    public void RemoveValueAt(int index)
    {
        if (index >= 0 && index < Count)
        {
            _valueList.RemoveAt(index);
            OnValueChanged();
        }
    }

    /// <summary>Removes every item that equals the value.</summary>
    public void RemoveValue(T value)
    {
        while (ContainValue(value))
        {
            RemoveValueAt(GetIndexOf(value));
        }
    }

    public void ClearValue()
    {
        _valueList.Clear();
        OnValueChanged();
    }

    public int GetIndexOf(T value) => _valueList.IndexOf(value);

    public bool ContainValue(T value) => _valueList.Contains(value);

    public T[] ToArray() => [.. _valueList];

    public void Copy(ListData<T> other)
    {
        Replace(other.ToArray());
        OnValueChanged();
    }

    public override void ResetData() => ClearValue();

    public override void DeleteData()
    {
        ClearValue();
        base.DeleteData();
    }

    public override string GetSaveString() =>
        string.Join(',', _valueList.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)));

    public override void LoadFromString(string text)
    {
        if (text.Length > 0)
        {
            Replace(Array.ConvertAll(text.Split(','), ParseValue));
        }
    }

    protected abstract T ParseValue(string text);

    private void Replace(T[] items)
    {
        _valueList.Clear();
        _valueList.AddRange(items);
    }
}

/// <summary>A saved list of 32-bit whole numbers.</summary>
public sealed class ListIntegerData(int id, int defaultValue = 0) : ListData<int>(id, defaultValue)
{
    protected override int ParseValue(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>A saved list of 64-bit whole numbers.</summary>
public sealed class ListLongData(int id, long defaultValue = 0) : ListData<long>(id, defaultValue)
{
    protected override long ParseValue(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>A saved list of texts, none of which may hold a comma.</summary>
public sealed class ListStringData(int id, string defaultValue = "") : ListData<string>(id, defaultValue)
{
    protected override string ParseValue(string text) => text;
}

/// <summary>A saved list of floating-point numbers.</summary>
public sealed class FloatArrayString(int id, float defaultValue = 0) : ListData<float>(id, defaultValue)
{
    protected override float ParseValue(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
