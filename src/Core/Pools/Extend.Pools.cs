namespace Ovanti.Core;

public static partial class Extend
{
    /// <summary>Uses a list as a pool: its first free element, or a new copy, at the parent's origin and on.</summary>
    /// <remarks>With no parent it goes beside the first element, or else to the common pool layer.</remarks>
    public static T Obtain<T>(this List<T> pool, Prefab<T> model, SceneObject? parent = null, string? name = null)
        where T : Component
    {
        parent ??= (pool.Count > 0 ? pool[0].SceneObject.Parent : null)
            ?? CommonPoolObjectLayer.Instance?.SceneObject
            ?? World.Current.Scenes.Active.Root;
        if (FirstFree(pool) is not { } copy)
        {
            copy = model();
            pool.Add(copy);
            copy.SceneObject.Name = name ?? $"{copy.SceneObject.Name}_{pool.Count}";
        }

        copy.Transform.LocalPosition = Vector3.Zero;
        copy.SceneObject.SetParent(parent);
        copy.SetActive(true);
        return copy;
    }

    public static void FreeAll<T>(this List<T> pool)
        where T : Component
    {
        for (int i = 0; i < pool.Count; i++)
        {
            pool[i].SetActive(false);
        }
    }

    /// <summary>Switches the component's whole object on or off.</summary>
    public static void SetActive(this Component component, bool active) => component.SceneObject.SetActive(active);

    internal static T? FirstFree<T>(List<T> pool)
        where T : Component =>
        pool.Find(static copy => copy.SceneObject is { IsActiveSelf: false, IsDestroyed: false });
}
