using System.Globalization;

namespace Ovanti.Core;

/// <summary>A saved list of 32-bit whole numbers.</summary>
public sealed class ListIntegerData(int id, int defaultValue = 0) : ListData<int>(id, defaultValue)
{
    protected override int ParseValue(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
