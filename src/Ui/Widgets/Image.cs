/*
 * Hands its sprite and fit to the painter, inside whatever clip Graphic has set for a partial
 * fill.
 */
namespace Ovanti.Ui;

/// <summary>A sprite, fitted to the widget's size.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    protected override void PaintWhole(ICanvasPainter painter, in Placement placement)
    {
        if (Sprite is { } sprite)
        {
            painter.DrawSprite(placement, sprite, Fit);
        }
    }
}
