namespace Ovanti.Engine;

/// <summary>A wall clock that moves only with its world's steps, or when told to. It may outlive a world.</summary>
public sealed class SimulatedTime(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private static readonly TimeSpan UptimeAtStart = TimeSpan.FromHours(1);

    private long _elapsedTicks;
    private long _skewTicks;

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Lets time pass, for the date and the uptime alike.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref _elapsedTicks, span.Ticks);

    /// <summary>Changes the date alone, as a player who resets the machine's clock does.</summary>
    public void Skew(TimeSpan span) => Interlocked.Add(ref _skewTicks, span.Ticks);

    public override DateTimeOffset GetUtcNow() =>
        start.ToUniversalTime().AddTicks(Interlocked.Read(ref _elapsedTicks) + Interlocked.Read(ref _skewTicks));

    public override long GetTimestamp() => UptimeAtStart.Ticks + Interlocked.Read(ref _elapsedTicks);
}
