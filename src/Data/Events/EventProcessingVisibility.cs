namespace Ovanti.Data;

/// <summary>Shows or hides the overlay that asks the player to wait.</summary>
public sealed class EventProcessingVisibility(bool visible, string message) : GameEvent
{
    public bool Visible { get; } = visible;

    public string Message { get; } = message;
}
