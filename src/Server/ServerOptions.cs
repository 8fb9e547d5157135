namespace Ovanti.Server;

/// <summary>What an <see cref="ArenaServer"/> is given.</summary>
/// <param name="DatabasePath">The SQLite file, which is made if it is missing.</param>
/// <param name="LinkKey">The key that the games encipher their requests with.</param>
/// <param name="Content">The catalogue that armies are checked against, and the computer players' armies.</param>
public sealed record ServerOptions(string DatabasePath, byte[] LinkKey, ContentFolder Content, TimeProvider Calendar)
{
    public const int DefaultSeasonSeconds = 7 * (int)TimeSpan.SecondsPerDay;

    /// <summary>The length of every season that starts from now on.</summary>
    public int SeasonSeconds { get; init; } = DefaultSeasonSeconds;

    /// <summary>The size past which the log of commits is copied whole and started again, and cut back to.</summary>
    public long MostLogBytes { get; init; } = 64 * 1024 * 1024;

    /// <summary>Hears, on any thread, why the server could not answer.</summary>
    public Action<string>? OnFailure { get; init; }
}
