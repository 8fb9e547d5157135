namespace Ovanti.Battle.Tests.Record;

/// <summary>A hash of whole numbers and the exact bits of positions that is the same on every machine and run.</summary>
public static class Digest
{
    public const ulong Start = 0xCBF29CE484222325;

    private const ulong Prime = 0x100000001B3;

    public static ulong Add(ulong digest, int index, int kind, int health, Vector3 at)
    {
        digest = Add(Add(Add(digest, index), kind), health);
        return Add(Add(Add(digest, BitConverter.SingleToInt32Bits(at.X)), BitConverter.SingleToInt32Bits(at.Y)),
            BitConverter.SingleToInt32Bits(at.Z));
    }

    public static ulong Of(string text)
    {
        ulong digest = Start;
        foreach (char c in text)
        {
            digest = Add(digest, c);
        }

        return digest;
    }

    /// <summary>
    /// Four hex digits: a one in 65,536 chance of missing a change at the step it happens, and none of missing it for
    /// good, since a change goes on showing in the steps after.
    /// </summary>
    public static string Show(ulong digest) => ((digest ^ (digest >> 16) ^ (digest >> 32) ^ (digest >> 48)) & 0xFFFF)
        .ToString("x4", System.Globalization.CultureInfo.InvariantCulture);

    private static ulong Add(ulong digest, int value)
    {
        for (int shift = 0; shift < 32; shift += 8)
        {
            digest = (digest ^ (uint)((value >> shift) & 0xFF)) * Prime;
        }

        return digest;
    }
}
