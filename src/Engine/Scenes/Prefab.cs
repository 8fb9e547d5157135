namespace Ovanti.Engine;

/// <summary>Builds a new, loose object tree each time it is called.</summary>
public delegate SceneObject Prefab();

/// <summary>
/// Builds a new, loose object tree each time it is called, and returns the main component of its root.
/// </summary>
public delegate T Prefab<out T>()
    where T : Component;
