using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>What the painters of boxes, texts and sprites share.</summary>
internal static class Raster
{
    /// <summary>Draws a new picture in memory, on a transparent ground.</summary>
    public static SKImage Draw(Vector2 pixels, Action<SKCanvas> draw)
    {
        var size = Vector2.Max(Vector2.One, pixels);
        var info = new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static SKColor ToSkia(this Color color) =>
        (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>A rectangle of this size about the origin.</summary>
    public static SKRect Centered(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public static SKShader Gradient(float top, float bottom, Color from, Color to) => SKShader.CreateLinearGradient(
        new SKPoint(0, top), new SKPoint(0, bottom), [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
}
