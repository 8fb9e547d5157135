namespace Ovanti.Desktop;

/// <summary>The meshes that a camera would have to wait for, which any thread can build ahead of it.</summary>
internal sealed class UnbuiltMeshes
{
    private readonly List<Lazy<Mesh>> _meshes = [];

    /// <summary>Null when the camera has all that it needs.</summary>
    public static UnbuiltMeshes? SeenBy(Camera camera)
    {
        UnbuiltMeshes? unbuilt = null;
        foreach (MeshRenderer renderer in camera.World.Active<MeshRenderer>())
        {
            if ((camera.LayerMask & (1 << renderer.SceneObject.Layer)) != 0 && !renderer.Mesh.IsValueCreated)
            {
                (unbuilt ??= new())._meshes.Add(renderer.Mesh);
            }
        }

        return unbuilt;
    }

    public void Build() => _meshes.ForEach(static mesh => _ = mesh.Value);
}
