using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>The sprites as pixels, one picture for each size at which a sprite is shown.</summary>
internal sealed class SpritePictures : IDisposable
{
    private const int FramesKept = 10 * 60 * Clock.StepsPerSecond;

    private readonly Dictionary<(SKPicture Drawing, Vector2 Pixels), Task<SKImage>> _underWay = [];
    private readonly RasterCache<(SKPicture Drawing, Vector2 Pixels)> _cache;

    public SpritePictures() =>
        _cache = new(FramesKept, key => _underWay.Remove(key, out Task<SKImage>? work) ? work.Result : Rasterize(key));

    /// <param name="canWait">
    /// Whether the sprite may be missing for the few frames that a worker needs. Even an icon's drawing can take a few
    /// milliseconds, and a new popup shows many at once.
    /// </param>
    public SKImage? Find(SKPicture drawing, Vector2 pixels, bool canWait)
    {
        (SKPicture, Vector2) key = (drawing, pixels);
        return !canWait || _cache.Contains(key) || Begin(key).IsCompleted
            ? _cache[key]
            : null;
    }

    public void EndFrame() => _cache.EndFrame();

    public void Clear()
    {
        _underWay.Clear();
        _cache.Clear();
    }

    public void Dispose() => Clear();

    private static SKImage Rasterize((SKPicture Drawing, Vector2 Pixels) sprite) => Raster.Draw(sprite.Pixels, canvas =>
    {
        SKRect natural = sprite.Drawing.CullRect;
        canvas.Scale(sprite.Pixels.X / natural.Width, sprite.Pixels.Y / natural.Height);
        canvas.DrawPicture(sprite.Drawing);
    });

    private Task<SKImage> Begin((SKPicture, Vector2) key)
    {
        if (!_underWay.TryGetValue(key, out Task<SKImage>? work))
        {
            _underWay[key] = work = Task.Factory.StartNew(
                static sprite => Rasterize(((SKPicture, Vector2))sprite!),
                key,
                CancellationToken.None,
                TaskCreationOptions.None,
                TaskScheduler.Default);
        }

        return work;
    }
}
