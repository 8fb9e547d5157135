using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>Time that runs faster than the wall clock, so that a fight can be scored soon after its offer.</summary>
internal sealed class FastClock(DateTimeOffset start, double speed) : TimeProvider
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public override DateTimeOffset GetUtcNow() => start + (_watch.Elapsed * speed);
}
