namespace Ovanti.Engine;

/// <summary>Which of the clock's two times something follows.</summary>
public enum TimeBase
{
    /// <summary>Game time, which stands still while the game is paused.</summary>
    Scaled,

    Unscaled,
}
