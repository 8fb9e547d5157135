namespace Ovanti.Engine;

/// <summary>The one texture that holds every <see cref="QuadShape"/>.</summary>
public static class QuadAtlas
{
    public const int Width = Columns * CellSize;
    public const int Height = Rows * CellSize;

    private const int CellSize = 128;
    private const int Columns = 8;
    private const int Rows = 4;

    /// <summary>Texels round a picture that continue it, so that filtering never reaches a neighbour.</summary>
    private const int Margin = 4;
    private const int PictureSize = CellSize - (2 * Margin);

    /// <summary>Paints the texture: premultiplied RGBA bytes, row by row.</summary>
    public static byte[] Paint()
    {
        byte[] pixels = new byte[Width * Height * 4];
        foreach (QuadShape shape in Enum.GetValues<QuadShape>())
        {
            PaintCell(shape, pixels);
        }

        return pixels;
    }

    /// <summary>Where a point of a shape lies; both of its coordinates run from 0 to 1, from bottom left.</summary>
    public static Vector2 Uv(QuadShape shape, float across, float along)
    {
        (int left, int bottom) = CellOrigin(shape);
        return new Vector2(
            (left + Margin + (across * PictureSize)) / Width,
            (bottom + Margin + (along * PictureSize)) / Height);
    }

    private static (int X, int Y) CellOrigin(QuadShape shape) =>
        ((int)shape % Columns * CellSize, (int)shape / Columns * CellSize);

    private static void PaintCell(QuadShape shape, byte[] pixels)
    {
        (int left, int bottom) = CellOrigin(shape);
        for (int y = 0; y < CellSize; y++)
        {
            for (int x = 0; x < CellSize; x++)
            {
                Vector2 point = (new Vector2(x, y) - new Vector2((CellSize - 1) / 2f)) / (PictureSize / 2f);
                (float shade, float alpha) = QuadPictures.Sample(shape, point);
                Span<byte> texel = pixels.AsSpan((((bottom + y) * Width) + left + x) * 4, 4);
                texel.Fill((byte)((shade * alpha * byte.MaxValue) + 0.5f));
                texel[3] = (byte)((alpha * byte.MaxValue) + 0.5f);
            }
        }
    }
}
