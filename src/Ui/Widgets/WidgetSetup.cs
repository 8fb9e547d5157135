namespace Ovanti.Ui;

/// <summary>Settings that return their widget, so that a layout reads as one line for each part.</summary>
public static class WidgetSetup
{
    /// <summary>Puts the widget at an offset from the centre of its parent.</summary>
    public static T At<T>(this T widget, float x, float y)
        where T : Widget => widget.At(Anchor.Center, x, y);

    /// <summary>Puts the widget at an offset from a point of its parent. As everywhere, y is up.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Widget
    {
        widget.Anchor = anchor;
        widget.Position = new Vector2(x, y);
        return widget;
    }

    /// <summary>Puts a corner or edge of the widget at an offset from the same corner or edge of its parent.</summary>
    public static T Docked<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Widget => widget.At(anchor, x, y).Pivoted(anchor);

    public static T Pivoted<T>(this T widget, Anchor pivot)
        where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget
    {
        widget.Stretch = Vector2.Zero;
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side)
        where T : Widget => widget.Sized(side, side);

    /// <summary>Keeps the widget the size of its parent, less a margin on every side.</summary>
    public static T Filling<T>(this T widget, float margin = 0)
        where T : Widget => widget.Filling(margin, margin, margin, margin);

    public static T Filling<T>(this T widget, float left, float top, float right, float bottom)
        where T : Widget
    {
        widget.Stretch = Vector2.One;
        widget.Size = -new Vector2(left + right, top + bottom);
        return widget.At((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>Lets a stretching widget grow no larger than this.</summary>
    public static T AtMost<T>(this T widget, float width, float height = float.PositiveInfinity)
        where T : Widget
    {
        widget.MaxSize = new Vector2(width, height);
        return widget;
    }

    /// <summary>Keeps the widget as wide as its parent, less a margin on either side.</summary>
    public static T FillingWidth<T>(this T widget, float height, float margin = 0)
        where T : Widget
    {
        widget.Stretch = Vector2.UnitX;
        widget.Size = new Vector2(-2 * margin, height);
        return widget;
    }

    public static T Scaled<T>(this T widget, float scale)
        where T : Widget
    {
        widget.Scale = scale;
        return widget;
    }

    public static T Turned<T>(this T widget, float degrees)
        where T : Widget
    {
        widget.Angle = degrees;
        return widget;
    }

    public static T Tinted<T>(this T widget, Color tint)
        where T : Widget
    {
        widget.Tint = tint;
        return widget;
    }

    public static T Faded<T>(this T widget, float alpha)
        where T : Widget
    {
        widget.Alpha = alpha;
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : Widget
    {
        widget.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Widget
    {
        widget.Visible = false;
        return widget;
    }

    /// <summary>Stops the pointer from reaching what lies behind the widget.</summary>
    public static T Blocking<T>(this T widget)
        where T : Widget
    {
        widget.BlocksPointer = true;
        return widget;
    }
}
