namespace Ovanti.Data;

/// <summary>The popup that ends a step of the tutorial has closed.</summary>
public sealed class EventTutComplete(int tutId) : GameEvent
{
    public int TutId { get; } = tutId;
}
