namespace Ovanti.Engine;

/// <summary>A world's own time, which moves only when the world steps.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The unscaled length of every step.</summary>
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Keeps rounding from holding back by a step something that is due exactly now.</summary>
    internal const double Tolerance = 1e-5;

    internal static readonly TimeSpan StepSpan = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / StepsPerSecond) + 1);

    /// <summary>How fast game time runs from the next step on; 0 stops it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The scaled length of this step.</summary>
    public float DeltaTime { get; private set; }

    public long StepCount { get; private set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public double Time { get; private set; }

    public double UnscaledTime => (double)StepCount / StepsPerSecond;

    public double Now(TimeBase timeBase) => timeBase == TimeBase.Scaled ? Time : UnscaledTime;

    internal bool HasReached(double time, TimeBase timeBase) => Now(timeBase) + Tolerance >= time;

    internal void Advance()
    {
        StepCount++;
        DeltaTime = StepSeconds * TimeScale;
        Time += (double)TimeScale / StepsPerSecond;
    }
}
