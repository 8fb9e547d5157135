using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>Draws worlds exactly as the window does, but unseen. Use it on the thread that made it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenOffscreen();
    private readonly Compositor _compositor;
    private Framebuffer _screen;

    public OffscreenRenderer()
    {
        _screen = Framebuffer.WithTexture(_window.Gl, 1, 1);
        _compositor = new Compositor(_window.Gl, portraitsPerFrame: int.MaxValue);
    }

    public IPhotographer Photographer => _compositor.Photographer;

    /// <summary>Draws one frame at the size of the world's viewport, and waits until it is finished.</summary>
    public void Draw(World world)
    {
        if (!_screen.HasSize(world.Viewport.Width, world.Viewport.Height))
        {
            _screen.Dispose();
            _screen = Framebuffer.WithTexture(_window.Gl, world.Viewport.Width, world.Viewport.Height);
        }

        _compositor.Draw(world, _screen);
        _window.Gl.Finish();
    }

    /// <summary>What the window would show.</summary>
    public SKImage Capture(World world)
    {
        Draw(world);
        return _compositor.Read(_screen);
    }

    /// <summary>What one camera sees, without the interface.</summary>
    public SKImage Capture(Camera camera) => _compositor.Capture(camera);

    public void Dispose()
    {
        _compositor.Dispose();
        _screen.Dispose();
        _window.Dispose();
    }
}
