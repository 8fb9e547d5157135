namespace Ovanti.Engine;

/// <summary>A world's console. It keeps nothing: whoever runs the world listens.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    /// <summary>Something outside the game went wrong, and the game carries on.</summary>
    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>The game or its content is at fault. A test during which this is called fails.</summary>
    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}
