using System.Globalization;

namespace Ovanti.Core;

/// <summary>A saved non-negative number, stored to four decimals as a masked whole part and fraction.</summary>
public sealed class ProtectedFloatData(int id, float defaultValue = 0) : ValueData<float>(id, defaultValue)
{
    private const double FractionScale = 10_000;

    private Mask _wholeMask = Mask.Draw();
    private Mask _fractionMask = Mask.Draw();

    public void AddValue(float amount) => Value += amount;

    /// <summary>A new leaf with the same id, default and key, holding the default.</summary>
    public ProtectedFloatData Copy() => (ProtectedFloatData)new ProtectedFloatData(Id, DefaultValue).SetKey(Key);

    public override string GetSaveString()
    {
        long[] parts = Array.ConvertAll(
            Value.ToString("0.0000", CultureInfo.InvariantCulture).Split('.'),
            part => long.Parse(part, CultureInfo.InvariantCulture));
        return $"{_wholeMask.Write(parts[0])};{_fractionMask.Write(parts[1])}";
    }

    public override void LoadFromString(string text)
    {
        if (text.Split(';') is not [string wholeText, string fractionText])
        {
            throw new FormatException("A protected number has two halves.");
        }

        (_wholeMask, long whole) = Mask.Read<long>(wholeText);
        (_fractionMask, long fraction) = Mask.Read<long>(fractionText);
        Restore((float)(whole + (fraction / FractionScale)));
    }

    protected override bool IsChange(float value) => true;
}
