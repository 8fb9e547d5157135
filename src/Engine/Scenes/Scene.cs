namespace Ovanti.Engine;

/// <summary>A named object tree that is loaded and unloaded as a whole.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = SceneObject.CreateSceneRoot(name);

    public string Name => Root.Name;

    public SceneObject Root { get; }

    /// <summary>The light, fog and sky that apply while this is the active scene.</summary>
    public SceneLighting? Lighting { get; set; }

    public SceneObject Add(string name) => Root.AddChild(name);

    public SceneObject Add(SceneObject sceneObject) => Root.AddChild(sceneObject);
}
