using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>Paints the interface onto a Skia canvas, in memory or on the graphics card.</summary>
public sealed partial class SkiaPainter : ICanvasPainter, IDisposable
{
    private const int FramesATextIsKept = 60;
    private const int FramesAPictureIsKept = 1200;
    private const int MostFilters = 256;
    private const float WedgeSpeck = 2;

    private readonly IRenderedImages _rendered;
    private readonly TextPictures _textPictures = new();
    private readonly RasterCache<BoxPicture> _boxes = new(FramesAPictureIsKept, box => box.Draw());
    private readonly SpritePictures _sprites = new();
    private readonly RasterCache<(TextLayout Text, TextStyle Style, float Scale)> _texts;
    private readonly Dictionary<(uint Tint, bool IsGray), SKColorFilter> _filters = [];
    private readonly bool _spreadsWork;
    private readonly SKPaint _paint = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _canvasToPixels;
    private Vector2 _lastPixels;
    private float _scale;
    private bool _isResized;
    private bool _hasClippedWedge;

    /// <param name="spreadsWork">Whether a new sprite may show a few frames late, not to hold one up.</param>
    public SkiaPainter(IRenderedImages rendered, bool spreadsWork)
    {
        (_rendered, _spreadsWork) = (rendered, spreadsWork);
        _texts = new(FramesATextIsKept, key => _textPictures.Draw(key.Text, key.Style, key.Scale));
    }

    /// <summary>Paints over what is on a canvas, which must be as large as the interface's viewport.</summary>
    public void Paint(SKCanvas canvas, UserInterface userInterface)
    {
        Vector2 pixels = userInterface.World.Viewport.Size;
        _isResized = pixels != _lastPixels;
        if (_isResized)
        {
            // Dragging the window's edge would otherwise keep a set of pictures for every size passed.
            _boxes.Clear();
            _sprites.Clear();
            _texts.Clear();
            _lastPixels = pixels;
        }

        _canvas = canvas;
        _scale = userInterface.Scale;
        _canvasToPixels = Matrix3x2.CreateScale(_scale, -_scale) * Matrix3x2.CreateTranslation(pixels / 2);
        userInterface.Paint(this);
        canvas.ResetMatrix();
        if (_spreadsWork && !_hasClippedWedge)
        {
            ClipFirstWedge();
        }

        _boxes.EndFrame();
        _sprites.EndFrame();
        _texts.EndFrame();
    }

    public void PushClip(in Placement placement)
    {
        _canvas.Save();
        _canvas.ClipRect(Raster.Centered(Enter(placement)));
    }

    public void PushWedgeClip(in Placement placement, float turn)
    {
        _canvas.Save();
        var reach = new Vector2(Enter(placement).Length());
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(Raster.Centered(reach), -90, 360 * turn, false);
        using SKPath wedge = builder.Detach();
        _canvas.ClipPath(wedge, antialias: true);
    }

    public void PopClip() => _canvas.Restore();

    /// <summary>
    /// The graphics card's first soft-edged wedge costs it a program, about 30 ms to make on a software renderer.
    /// It is made on the first frame, which the splash shows, so that a booster cooling down as a battle starts does
    /// not hold up that frame. The speck that it draws is a corner pixel one step darker.
    /// </summary>
    private void ClipFirstWedge()
    {
        _hasClippedWedge = true;
        _canvas.Save();
        using var builder = new SKPathBuilder();
        builder.MoveTo(WedgeSpeck, WedgeSpeck);
        builder.ArcTo(new SKRect(0, 0, 2 * WedgeSpeck, 2 * WedgeSpeck), -90, 90, false);
        using SKPath wedge = builder.Detach();
        _canvas.ClipPath(wedge, antialias: true);
        using var faint = new SKPaint { Color = new SKColor(0, 0, 0, 1) };
        _canvas.DrawRect(new SKRect(0, 0, 2 * WedgeSpeck, 2 * WedgeSpeck), faint);
        _canvas.Restore();
    }

    public void Dispose()
    {
        _boxes.Dispose();
        _sprites.Dispose();
        _texts.Dispose();
        _textPictures.Dispose();
        _paint.Dispose();
        ForgetFilters();
    }

    private static SKColorFilter CreateFilter(Color tint, bool isGray)
    {
        var luminance = new Vector3(0.3f, 0.59f, 0.11f);
        Vector3 red = (isGray ? luminance : Vector3.UnitX) * tint.R;
        Vector3 green = (isGray ? luminance : Vector3.UnitY) * tint.G;
        Vector3 blue = (isGray ? luminance : Vector3.UnitZ) * tint.B;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>Moves into the placement's space, in pixels and with y down, and returns its size there.</summary>
    private Vector2 Enter(in Placement placement)
    {
        Matrix3x2 m = Matrix3x2.CreateScale(1 / _scale, -1 / _scale) * placement.Matrix * _canvasToPixels;
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return placement.Size * _scale;
    }

    private SKPaint PaintOf(Color tint, bool isGray)
    {
        Color opaque = tint.WithAlpha(1);
        _paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        _paint.ColorFilter = isGray || opaque != Color.White ? FilterOf(opaque, isGray) : null;
        return _paint;
    }

    private SKColorFilter FilterOf(Color tint, bool isGray)
    {
        if (!_filters.TryGetValue((tint.Packed, isGray), out SKColorFilter? filter))
        {
            if (_filters.Count == MostFilters)
            {
                ForgetFilters();
            }

            _filters[(tint.Packed, isGray)] = filter = CreateFilter(tint, isGray);
        }

        return filter;
    }

    private void ForgetFilters()
    {
        foreach (SKColorFilter filter in _filters.Values)
        {
            filter.Dispose();
        }

        _filters.Clear();
    }
}
