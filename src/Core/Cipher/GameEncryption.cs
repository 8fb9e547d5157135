using System.Text;

namespace Ovanti.Core;

/// <summary>A rolling XOR written as Base64. It keeps casual eyes off a save; it does not keep a secret.</summary>
public sealed class GameEncryption(byte[]? key) : IEncryption
{
    public string EncryptValue(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Convert.ToBase64String(Xor(Encoding.UTF8.GetBytes(text), key));

    public string DecryptValue(string text) => Encoding.UTF8.GetString(Xor(Convert.FromBase64String(text), key));

    /// <summary>Its own inverse. Each pass over the key after the first is mixed with one more key byte.</summary>
    public static byte[] Xor(byte[] input, byte[]? key)
    {
        if (key is null or [])
        {
            return input;
        }

        var output = new byte[input.Length];
        for (int i = 0; i < input.Length; i++)
        {
            (int pass, int index) = Math.DivRem(i, key.Length);
            int extra = pass == 0 ? 0 : key[pass % key.Length];
            output[i] = (byte)(input[i] ^ key[index] ^ extra);
        }

        return output;
    }
}
