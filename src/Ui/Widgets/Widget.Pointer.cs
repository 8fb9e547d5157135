namespace Ovanti.Ui;

public partial class Widget
{
    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether a drag that starts on this widget, or on one inside it, belongs to it.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>How long a press held still takes to become a drag of its own; never, when null.</summary>
    protected internal virtual float? DragHoldSeconds => null;

    protected internal virtual void OnPointerEnter()
    {
    }

    protected internal virtual void OnPointerExit()
    {
    }

    protected internal virtual void OnPointerDown()
    {
    }

    /// <summary>Follows every press, wherever and however it ends.</summary>
    protected internal virtual void OnPointerUp()
    {
    }

    /// <summary>The pointer was pressed and released here, and no drag came between.</summary>
    protected internal virtual void OnClick()
    {
    }

    protected internal virtual void OnDragStart()
    {
    }

    /// <summary>Runs each frame of a drag, with the pointer's movement in canvas units.</summary>
    protected internal virtual void OnDrag(Vector2 movement)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    /// <summary>The front-most widget in this one that blocks the pointer at a point of the canvas.</summary>
    internal Widget? HitTest(Vector2 point, in Placement placement)
    {
        if (ClipsChildren && !placement.Contains(point))
        {
            return null;
        }

        Widget? hit = BlocksPointer && placement.Contains(point) ? this : null;
        foreach (Widget child in Children)
        {
            if (child.Visible)
            {
                hit = child.HitTest(point, PlacementOf(child, placement)) ?? hit;
            }
        }

        return hit;
    }
}
