namespace Ovanti.Core;

/// <summary>A bus for the framework's own events, apart from the game's.</summary>
public sealed class EventDispatcher : EventBus<FrameworkEvent>
{
    public static EventDispatcher Instance => World.Current.State<EventDispatcher>();
}

/// <summary>The base of everything that is raised on an <see cref="EventDispatcher"/>.</summary>
public abstract class FrameworkEvent;
