/*
 * Collects pictures and draws them into one image, on a grid whose cells all have room for the
 * largest. Call Add for each picture and then Finish, which needs at least one, because Max throws
 * on an empty list. Finish disposes the pictures it was given and empties the list; the sheet it
 * returns is the caller's to dispose.
 */
namespace Ovanti.Gallery;

/// <summary>Lays pictures out in rows, each with a caption: a sheet of variants, or a film strip.</summary>
internal sealed class ContactSheet(int columns)
{
    private const int Gap = 4;
    private const int CaptionSize = 16;

    private static readonly SKColor Paper = new(0xFF1E2A44);

    private readonly List<(SKImage Image, string Caption)> _cells = [];

    /// <summary>Takes over a picture.</summary>
    public void Add(SKImage image, string caption = "") => _cells.Add((image, caption));

    /// <summary>Draws the sheet, and lets go of its pictures.</summary>
    public SKImage Finish()
    {
        int width = _cells.Max(cell => cell.Image.Width) + Gap;
        int height = _cells.Max(cell => cell.Image.Height) + Gap;
        // Rounds up, so that a last row that is not full still counts: 9 pictures in 8 columns
        // give (9 + 7) / 8 = 2 rows.
        int rows = (_cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo((columns * width) + Gap, (rows * height) + Gap));
        using var typeface = SKTypeface.FromFile(ContentFolder.Shipped.PathOf("fonts/LilitaOne-Regular.ttf"));
        using var font = new SKFont(typeface, CaptionSize);
        using var outline = new SKPaint { Color = Paper, IsAntialias = true, IsStroke = true, StrokeWidth = Gap };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        SKCanvas canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach ((int index, (SKImage image, string caption)) in _cells.Index())
        {
            var corner = new SKPoint(Gap + (index % columns * width), Gap + (index / columns * height));
            var baseline = corner + new SKPoint(Gap, CaptionSize);
            canvas.DrawImage(image, corner, SKSamplingOptions.Default);
            // The outline goes first, so that the white letters lie on top of it and stay readable
            // over a bright picture.
            canvas.DrawText(caption, baseline, SKTextAlign.Left, font, outline);
            canvas.DrawText(caption, baseline, SKTextAlign.Left, font, ink);
            image.Dispose();
        }

        _cells.Clear();
        return surface.Snapshot();
    }
}
