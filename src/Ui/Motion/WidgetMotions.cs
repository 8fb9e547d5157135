namespace Ovanti.Ui;

/// <summary>The movements that widgets repeat. Call them after the widget has its place and scale.</summary>
public static class WidgetMotions
{
    /// <summary>Swells by a share of its size and shrinks back.</summary>
    public static T Pulsing<T>(this T widget, float amount = 0.1f, float period = 1)
        where T : Widget
    {
        float rest = widget.Scale;
        return widget.Repeating(period, (it, phase) => it.Scale = rest * (1 + (amount * Swell(phase))));
    }

    /// <summary>Turns clockwise, once in a period.</summary>
    public static T Spinning<T>(this T widget, float period)
        where T : Widget => widget.Repeating(period, static (it, phase) => it.Angle = -360 * phase);

    /// <summary>Rises and sinks back.</summary>
    public static T Bobbing<T>(this T widget, float height = 12, float period = 2)
        where T : Widget
    {
        Vector2 rest = widget.Position;
        return widget.Repeating(period, (it, phase) => it.Position = rest + new Vector2(0, height * Swell(phase)));
    }

    /// <summary>Tilts to either side.</summary>
    public static T Rocking<T>(this T widget, float degrees = 5, float period = 2)
        where T : Widget => widget.Repeating(period, (it, phase) => it.Angle = degrees * float.SinPi(2 * phase));

    /// <summary>Fades to an opacity and back.</summary>
    public static T Blinking<T>(this T widget, float faintest = 0.4f, float period = 1.2f)
        where T : Widget => widget.Repeating(period, (it, phase) => it.Alpha = float.Lerp(1, faintest, Swell(phase)));

    /// <summary>Springs in from nothing each time it comes into sight.</summary>
    public static T Springing<T>(this T widget, float delay = 0)
        where T : Widget
    {
        widget.SceneObject.Add(new Entrance(widget, delay));
        return widget;
    }

    private static float Swell(float phase) => (1 - float.CosPi(2 * phase)) / 2;

    private static T Repeating<T>(this T widget, float period, Action<Widget, float> pose)
        where T : Widget
    {
        IdleMotion.Attach(widget, period, pose);
        return widget;
    }
}
