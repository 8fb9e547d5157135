namespace Ovanti.Core;

/// <summary>A whole-number leaf that is stored under a new random mask whenever it changes.</summary>
public abstract class MaskedData<T>(int id, T defaultValue) : ValueData<T>(id, defaultValue)
    where T : IBinaryInteger<T>
{
    private Mask _mask = Mask.Draw();

    public void AddValue(T amount) => Value += amount;

    public override string GetSaveString() => _mask.Write(Value);

    public override void LoadFromString(string text)
    {
        (_mask, T value) = Mask.Read<T>(text);
        Restore(value);
    }

    protected override void OnChanged()
    {
        _mask = Mask.Draw();
        base.OnChanged();
    }
}

/// <summary>A saved 32-bit whole number.</summary>
public sealed class IntegerData(int id, int defaultValue = 0) : MaskedData<int>(id, defaultValue);

/// <summary>A saved 64-bit whole number.</summary>
public sealed class LongData(int id, long defaultValue = 0) : MaskedData<long>(id, defaultValue);
