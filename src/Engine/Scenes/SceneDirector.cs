namespace Ovanti.Engine;

/// <summary>Knows how to build each scene by name, and holds those that are loaded, side by side.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneOperation> _pending = new();

    internal SceneDirector() => Active = Persistent;

    /// <summary>The scene that is never unloaded, for objects that last the whole run.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>The scene whose lighting applies.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Names a scene. Nothing that the builder adds wakes until it has returned.</summary>
    public void Register(string name, Action<Scene> build) => _builders.Add(name, build);

    /// <summary>Builds a scene now, beside those already loaded.</summary>
    public Scene Load(string name)
    {
        if (!_builders.TryGetValue(name, out Action<Scene>? build))
        {
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        }

        var scene = new Scene(name);
        scene.Root.SetActive(false);
        build(scene);
        _loaded.Add(scene);
        scene.Root.SetActive(true);
        return scene;
    }

    /// <summary>Destroys a scene now; one that is not loaded is ignored.</summary>
    public void Unload(string name)
    {
        if (Find(name) is not { } scene)
        {
            return;
        }

        _loaded.Remove(scene);
        if (Active == scene)
        {
            Active = Persistent;
        }

        scene.Root.Destroy();
    }

    /// <summary>Loads a scene at the start of the next step.</summary>
    public SceneOperation BeginLoad(string name) => Begin(() => Load(name));

    /// <summary>Unloads a scene at the start of the next step.</summary>
    public SceneOperation BeginUnload(string name) => Begin(() => Unload(name));

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Searches every scene, active objects or not. Too slow for per-step code.</summary>
    public T? FindComponent<T>()
        where T : class =>
        _loaded.Prepend(Persistent).Select(scene => scene.Root.FindInChildren<T>()).OfType<T>().FirstOrDefault();

    internal void FinishPendingOperations()
    {
        for (int left = _pending.Count; left > 0; left--)
        {
            _pending.Dequeue().Finish();
        }
    }

    internal void UnloadAll()
    {
        while (_loaded.Count > 0)
        {
            Unload(_loaded[^1].Name);
        }

        Persistent.Root.Destroy();
    }

    private SceneOperation Begin(Action work)
    {
        var operation = new SceneOperation(work);
        _pending.Enqueue(operation);
        return operation;
    }
}
