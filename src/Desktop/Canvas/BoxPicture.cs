/*
 * Paints a rounded box into a picture that the painter caches, with this struct as the key, and
 * stretches to the width it needs. Of works out the narrowest picture that still holds both ends
 * of the box, and Draw renders it inside a clear margin. DrawOn then lays shadow, outline, lip and
 * face over one another and shrinks the same rectangle and radius as it goes, so the order of the
 * layers matters.
 */
using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>A box at a size in pixels. A wide one is drawn narrow, and its middle column is stretched.</summary>
internal readonly record struct BoxPicture(BoxStyle Style, int Width, int Height, float Scale)
{
    /// <summary>Clear pixels round the box, which keep its edges smooth when it is scaled or turned.</summary>
    public const int Margin = 1;

    private const int StretchedColumns = 4;
    private const float BevelHeight = 4;
    private const float GlossInset = 7;
    private const float ShadowOpacity = 0.3f;

    public static BoxPicture Of(BoxStyle style, Vector2 pixels, float scale)
    {
        var whole = new BoxPicture(style, (int)pixels.X, (int)pixels.Y, scale);
        // Between points this far from either side the columns look alike, as corner, outline and
        // gloss inset lie outside them. With radius 20, outline 2, scale 1 and a box of 300 by 100
        // pixels, end is 20 + 9 = 29 and the picture is 2 * (29 + 4) = 66 wide.
        float end = MathF.Min(style.Radius * scale, pixels.Y / 2) + ((style.Outline + GlossInset) * scale);
        return whole with { Width = Math.Min(whole.Width, 2 * ((int)end + StretchedColumns)) };
    }

    public SKImage Draw() =>
        Raster.Draw(new Vector2(Width, Height + (Style.Shadow * Scale)) + new Vector2(2 * Margin), DrawOn);

    private static void Fill(SKCanvas canvas, SKRect rect, float radius, Color top, Color bottom)
    {
        using SKShader shader = Raster.Gradient(rect.Top, rect.Bottom, top, bottom);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private static void Fill(SKCanvas canvas, SKRect rect, float radius, Color color) =>
        Fill(canvas, rect, radius, color, color);

    /// <summary>Fills the part of a shape that its own copy, moved down, leaves uncovered.</summary>
    private static void FillTopEdge(SKCanvas canvas, SKRect rect, float radius, float height, Color color)
    {
        using var lowered = new SKRoundRect(rect, radius);
        lowered.Offset(0, height);
        using var restore = new SKAutoCanvasRestore(canvas);
        // What lies outside the lowered copy is a strip along the top that follows the corners.
        canvas.ClipRoundRect(lowered, SKClipOperation.Difference, antialias: true);
        Fill(canvas, rect, radius, color);
    }

    private void DrawOn(SKCanvas canvas)
    {
        // Translating before scaling keeps the margin at one pixel whatever the scale. After it,
        // lengths are in the style's own units.
        canvas.Translate(Margin, Margin);
        canvas.Scale(Scale);
        var rect = SKRect.Create(Width / Scale, Height / Scale);
        float radius = MathF.Min(Style.Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Style.Shadow > 0)
        {
            var shadow = SKRect.Create(0, Style.Shadow, rect.Width, rect.Height);
            Fill(canvas, shadow, radius, Color.Black.WithAlpha(ShadowOpacity));
        }

        if (Style.Outline > 0)
        {
            DrawOutline(canvas, rect, radius);
            rect.Inflate(-Style.Outline, -Style.Outline);
            radius = MathF.Max(0, radius - Style.Outline);
        }

        if (Style.Lip > 0)
        {
            // The lip's colour fills the whole shape, and the face, made shorter, then covers all
            // but a strip at the bottom.
            Fill(canvas, rect, radius, Style.LipColor);
            rect.Bottom -= Style.Lip;
        }

        DrawFace(canvas, rect, radius);
    }

    private void DrawOutline(SKCanvas canvas, SKRect rect, float radius)
    {
        if (Style.Top.A == 1 && Style.Bottom.A == 1)
        {
            // Filled right across, so that no seam shows between it and the face.
            Fill(canvas, rect, radius, Style.OutlineColor);
            return;
        }

        // A filled outline would show through a translucent face, so a ring is stroked instead. A
        // stroke lies half on either side of its path, hence the path moves in by half the width.
        float half = Style.Outline / 2;
        rect.Inflate(-half, -half);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Style.Outline,
            Color = Style.OutlineColor.ToSkia(),
        };
        canvas.DrawRoundRect(rect, radius - half, radius - half, paint);
    }

    private void DrawFace(SKCanvas canvas, SKRect face, float radius)
    {
        Fill(canvas, face, radius, Style.Top, Style.Bottom);
        if (Style.Bevel != 0)
        {
            // The sign picks a light or a dark edge, and the magnitude is its opacity.
            Color light = Style.Bevel > 0 ? Color.White : Color.Black;
            FillTopEdge(canvas, face, radius, BevelHeight, light.WithAlpha(MathF.Abs(Style.Bevel)));
        }

        if (Style.Gloss > 0)
        {
            float inset = MathF.Min(GlossInset, face.Height / 8);
            var sheen = new SKRect(face.Left + inset, face.Top + inset, face.Right - inset, face.MidY);
            using var inside = new SKRoundRect(SKRect.Inflate(face, -inset, -inset), MathF.Max(0, radius - inset));
            // This clip is not undone here, so the gloss has to stay the last thing drawn.
            canvas.ClipRoundRect(inside, antialias: true);
            Color white = Color.White.WithAlpha(Style.Gloss);
            Fill(canvas, sheen, MathF.Min(radius, sheen.Height) / 2, white, white.WithAlpha(Style.Gloss / 3));
        }
    }
}
