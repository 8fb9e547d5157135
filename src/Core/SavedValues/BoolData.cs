/*
 * Turns a flag into 1 or 0 for FunData to store.
 */
using System.Globalization;

namespace Ovanti.Core;

/// <summary>A saved truth value.</summary>
public sealed class BoolData(int id, bool defaultValue = false) : ValueData<bool>(id, defaultValue)
{
    public override string GetSaveString() => Value ? "1" : "0";

    /// <summary>
    /// Any nonzero integer, say 2, counts as true.
    /// </summary>
    public override void LoadFromString(string text) => Value = int.Parse(text, CultureInfo.InvariantCulture) != 0;
}
