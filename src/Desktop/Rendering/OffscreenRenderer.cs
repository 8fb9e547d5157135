using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>Draws worlds exactly as the window does, but unseen. Use it on the thread that made it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow _window;
    private readonly Compositor _compositor;
    private Framebuffer _screen;

    /// <param name="asInWindow">Keeps frames even as the window does, at the price of pictures that lag.</param>
    public OffscreenRenderer(bool asInWindow = false)
    {
        if (asInWindow)
        {
            SpriteFiles.ParseAhead();
        }

        _window = GlWindow.OpenOffscreen();
        _screen = Framebuffer.WithTexture(_window.Gl, 1, 1);
        _compositor = new Compositor(_window.Gl, spreadsWork: asInWindow);
    }

    public IPhotographer Photographer => _compositor.Photographer;

    /// <summary>Draws one frame at the size of the world's viewport, and waits until it is finished.</summary>
    public void Draw(World world)
    {
        _compositor.Draw(world, ScreenOf(world.Viewport));
        _window.Gl.Finish();
    }

    /// <summary>Draws what one camera sees, without the interface, and waits until it is finished.</summary>
    public void Draw(Camera camera)
    {
        _compositor.Draw(camera, ScreenOf(camera.World.Viewport));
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

    private Framebuffer ScreenOf(Viewport viewport)
    {
        if (!_screen.HasSize(viewport.Width, viewport.Height))
        {
            _screen.Dispose();
            _screen = Framebuffer.WithTexture(_window.Gl, viewport.Width, viewport.Height);
        }

        return _screen;
    }
}
