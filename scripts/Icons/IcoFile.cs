/*
 * Builds the icon file in memory as a header, a directory with one entry per picture, and then the
 * PNG data. Each entry states where its picture's bytes start, so offsets are worked out before
 * any picture is written, and both loops must run over the same sorted array.
 */
using System.Buffers.Binary;

namespace Ovanti.Icons;

/// <summary>A Windows icon file whose pictures are PNGs, as Windows has read them since Vista.</summary>
internal static class IcoFile
{
    /// <summary>
    /// Larger pictures are left out, since the entry's one-byte sides cannot express them.
    /// </summary>
    private const int LargestSide = 256;
    private const int HeaderSize = 6;
    private const int EntrySize = 16;
    private const ushort IconType = 1;
    private const ushort Planes = 1;
    private const ushort BitsPerPixel = 32;

    public static byte[] Write(IReadOnlyDictionary<int, byte[]> pngs)
    {
        KeyValuePair<int, byte[]>[] pictures =
            [.. pngs.Where(pair => pair.Key <= LargestSide).OrderBy(pair => pair.Key)];
        var file = new MemoryStream();
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], IconType);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)pictures.Length);
        file.Write(header);

        // Offsets count from the start of the file, so the first picture follows the whole
        // directory: with seven pictures, at 6 + 7 * 16 = 118.
        int offset = HeaderSize + (EntrySize * pictures.Length);
        Span<byte> entry = stackalloc byte[EntrySize];
        foreach ((int side, byte[] png) in pictures)
        {
            entry.Clear();

            // A side of 256 does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)(side % LargestSide);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], Planes);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], BitsPerPixel);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            file.Write(entry);
            // The next picture starts right where this one ends, with no padding between them.
            offset += png.Length;
        }

        foreach ((_, byte[] png) in pictures)
        {
            file.Write(png);
        }

        return file.ToArray();
    }
}
