namespace Ovanti.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>Attaches a component. On an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() =>
        Add(new T());

    public T? Find<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].FindInChildren<T>();
        }

        return found;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class =>
        Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every such component on this object or below it, active or not, depth first.</summary>
    public List<T> FindAllInChildren<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    private void Collect<T>(List<T> found)
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (SceneObject child in _children)
        {
            child.Collect(found);
        }
    }
}
