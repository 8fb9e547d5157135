namespace Ovanti.Engine;

/// <summary>A soft dark disc on the ground straight below its object.</summary>
public sealed class BlobShadow(float radius) : Renderer
{
    public float Radius { get; set; } = radius;

    /// <summary>How many times longer than wide it is, along the object's forward direction.</summary>
    public float Stretch { get; set; } = 1;

    public float Opacity { get; set; } = 0.35f;
}
