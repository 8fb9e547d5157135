namespace Ovanti.Game;

/// <summary>What differs from one run of the game to another.</summary>
/// <param name="ProfileRoot">The folder of the player's files.</param>
/// <param name="Seed">The same seed and input repeat a run.</param>
/// <param name="Calendar">The wall clock. On a <see cref="SimulatedTime"/>, the local server answers in step.</param>
public sealed record GameOptions(string ProfileRoot, int Seed, TimeProvider Calendar)
{
    /// <summary>The size of the window in pixels, until it is resized.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>A game server to use in place of the one that the settings name.</summary>
    public Uri? Server { get; init; }

    /// <summary>Whether the settings screen offers the developer panel.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>A scene to load over the game once it is up.</summary>
    public string? Scene { get; init; }

    public TheGame Kind { get; init; }

    /// <summary>Whether the level editor's store, while it holds no levels, is filled with the campaign's.</summary>
    public bool EditsCampaign { get; init; }

    /// <summary>Hears the world's log from its first line.</summary>
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Shows a web page, and tells whether anything could. Without it, links lead nowhere.</summary>
    public Func<Uri, bool>? OpenBrowser { get; init; }
}
