using System.Globalization;

namespace Ovanti.Core;

/// <summary>A saved list of floating-point numbers.</summary>
public sealed class FloatArrayString(int id, float defaultValue = 0) : ListData<float>(id, defaultValue)
{
    protected override float ParseValue(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
