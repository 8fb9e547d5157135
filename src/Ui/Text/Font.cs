using System.Buffers.Binary;

namespace Ovanti.Ui;

/// <summary>The part of a TrueType file that text layout needs: which glyph a character has, and how wide.</summary>
public sealed class Font
{
    private const uint WindowsUnicode = 0x0003_0001;
    private const int LastCharacter = 0xFFFF;

    private readonly byte[] _file;
    private readonly ushort[] _glyphs = new ushort[LastCharacter + 1];
    private readonly int _advances;
    private readonly int _advanceCount;
    private readonly float _unitsPerEm;

    public Font(byte[] file)
    {
        _file = file;
        _unitsPerEm = Word(Table("head"u8) + 18);
        _advanceCount = Word(Table("hhea"u8) + 34);
        _advances = Table("hmtx"u8);
        ReadSegments(UnicodeMap());
    }

    /// <summary>The whole font file, for whoever draws the glyphs.</summary>
    public ReadOnlySpan<byte> File => _file;

    /// <summary>The glyph of a character, or 0 when this font has none.</summary>
    public ushort GlyphOf(char character) => _glyphs[character];

    /// <summary>How far a glyph moves the pen, in ems.</summary>
    public float AdvanceOf(ushort glyph) => Word(_advances + (4 * Math.Min(glyph, _advanceCount - 1))) / _unitsPerEm;

    private int Table(ReadOnlySpan<byte> tag)
    {
        for (int i = 0; i < Word(4); i++)
        {
            int record = 12 + (16 * i);
            if (_file.AsSpan(record).StartsWith(tag))
            {
                return Long(record + 8);
            }
        }

        throw new InvalidDataException("The font lacks a required table.");
    }

    private int UnicodeMap()
    {
        int maps = Table("cmap"u8);
        for (int i = 0; i < Word(maps + 2); i++)
        {
            int record = maps + 4 + (8 * i);
            if (Long(record) == WindowsUnicode)
            {
                return maps + Long(record + 4);
            }
        }

        throw new InvalidDataException("The font has no Unicode character map.");
    }

    /// <summary>Reads a format 4 map: four parallel arrays that describe runs of consecutive characters.</summary>
    private void ReadSegments(int map)
    {
        int arrayLength = Word(map + 6);
        int ends = map + 14;
        int starts = ends + arrayLength + 2;
        int deltas = starts + arrayLength;
        int offsets = deltas + arrayLength;
        for (int i = 0; i < arrayLength; i += 2)
        {
            int first = Word(starts + i);
            int last = Math.Min((int)Word(ends + i), LastCharacter - 1);
            int offset = Word(offsets + i);
            for (int character = first; character <= last; character++)
            {
                int glyph = offset == 0 ? character : Word(offsets + i + offset + (2 * (character - first)));
                _glyphs[character] = glyph == 0 ? (ushort)0 : (ushort)(glyph + Word(deltas + i));
            }
        }
    }

    private ushort Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(at));
}
