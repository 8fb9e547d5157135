/*
 * Looks up a picture by its key, draws it on a miss and stamps it with the current frame. EndFrame
 * advances the frame count and now and then sweeps out pictures whose stamp is too old. The cache
 * owns the images, so a caller must neither dispose nor keep one.
 */
using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>Pictures drawn once and kept while they are in use, so that a widget costs one textured quad.</summary>
internal sealed class RasterCache<TKey>(int framesKept, Func<TKey, SKImage> draw) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, (SKImage Image, long LastUse)> _entries = [];
    private long _frame;

    public SKImage this[TKey key]
    {
        get
        {
            SKImage image = _entries.TryGetValue(key, out var entry) ? entry.Image : draw(key);
            _entries[key] = (image, _frame);
            return image;
        }
    }

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
        {
            // With 60 frames kept, the sweep at frame 90 drops stamps below 30, so a picture goes
            // 61 to 90 frames after its last use.
            DropUnusedSince(_frame - framesKept);
        }
    }

    public void Clear() => DropUnusedSince(long.MaxValue);

    public void Dispose() => Clear();

    private void DropUnusedSince(long frame)
    {
        foreach ((TKey? key, (SKImage Image, long LastUse) entry) in _entries)
        {
            if (entry.LastUse < frame)
            {
                entry.Image.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
