/*
 * Pins the XOR key stream, the plain Base64 of an empty key and the round trip of a long text.
 */
namespace Ovanti.Core.Tests;

public sealed class GameEncryptionTests
{
    /// <summary>
    /// The second pass is 1^2, 2^2, 4^2 = 3, 0, 6; the third mixes in 4, and the fourth wraps round
    /// to 1.
    /// </summary>
    [Fact]
    public void EachLaterPassIsMixedWithTheNextKeyByte() =>
        Assert.Equal([1, 2, 4, 3, 0, 6, 5, 6, 0, 0, 3], GameEncryption.Xor(new byte[11], [1, 2, 4]));

    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("abc", "YWJj")]
    public void WithoutAKeyTheTextIsOnlyEncoded(string? text, string expected) =>
        Assert.Equal(expected, new GameEncryption([]).EncryptValue(text));

    [Fact]
    public void ALongTextInAnyScriptComesBack()
    {
        var cipher = new GameEncryption([7, 200, 31]);
        string text = string.Concat(Enumerable.Repeat("战斗, é;", 9));

        Assert.Equal(text, cipher.DecryptValue(cipher.EncryptValue(text)));
    }
}
