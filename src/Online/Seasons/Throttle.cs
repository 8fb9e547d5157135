namespace Ovanti.Online;

/// <summary>Lets something happen at most once in so many seconds of game time.</summary>
internal sealed class Throttle(int seconds)
{
    private double _lastTime = double.NegativeInfinity;

    /// <summary>Whether the wait since the last pass is still on.</summary>
    public bool IsClosed => World.Current.Clock.Time - _lastTime < seconds;

    public bool TryPass(bool force = false)
    {
        if (IsClosed && !force)
        {
            return false;
        }

        _lastTime = World.Current.Clock.Time;
        return true;
    }

    public void Reset() => _lastTime = double.NegativeInfinity;
}
