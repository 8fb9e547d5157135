namespace Ovanti.Ui;

/// <summary>Springs a widget in each time it comes into sight.</summary>
internal sealed class Entrance(Widget widget, float delay) : Component
{
    private const float Seconds = 0.26f;

    protected override void OnEnable() => widget.PopIn(Seconds).WithDelay(delay);
}
