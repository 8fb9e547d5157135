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
        SKPicture drawing = SpriteFiles.Find(SpriteName)!;
        using SKImage icon = Raster.Draw(new Vector2(Side), canvas =>
        {
            canvas.Scale(Side / drawing.CullRect.Width);
            canvas.DrawPicture(drawing);
        });

        using var straight = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(straight.Info, straight.GetPixels());
        return straight.Bytes;
    }
}
