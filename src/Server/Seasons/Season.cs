namespace Ovanti.Server;

/// <summary>One season, with its bounds in seconds since 1970.</summary>
internal sealed record Season(int Id, long Starts, long Ends)
{
    public bool HasEnded(long now) => now >= Ends;

    /// <summary>How many days of it have been played.</summary>
    public double DaysAt(long now) => (double)(Math.Clamp(now, Starts, Ends) - Starts) / TimeSpan.SecondsPerDay;
}
