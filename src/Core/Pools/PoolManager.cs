namespace Ovanti.Core;

/// <summary>A scene's pools, one for each model, with every copy under the manager's own object.</summary>
public sealed class PoolManager : Component
{
    private readonly Dictionary<Delegate, object> _pools = [];

    public static PoolManager Instance => World.Current.Get<PoolManager>();

    /// <summary>The model is the key, so pass the same prefab each time, not a new closure.</summary>
    public SimplePool<T> GetPool<T>(Prefab<T> model, int preload = 0)
        where T : Component
    {
        if (!_pools.TryGetValue(model, out object? pool))
        {
            _pools[model] = pool = new SimplePool<T>(model, SceneObject, preload);
        }

        return (SimplePool<T>)pool;
    }

    public void FreeAll()
    {
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            SceneObject.Children[i].SetActive(false);
        }
    }

    protected override void OnCreate() => World.Provide(this);

    protected override void OnDestroy() => World.Withdraw(this);
}
