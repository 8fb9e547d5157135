namespace Ovanti.Core;

/// <summary>A saved 32-bit whole number.</summary>
public sealed class IntegerData(int id, int defaultValue = 0) : MaskedData<int>(id, defaultValue);
