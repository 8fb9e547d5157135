namespace Ovanti.Desktop;

/// <summary>The game cannot start; the message is the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message);
