/*
 * Paints a widget, then its children from back to front, working out each child's placement from
 * its parent's so that opacity and greyness are passed down.
 */
namespace Ovanti.Ui;

public partial class Widget
{
    /// <summary>Room for outlines and shadows round a widget that is judged to be out of sight.</summary>
    private const float CullingMargin = 40;

    /// <param name="window">The nearest clipping ancestor, outside which nothing need be drawn.</param>
    internal void PaintTree(ICanvasPainter painter, in Placement placement, in Placement window)
    {
        // Children multiply this opacity, so at zero the whole subtree is skipped.
        if (placement.Tint.A <= 0)
        {
            return;
        }

        Vector2 gap = Vector2.Abs(placement.Matrix.Translation - window.Matrix.Translation)
            - placement.Extent - window.Extent;
        // Only the widget's own picture is culled; its children may reach beyond it and are still
        // visited.
        if (gap.X < CullingMargin && gap.Y < CullingMargin)
        {
            // A child with Alpha 0.5 and Tint.A 0.5 paints at 0.25 under opaque ancestors, but
            // hands down only 0.5.
            Paint(painter, placement with { Tint = Tint with { A = Tint.A * placement.Tint.A } });
        }

        if (ClipsChildren)
        {
            painter.PushClip(placement);
        }

        foreach (Widget child in Children)
        {
            if (child.Visible)
            {
                child.PaintTree(painter, PlacementOf(child, placement), ClipsChildren ? placement : window);
            }
        }

        if (ClipsChildren)
        {
            painter.PopClip();
        }
    }

    private Placement PlacementOf(Widget child, in Placement own)
    {
        Vector2 size = child.Size;
        return new Placement(
            child.MatrixIn(this, own.Size, size) * own.Matrix,
            size,
            own.Tint with { A = own.Tint.A * child.Alpha },
            own.IsGray || child.IsGray);
    }
}
