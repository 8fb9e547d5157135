namespace Ovanti.Core;

/// <summary>The game's event bus. Registrations outlive scenes.</summary>
public sealed class Events : EventBus<GameEvent>
{
    public static Events Instance => World.Current.State<Events>();
}

/// <summary>The base of everything that is raised on <see cref="Events"/>.</summary>
public abstract class GameEvent;
