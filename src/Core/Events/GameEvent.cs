namespace Ovanti.Core;

/// <summary>The base of everything that is raised on <see cref="Events"/>.</summary>
public abstract class GameEvent;
