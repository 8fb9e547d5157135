namespace Ovanti.Core;

/// <summary>Where the nodes of a saved-value tree write. Keys and values pass through the cipher, if any.</summary>
public abstract class DataSaver
{
    public IEncryption? DataEncryption { get; set; }

    public void SetString(string key, string content) => SetStringValue(Encrypt(key), Encrypt(content));

    /// <exception cref="FormatException">The stored value does not decipher.</exception>
    public string GetString(string key, string defaultValue) =>
        Decrypt(GetStringValue(Encrypt(key), Encrypt(defaultValue)));

    /// <summary>Makes what was set since the last commit last.</summary>
    public abstract void Commit();

    protected abstract void SetStringValue(string key, string content);

    protected abstract string GetStringValue(string key, string defaultValue);

    private string Encrypt(string text) => DataEncryption?.EncryptValue(text) ?? text;

    private string Decrypt(string text) => DataEncryption?.DecryptValue(text) ?? text;
}
