namespace Ovanti.Ui;

/// <summary>A movement that a widget repeats while it is visible, also when the game is paused.</summary>
public sealed class IdleMotion : Component, IStepped
{
    private Widget _widget = null!;
    private Action<Widget, float> _pose = null!;
    private float _period;
    private float _phase;

    /// <summary>Starts a movement. Disable the returned component to stop it.</summary>
    /// <param name="pose">Poses the widget for a phase from 0 to 1; phase 0 is its rest.</param>
    public static IdleMotion Attach(Widget widget, float period, Action<Widget, float> pose)
    {
        IdleMotion motion = widget.SceneObject.Add<IdleMotion>();
        (motion._widget, motion._period, motion._pose) = (widget, period, pose);
        return motion;
    }

    void IStepped.OnStep(float deltaTime)
    {
        _phase = (_phase + (Clock.StepSeconds / _period)) % 1;
        _pose(_widget, _phase);
    }

    protected override void OnDisable() => _pose(_widget, _phase = 0);
}
