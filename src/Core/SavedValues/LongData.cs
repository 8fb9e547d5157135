namespace Ovanti.Core;

/// <summary>A saved 64-bit whole number.</summary>
public sealed class LongData(int id, long defaultValue = 0) : MaskedData<long>(id, defaultValue);
