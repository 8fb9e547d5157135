/*
 * Draws boxes, texts, sprites and camera views on the current canvas. Enter sets the canvas matrix
 * for a placement and gives its size in pixels, and a cached or rendered picture is then drawn
 * about the origin. PaintOf hands out one shared paint, so it must be used before the next call
 * changes it. For a sprite, the clip goes on before SnapToPixels moves the matrix, and PopClip
 * takes both back.
 */
using SkiaSharp;

namespace Ovanti.Desktop;

public sealed partial class SkiaPainter
{
    private const float LargestPicture = 4096;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public void DrawBox(in Placement placement, BoxStyle style)
    {
        var pixels = Vector2.Round(Enter(placement));
        SKPaint paint = PaintOf(placement.Tint, placement.IsGray);
        if (style is { Radius: 0, Outline: 0, Lip: 0, Gloss: 0, Bevel: 0, Shadow: 0 } && style.Top == style.Bottom)
        {
            // The style's colour replaces the white that PaintOf set, while the paint's filter
            // still applies the tint and the gray.
            paint.Color = style.Top.WithAlpha(style.Top.A * placement.Tint.A).ToSkia();
            _canvas.DrawRect(Raster.Centered(pixels), paint);
            return;
        }

        var picture = BoxPicture.Of(style, pixels, _scale);
        SKImage image = _boxes[picture];
        Vector2 corner = (-pixels / 2) - new Vector2(BoxPicture.Margin);
        SKSamplingOptions sampling = SnapToPixels(corner);
        var target = SKRect.Create(corner.X, corner.Y, pixels.X + (2 * BoxPicture.Margin), image.Height);
        if (picture.Width == pixels.X)
        {
            _canvas.DrawImage(image, target, sampling, paint);
        }
        else
        {
            // The two middle columns take up the extra width, and nothing stretches downwards
            // because they span the full height. For an image 68 wide and a target of 302, columns
            // 33 and 34 grow from 2 pixels to 236.
            var middle = new SKRectI((image.Width / 2) - 1, 0, (image.Width / 2) + 1, image.Height);
            _canvas.DrawImageNinePatch(image, middle, target, sampling.Filter, paint);
        }
    }

    public void DrawText(in Placement placement, TextLayout text, TextStyle style)
    {
        Enter(placement);
        // The text's colours are already in its picture, so just the alpha of the tint is used.
        DrawCentered(_texts[(text, style, _scale)], PaintOf(Color.White.WithAlpha(placement.Tint.A), placement.IsGray));
    }

    public void DrawSprite(in Placement placement, Sprite sprite, ImageFit fit)
    {
        if (sprite is PortraitSprite portrait)
        {
            DrawRendered(placement, _rendered.Portrait(portrait), fit, Reduced);
        }
        else if (SpriteFiles.Find(sprite.Name) is { } drawing)
        {
            Vector2 natural = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height) * _scale;
            Vector2 box = Enter(placement);
            var pixels = Vector2.Min(Vector2.Round(Fitted(natural, box, fit)), new Vector2(LargestPicture));

            // What fills the screen, or was on it before a resize, would be missed.
            bool canWait = _spreadsWork && !_isResized && fit != ImageFit.Cover;
            // Null means that a worker is still drawing the picture: the sprite is left out now
            // and looked up again when it is next painted.
            if (_sprites.Find(drawing, pixels, canWait) is not { } image)
            {
                return;
            }

            SKPaint paint = PaintOf(placement.Tint, placement.IsGray);
            PushFitClip(fit, box);
            if (fit == ImageFit.Tile)
            {
                DrawTiled(image, box, paint);
            }
            else
            {
                DrawCentered(image, paint);
            }

            PopClip();
        }
    }

    public void DrawCamera(in Placement placement, Camera camera) =>
        DrawRendered(placement, _rendered.ViewOf(camera), ImageFit.Cover, Smooth);

    /// <summary>
    /// A 100 by 50 picture in a 200 by 200 box becomes 200 by 100 with Contain and 400 by 200 with
    /// Cover, whose overhang is then clipped. Tile keeps the natural size.
    /// </summary>
    private static Vector2 Fitted(Vector2 natural, Vector2 box, ImageFit fit) => fit switch
    {
        ImageFit.Contain => natural * MathF.Min(box.X / natural.X, box.Y / natural.Y),
        ImageFit.Cover => natural * MathF.Max(box.X / natural.X, box.Y / natural.Y),
        ImageFit.Stretch => box,
        _ => natural,
    };

    /// <summary>Cuts off what a picture of this fit would draw outside its box, until <see cref="PopClip"/>.</summary>
    private void PushFitClip(ImageFit fit, Vector2 box)
    {
        // Saved even when nothing is clipped, so that each call can be matched by one PopClip.
        _canvas.Save();
        if (fit is ImageFit.Cover or ImageFit.Tile)
        {
            _canvas.ClipRect(Raster.Centered(box));
        }
    }

    private void DrawRendered(in Placement placement, SKImage? image, ImageFit fit, SKSamplingOptions sampling)
    {
        if (image is not null)
        {
            Vector2 box = Enter(placement);
            SKRect target = Raster.Centered(Fitted(new Vector2(image.Width, image.Height), box, fit));
            PushFitClip(fit, box);
            _canvas.DrawImage(image, target, sampling, PaintOf(placement.Tint, placement.IsGray));
            PopClip();
        }
    }

    private void DrawCentered(SKImage image, SKPaint paint)
    {
        Vector2 corner = new Vector2(image.Width, image.Height) / -2;
        _canvas.DrawImage(image, corner.X, corner.Y, SnapToPixels(corner), paint);
    }

    private void DrawTiled(SKImage image, Vector2 box, SKPaint paint)
    {
        // One snap serves the whole grid, since tiles are whole pixels in size. In a box 100 wide,
        // tiles of 40 start at -50, -10 and 30, and the clip cuts the last one at 50.
        SKSamplingOptions sampling = SnapToPixels(-box / 2);
        for (float y = -box.Y / 2; y <= box.Y / 2; y += image.Height)
        {
            for (float x = -box.X / 2; x <= box.X / 2; x += image.Width)
            {
                _canvas.DrawImage(image, x, y, sampling, paint);
            }
        }
    }

    /// <summary>Lines a picture that is neither scaled nor turned up with the pixels, which keeps it crisp.</summary>
    private SKSamplingOptions SnapToPixels(Vector2 corner)
    {
        const float Tolerance = 1e-4f;
        SKMatrix matrix = _canvas.TotalMatrix;
        // Enter already works in pixels, so an unscaled, upright placement has scale 1 and skew 0
        // here, give or take rounding.
        if (MathF.Abs(matrix.ScaleX - 1) + MathF.Abs(matrix.ScaleY - 1) + MathF.Abs(matrix.SkewX) > Tolerance)
        {
            return Smooth;
        }

        // The corner, not the centre, must land on a whole pixel. With TransX 100.2 and a picture
        // 33 wide, 100.2 - 16.5 = 83.7 rounds to 84, and the origin becomes 100.5.
        Vector2 origin = Vector2.Round(new Vector2(matrix.TransX, matrix.TransY) + corner) - corner;
        _canvas.SetMatrix(SKMatrix.CreateTranslation(origin.X, origin.Y));
        return Exact;
    }
}
