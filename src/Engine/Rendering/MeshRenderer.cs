namespace Ovanti.Engine;

/// <summary>Draws a mesh at its object's transform.</summary>
/// <param name="mesh">Built when first drawn, so that a world without a window never pays for it.</param>
public sealed class MeshRenderer(Lazy<Mesh> mesh) : Component
{
    public Lazy<Mesh> Mesh { get; set; } = mesh;

    public Shading Shading { get; set; }

    /// <summary>Multiplies every vertex.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the vertices that are marked as team-coloured.</summary>
    public Color TeamColor { get; set; } = Color.White;

    /// <summary>Light that the whole mesh gives off; white makes it a pure white shape.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>A promise that it neither moves nor changes while it is active, so its picture may be kept.</summary>
    public bool IsBackdrop { get; init; }

    public IPose? Pose { get; set; }

    protected override void OnEnable() => World.Active<MeshRenderer>().Add(this);

    protected override void OnDisable() => World.Active<MeshRenderer>().Remove(this);
}
