namespace Ovanti.Engine;

/// <summary>A store of texts by key that outlives the run.</summary>
public interface IPreferences
{
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    /// <summary>Has everything set so far written, all of it or none. It does not wait for the disk.</summary>
    void Flush();
}
