/*
 * Passes each text straight through to the preferences under its key; these are fetched on
 * construction, so a current world must exist by then.
 */
namespace Ovanti.Core;

/// <summary>Keeps a saver's text in the world's preferences.</summary>
public sealed class PrefFileData : IFileData
{
    private readonly IPreferences _preferences = World.Current.Get<IPreferences>();

    public void SaveContent(string key, string content) => _preferences.SetString(key, content);

    public string LoadContent(string key, string defaultValue) => _preferences.GetString(key, defaultValue);

    public void Commit() => _preferences.Flush();
}
