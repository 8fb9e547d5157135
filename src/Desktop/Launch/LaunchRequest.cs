namespace Ovanti.Desktop;

/// <summary>
/// What the player asked for on the command line. With no size the window takes the last run's, or else suits the
/// display, and it starts full screen if asked to or if the last run ended so.
/// </summary>
internal sealed record LaunchRequest(
    GameOptions Options, (int Width, int Height)? WindowSize, bool IsFullscreen = false);
