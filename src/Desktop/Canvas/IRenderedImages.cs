using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>The pictures that the 3D renderer makes for the interface. The painter only borrows them.</summary>
public interface IRenderedImages
{
    SKImage? Portrait(PortraitSprite portrait);

    /// <summary>What a camera with a render target sees now.</summary>
    SKImage? ViewOf(Camera camera);
}
