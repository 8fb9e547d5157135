using System.Globalization;

namespace Ovanti.Support;

/// <summary>Runs the rest of a test in another culture.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _former = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _former;
}
