/*
 * Packs PNGs into one icon file by nesting blocks: Write puts a block per size into a body, then
 * wraps that body in an outer block of the same form.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ovanti.Icons;

/// <summary>A Mac icon file: a sized list of PNGs, each under the four letters that give its size.</summary>
internal static class IcnsFile
{
    private const int BlockHeaderSize = 8;

    private static readonly Dictionary<int, string> Kinds = new()
    {
        [16] = "icp4",
        [32] = "icp5",
        [64] = "icp6",
        [128] = "ic07",
        [256] = "ic08",
        [512] = "ic09",
        [1024] = "ic10",
    };

    /// <summary>
    /// Needs a PNG for every side in Kinds and throws if one is missing; other sides, such as 24 or
    /// 48, are ignored.
    /// </summary>
    public static byte[] Write(IReadOnlyDictionary<int, byte[]> pngs)
    {
        var body = new MemoryStream();
        foreach ((int side, string kind) in Kinds)
        {
            Block(body, kind, pngs[side]);
        }

        var file = new MemoryStream();
        Block(file, "icns", body.ToArray());
        return file.ToArray();
    }

    private static void Block(Stream output, string kind, byte[] content)
    {
        Span<byte> header = stackalloc byte[BlockHeaderSize];
        Encoding.ASCII.GetBytes(kind, header);
        // The length counts the header too, so 100 bytes of content are written as 108.
        BinaryPrimitives.WriteInt32BigEndian(header[4..], BlockHeaderSize + content.Length);
        output.Write(header);
        output.Write(content);
    }
}
