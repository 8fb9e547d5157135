namespace Ovanti.Engine;

/// <summary>How much a line of the <see cref="Log"/> matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
