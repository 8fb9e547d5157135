namespace Ovanti.Desktop;

/// <summary>Turns real time into fixed steps.</summary>
internal sealed class StepPacer
{
    /// <summary>The most steps in one frame. Time beyond them is dropped, so a slow machine slows the game.</summary>
    public const int MostSteps = 6;

    /// <summary>A step may be taken this much early, so that jitter on a 60 Hz display never skips a frame.</summary>
    private const double Credit = 0.5;

    private double _owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - _owed) / Clock.StepsPerSecond);

    /// <summary>Lets time pass, and returns how many steps to take for it.</summary>
    public int Advance(TimeSpan elapsed)
    {
        _owed = Math.Min(_owed + (elapsed.TotalSeconds * Clock.StepsPerSecond), MostSteps);
        int steps = _owed < 1 - Credit ? 0 : Math.Max(1, (int)_owed);
        _owed -= steps;
        return steps;
    }
}
