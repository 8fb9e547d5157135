/*
 * Stores a number as invariant-culture text, whatever the device's region.
 */
using System.Globalization;

namespace Ovanti.Core;

/// <summary>A saved floating-point number.</summary>
public sealed class FloatData(int id, float defaultValue = 0) : ValueData<float>(id, defaultValue)
{
    public void AddValue(float amount) => Value += amount;

    public override string GetSaveString() => Value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// NumberStyles.Float allows no thousands separators, so 1,5 throws FormatException rather than
    /// loading as 15.
    /// </summary>
    public override void LoadFromString(string text) =>
        Value = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
