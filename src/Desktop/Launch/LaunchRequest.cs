namespace Ovanti.Desktop;

/// <summary>What the player asked for on the command line; with no size, the window suits the display.</summary>
internal sealed record LaunchRequest(GameOptions Options, (int Width, int Height)? WindowSize);
