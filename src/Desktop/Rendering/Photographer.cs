using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>Lets the game ask the renderer for a picture file.</summary>
internal sealed class Photographer(Func<Camera, SKImage> capture) : IPhotographer
{
    public byte[] CapturePng(Camera camera)
    {
        using SKImage picture = capture(camera);
        using SKData png = picture.Encode();
        return png.ToArray();
    }
}
