namespace Ovanti.Ui;

/// <summary>A widget with a picture, of which only a part may be shown.</summary>
public abstract class Graphic : Widget
{
    /// <summary>The share of the picture that is shown, from 0 to 1. What is not a number counts as 0.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillMode FillMode { get; set; }

    protected abstract void PaintWhole(ICanvasPainter painter, in Placement placement);

    protected sealed override void Paint(ICanvasPainter painter, in Placement placement)
    {
        if (Fill == 1)
        {
            PaintWhole(painter, placement);
        }
        else if (Fill > 0)
        {
            ClipToFill(painter, placement);
            PaintWhole(painter, placement);
            painter.PopClip();
        }
    }

    private void ClipToFill(ICanvasPainter painter, in Placement placement)
    {
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            painter.PushWedgeClip(placement, FillMode == FillMode.Clockwise ? Fill : -Fill);
            return;
        }

        Anchor edge = FillMode == FillMode.FromLeft ? Anchor.Left : Anchor.Right;
        Vector2 shown = placement.Size * new Vector2(Fill, 1);
        painter.PushClip(placement.Part(edge.In(placement.Size - shown), shown));
    }
}
