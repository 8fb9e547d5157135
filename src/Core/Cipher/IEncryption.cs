namespace Ovanti.Core;

/// <summary>A symmetric text cipher. The same text always gives the same result, so results can be looked up.</summary>
public interface IEncryption
{
    string EncryptValue(string? text);

    /// <exception cref="FormatException">The text is not something that <see cref="EncryptValue"/> writes.</exception>
    string DecryptValue(string text);
}
