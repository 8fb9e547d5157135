namespace Ovanti.Support;

/// <summary>Preferences that last as long as the object, which may serve one world after another.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> _values = [];

    public int FlushCount { get; private set; }

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => _values[key] = value;

    public void Flush() => FlushCount++;
}
