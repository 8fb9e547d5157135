namespace Ovanti.Screens;

/// <summary>Runs an action when its object is shown, and again after each period for as long as it is.</summary>
public sealed class Ticker(float period, Action tick) : Component
{
    private DelayedAction _repeat;

    protected override void OnEnable()
    {
        _repeat = World.Scheduler.Every(period, tick);
        tick();
    }

    protected override void OnDisable() => _repeat.Cancel();
}
