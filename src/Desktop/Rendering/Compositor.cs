using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>Makes a world's whole picture: what the main camera sees, and the interface over it.</summary>
internal sealed class Compositor : IRenderedImages, IDisposable
{
    private readonly Dictionary<RenderTarget, (Framebuffer Buffer, SKImage Image, bool IsDrawn)> _views = [];
    private readonly GL _gl;
    private readonly SceneRenderer _scene;
    private readonly SkiaContext _skia;
    private readonly SkiaPainter _painter;
    private readonly Portraits _portraits;
    private readonly bool _spreadsWork;
    private Task _meshBuilding = Task.CompletedTask;

    /// <param name="spreadsWork">Whether new portraits and sprites may come a little late, to keep frames even.</param>
    public Compositor(GL gl, bool spreadsWork)
    {
        (_gl, _spreadsWork) = (gl, spreadsWork);
        _scene = new SceneRenderer(gl);
        _skia = new SkiaContext();
        _painter = new SkiaPainter(this, spreadsWork);
        _portraits = new Portraits(Capture, spreadsWork);
        Photographer = new Photographer(Capture);
    }

    public IPhotographer Photographer { get; }

    /// <summary>Draws into a buffer that is as large as the world's viewport.</summary>
    public void Draw(World world, Framebuffer destination)
    {
        world.MakeCurrent();
        _portraits.BeginFrame();
        UserInterface? userInterface = world.Find<UserInterface>();
        Camera? camera = userInterface is { HidesScene: true } ? null : Camera.Main;
        if (camera is not null)
        {
            _scene.Draw(camera, destination);
        }

        _skia.ForgetState();
        SKCanvas canvas = _skia.CanvasOn(destination);
        if (camera is null)
        {
            canvas.Clear(SKColors.Black);
        }

        if (userInterface is not null)
        {
            _painter.Paint(canvas, userInterface);
        }

        _skia.Flush();
    }

    public void Draw(Camera camera, Framebuffer destination) => _scene.Draw(camera, destination);

    /// <summary>What one camera sees, as a picture in memory.</summary>
    public SKImage Capture(Camera camera)
    {
        using var buffer = Framebuffer.WithTexture(_gl, (int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        _scene.Draw(camera, buffer);
        return Read(buffer);
    }

    public SKImage Read(Framebuffer buffer)
    {
        SKImage picture = buffer.Read();
        _skia.ForgetState();
        return picture;
    }

    public SKImage? Portrait(PortraitSprite portrait) => _portraits.Find(portrait);

    public SKImage? ViewOf(Camera camera)
    {
        if (camera is not { IsActive: true, Target: { } target })
        {
            return null;
        }

        // Made before the meshes are ready, so that the frame that first draws the view need not also allocate it.
        if (!_views.TryGetValue(target, out var view))
        {
            var buffer = Framebuffer.WithTexture(_gl, target.Width, target.Height);
            _skia.ForgetState();
            _views[target] = view = (buffer, _skia.ImageOf(buffer), IsDrawn: false);
        }

        if (_spreadsWork && UnbuiltMeshes.SeenBy(camera) is { } unbuilt)
        {
            _meshBuilding = _meshBuilding.IsCompleted ? Task.Run(unbuilt.Build) : _meshBuilding;
            return view.IsDrawn ? view.Image : null;
        }

        _scene.Draw(camera, view.Buffer);
        _skia.ForgetState();
        if (!view.IsDrawn)
        {
            _views[target] = view with { IsDrawn = true };
        }

        return view.Image;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _portraits.Dispose();
        foreach ((Framebuffer buffer, SKImage image, _) in _views.Values)
        {
            image.Dispose();
            buffer.Dispose();
        }

        _skia.Dispose();
        _scene.Dispose();
    }
}
