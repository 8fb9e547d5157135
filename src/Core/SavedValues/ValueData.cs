namespace Ovanti.Core;

/// <summary>A leaf with one value. Setting it only marks it changed; it reaches the store with a save.</summary>
public abstract class ValueData<T>(int id, T defaultValue) : FunData(id)
{
    private T _value = defaultValue;

    public T DefaultValue { get; } = defaultValue;

    public T Value
    {
        get => _value;
        set
        {
            if (IsChange(value))
            {
                _value = value;
                OnChanged();
            }
        }
    }

    public void SetAndSave(T value)
    {
        Value = value;
        Save();
    }

    public override void ResetData() => Value = DefaultValue;

    protected virtual bool IsChange(T value) => !EqualityComparer<T>.Default.Equals(_value, value);

    protected virtual void OnChanged() => SetDataChanged(true);

    /// <summary>Takes a value that the store holds already, so the leaf is not marked changed.</summary>
    protected void Restore(T value) => _value = value;
}
