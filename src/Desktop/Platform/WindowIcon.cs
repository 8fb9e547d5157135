using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>The game's icon as pixels.</summary>
internal static class WindowIcon
{
    public const int Side = 128;
    public const string SpriteName = "window_icon";

    /// <summary>Rows of red, green, blue and straight alpha.</summary>
    public static byte[] Draw()
    {
        using SKImage icon = Picture(Side);
        using var straight = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(straight.Info, straight.GetPixels());
        return straight.Bytes;
    }

    /// <summary>The icon at any size, also for the files that the desktop shows beside the program.</summary>
    public static SKImage Picture(int side)
    {
        SKPicture drawing = SpriteFiles.Find(SpriteName)!;
        return Raster.Draw(new Vector2(side), canvas =>
        {
            canvas.Scale(side / drawing.CullRect.Width);
            canvas.DrawPicture(drawing);
        });
    }
}
