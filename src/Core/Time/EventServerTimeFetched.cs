namespace Ovanti.Core;

/// <summary>The time service has answered.</summary>
public sealed class EventServerTimeFetched(DateTime serverTime) : GameEvent
{
    public DateTime ServerTime { get; } = serverTime;
}
