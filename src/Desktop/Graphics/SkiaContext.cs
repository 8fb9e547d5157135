using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>Lets Skia paint on our OpenGL context and show our textures.</summary>
internal sealed class SkiaContext : IDisposable
{
    private const uint Format = (uint)InternalFormat.Rgba8;
    private const GRSurfaceOrigin Origin = GRSurfaceOrigin.BottomLeft;

    private readonly GRGlInterface _functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
    private readonly GRContext _context;
    private (Framebuffer Buffer, SKSurface Surface)? _target;

    public SkiaContext() => _context = GRContext.CreateGl(_functions)
        ?? throw new StartupException("The graphics driver cannot draw the interface.");

    /// <summary>Skia remembers how it left the context, so this must follow any OpenGL call of our own.</summary>
    public void ForgetState() => _context.ResetContext();

    public SKCanvas CanvasOn(Framebuffer buffer)
    {
        if (_target is not { } target || target.Buffer != buffer)
        {
            _target?.Surface.Dispose();
            var info = new GRGlFramebufferInfo(buffer.Handle, Format);
            using var description = new GRBackendRenderTarget(
                buffer.Width, buffer.Height, sampleCount: 0, Framebuffer.StencilBits, info);
            _target = target = (buffer, SKSurface.Create(_context, description, Origin, SKColorType.Rgba8888));
        }

        return target.Surface.Canvas;
    }

    /// <summary>An image that shows whatever the buffer holds when Skia's work is flushed.</summary>
    public SKImage ImageOf(Framebuffer buffer)
    {
        var texture = new GRGlTextureInfo((uint)TextureTarget.Texture2D, buffer.Texture, Format);
        using var description = new GRBackendTexture(buffer.Width, buffer.Height, mipmapped: false, texture);
        return SKImage.FromTexture(_context, description, Origin, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public void Flush() => _context.Flush();

    public void Dispose()
    {
        _target?.Surface.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
    }
}
