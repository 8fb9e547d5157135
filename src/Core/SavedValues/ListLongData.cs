using System.Globalization;

namespace Ovanti.Core;

/// <summary>A saved list of 64-bit whole numbers.</summary>
public sealed class ListLongData(int id, long defaultValue = 0) : ListData<long>(id, defaultValue)
{
    protected override long ParseValue(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}
