namespace Ovanti.Core;

/// <summary>Reuses the copies of one model. A copy is free exactly while its object is switched off.</summary>
public sealed class SimplePool<T>
    where T : Component
{
    private readonly Prefab<T> _model;
    private readonly SceneObject _poolParent;
    private readonly List<T> _pool = [];

    public SimplePool(Prefab<T> model, SceneObject? parent = null, int preload = 0)
    {
        _model = model;
        _poolParent = parent ?? World.Current.Scenes.Active.Root.AddChild($"{typeof(T).Name}_SimplePool");
        for (int i = 0; i < preload; i++)
        {
            Obtain();
        }

        _pool.FreeAll();
    }

    /// <summary>Every copy made so far, in use or not.</summary>
    public IReadOnlyList<T> Copies => _pool;

    /// <summary>Switches on the first free copy, or a new one when all are in use.</summary>
    public T Obtain()
    {
        if (Extend.FirstFree(_pool) is not { } copy)
        {
            copy = _model();
            _pool.Add(copy);
            copy.SceneObject.SetParent(_poolParent);
        }

        copy.SetActive(true);
        return copy;
    }
}
