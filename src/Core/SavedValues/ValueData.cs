using System.Globalization;

namespace Ovanti.Core;

/// <summary>A leaf with one value. Setting it marks it changed; it reaches the store with a save, or at once.</summary>
public abstract class ValueData<T>(int id, T defaultValue) : FunData(id)
{
    private T _value = defaultValue;

    public T DefaultValue { get; } = defaultValue;

    public T Value
    {
        get => _value;
        set
        {
            if (Take(value) && SavesAtOnce)
            {
                Save();
            }
        }
    }

    public override void ResetData() => Value = DefaultValue;

    protected virtual bool IsChange(T value) => !EqualityComparer<T>.Default.Equals(_value, value);

    protected virtual void OnChanged() => SetDataChanged(true);

    /// <summary>Takes a value that the store holds already, so the leaf is not marked changed.</summary>
    protected void Restore(T value) => _value = value;

    /// <summary>Takes a value and marks the leaf changed if it differs, but writes nothing.</summary>
    protected bool Take(T value)
    {
        if (!IsChange(value))
        {
            return false;
        }

        _value = value;
        OnChanged();
        return true;
    }
}

/// <summary>A saved truth value.</summary>
public sealed class BoolData(int id, bool defaultValue = false) : ValueData<bool>(id, defaultValue)
{
    public override string GetSaveString() => Value ? "1" : "0";

    public override void LoadFromString(string text) => Take(int.Parse(text, CultureInfo.InvariantCulture) != 0);
}

/// <summary>A saved floating-point number.</summary>
public sealed class FloatData(int id, float defaultValue = 0) : ValueData<float>(id, defaultValue)
{
    public void AddValue(float amount) => Value += amount;

    public override string GetSaveString() => Value.ToString(CultureInfo.InvariantCulture);

    public override void LoadFromString(string text) =>
        Take(float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture));
}

/// <summary>A saved text. An empty one is stored as nothing, so it loads as the default.</summary>
public sealed class StringData(int id, string defaultValue = "") : ValueData<string>(id, defaultValue)
{
    public override string? GetSaveString() => Value;

    public override void LoadFromString(string text) => Take(text);
}
