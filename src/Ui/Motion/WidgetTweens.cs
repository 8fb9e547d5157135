namespace Ovanti.Ui;

/// <summary>The one-off movements of widgets. They run also when the game is paused.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Widget widget, float to, float seconds)
    {
        float from = 0;
        return Tween.Run(widget.SceneObject, seconds, t => widget.Alpha = float.Lerp(from, to, t))
            .OnStart(() => from = widget.Alpha)
            .Unscaled();
    }

    public static Tween TweenPosition(this Widget widget, Vector2 to, float seconds) =>
        widget.Transform.TweenLocalPosition(new Vector3(to, 0), seconds).Unscaled();

    public static Tween TweenScale(this Widget widget, float to, float seconds) =>
        widget.Transform.TweenScale(to, seconds).Unscaled();

    /// <summary>Stops the widget's tweens and springs it from nothing to its full size.</summary>
    public static Tween PopIn(this Widget widget, float seconds = 0.3f)
    {
        widget.StopTweens();
        widget.Scale = 0;
        return widget.TweenScale(1, seconds).WithEase(Ease.OutBack);
    }

    /// <summary>Stops the widget's tweens, swells it from its full size to a peak and brings it back.</summary>
    public static Tween Punch(this Widget widget, float peak = 1.2f, float seconds = 0.3f)
    {
        widget.StopTweens();
        widget.Scale = 1;
        return widget.TweenScale(peak, seconds / 2).WithLoops(2, yoyo: true);
    }

    public static void StopTweens(this Widget widget) => widget.Transform.StopTweens();
}
