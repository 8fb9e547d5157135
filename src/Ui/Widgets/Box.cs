namespace Ovanti.Ui;

/// <summary>A rounded rectangle: the body of every panel, button and bar.</summary>
public class Box : Graphic
{
    public BoxStyle? Style { get; set; }

    protected override void PaintWhole(ICanvasPainter painter, in Placement placement)
    {
        if (Style is not null && placement.Size is { X: > 0, Y: > 0 })
        {
            painter.DrawBox(placement, Style);
        }
    }
}
