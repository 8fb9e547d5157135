/*
 * Renders a laid-out text in up to three passes over its glyphs: the outline's shape moved down as
 * a shadow, the outline itself, then the fill. Whole passes keep one glyph's outline from covering
 * its neighbour's fill. Fonts are loaded on first use and shared between calls, which change their
 * size, so two threads must not draw at once.
 */
using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>Draws laid-out texts with their outline and the shadow under it.</summary>
internal sealed class TextPictures : IDisposable
{
    /// <summary>Room round a text for accents, tails and the outline, in ems.</summary>
    private const float Margin = 0.3f;
    private const float ShadowDrop = 0.06f;

    private readonly Dictionary<Font, SKFont> _fonts = [];

    /// <summary>The picture is an even number of pixels each way, with the text at its centre.</summary>
    public SKImage Draw(TextLayout text, TextStyle style, float scale)
    {
        // For a text of 100 by 20 with font size 20 and scale 1, half is (50 + 6, 10 + 6) and the
        // picture is 112 by 32.
        var half = Vector2.Round(((text.Size / 2) + new Vector2(Margin * text.FontSize)) * scale);
        return Raster.Draw(2 * half, canvas =>
        {
            canvas.Translate(half.X, half.Y);
            canvas.Scale(scale);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            if (style.Outline > 0)
            {
                paint.Style = SKPaintStyle.StrokeAndFill;
                // Half of a stroke falls inside the glyph, so the width is doubled to show the
                // full outline outside it.
                paint.StrokeWidth = 2 * style.Outline * text.FontSize;
                DrawGlyphs(canvas, text, paint, ShadowDrop * text.FontSize, _ => style.OutlineColor);
                DrawGlyphs(canvas, text, paint, 0, _ => style.OutlineColor);
            }

            paint.Style = SKPaintStyle.Fill;
            DrawGlyphs(canvas, text, paint, 0, glyph => glyph.Color ?? style.Color);
        });
    }

    public void Dispose()
    {
        foreach (SKFont font in _fonts.Values)
        {
            font.Dispose();
        }
    }

    private void DrawGlyphs(SKCanvas canvas, TextLayout text, SKPaint paint, float drop, Func<Glyph, Color> colorOf)
    {
        using var builder = new SKTextBlobBuilder();
        foreach ((Glyph glyph, Vector2 origin) in text.Glyphs)
        {
            SKFont font = FontOf(glyph.Font);
            font.Size = text.FontSize;
            builder.AddRun([glyph.Id], font);
            using SKTextBlob? blob = builder.Build();
            paint.Color = colorOf(glyph).ToSkia();
            // Glyph origins count y upwards and the canvas counts it downwards, hence the minus.
            canvas.DrawText(blob, origin.X, drop - origin.Y, paint);
        }
    }

    private SKFont FontOf(Font font)
    {
        if (!_fonts.TryGetValue(font, out SKFont? loaded))
        {
            using var data = SKData.CreateCopy(font.File);
            using var typeface = SKTypeface.FromData(data);
            // The font holds its own reference to the typeface, so the wrapper can be disposed on
            // return.
            _fonts[font] = loaded = new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.None };
        }

        return loaded;
    }
}
