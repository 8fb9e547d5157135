namespace Ovanti.Engine;

/// <summary>A box that queries on its object's layer can find while it is active. It pushes nothing.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Component
{
    public Vector3 Size { get; set; } = size;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; } = center;

    public OrientedBox Box =>
        new(Transform.ToWorld(Center), Vector3.Abs(Size * Transform.Scale) / 2, Transform.Rotation);

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable() => World.Physics.Remove(this);
}
