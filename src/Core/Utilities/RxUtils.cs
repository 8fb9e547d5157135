namespace Ovanti.Core;

/// <summary>Short delays in game time.</summary>
public static class RxUtils
{
    public static DelayedAction ActionDelay(float seconds, Action action) =>
        World.Current.Scheduler.After(seconds, action);
}
