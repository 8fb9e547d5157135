namespace Ovanti.Core;

/// <summary>The base of everything that is raised on an <see cref="EventDispatcher"/>.</summary>
public abstract class FrameworkEvent;
