namespace Ovanti.Battle;

/// <summary>The shared pool of one prefab, looked up when first needed, so that a soldier on show needs none.</summary>
public sealed class PoolSource<T>(Prefab<T> prefab, int preload = 0)
    where T : Component
{
    private SimplePool<T>? _pool;

    private SimplePool<T> Pool => _pool ??= PoolManager.Instance.GetPool(prefab, preload);

    public T Obtain() => Pool.Obtain();

    /// <summary>Makes the first copies ahead of their use.</summary>
    public void Load() => _ = Pool;
}
