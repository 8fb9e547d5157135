namespace Ovanti.Bench;

/// <summary>Looks at the size of the database's log of commits now and then, and keeps the largest.</summary>
internal sealed class LogSampler : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    private readonly Timer _timer;

    public LogSampler(string database) => _timer = new Timer(
        _ => MostMegabytes = Math.Max(MostMegabytes, ServerBench.LogMegabytes(database)), null, TimeSpan.Zero, Interval);

    public double MostMegabytes { get; private set; }

    public void Dispose() => _timer.Dispose();
}
