namespace Ovanti.Engine;

/// <summary>A node of the object tree, which carries components.</summary>
/// <remarks>
/// A new object is loose: none of its components runs until it hangs, active, below a scene's root. So a prefab
/// can wire up a whole tree before any part of it wakes.
/// </remarks>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private bool _isSceneRoot;

    public SceneObject(string name)
    {
        Name = name;
        World = World.Current;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public World World { get; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>The layer, 0 to 31, by which physics queries and cameras pick objects.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object stands in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<SceneObject> ChildList => _children;

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name) { Layer = Layer });

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Hangs the object last under a parent, or with null makes it loose. Its local pose stays.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent)
        {
            return;
        }

        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Transform.Invalidate();
        RefreshActivity();
    }

    /// <summary>Moves the object among its siblings; an index past the end makes it the last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in _children)
        {
            child.SetLayerRecursively(layer);
        }
    }

    /// <summary>The first object of that name below this one, depth first.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (SceneObject child in _children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    internal static SceneObject CreateSceneRoot(string name) => new(name) { _isSceneRoot = true, IsActive = true };
}
