namespace Ovanti.Core;

/// <summary>Moves its object out of its scene when it starts, so that it outlives the scene.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnStart() => World.Scenes.Persistent.Add(SceneObject);
}
