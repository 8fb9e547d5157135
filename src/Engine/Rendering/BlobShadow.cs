namespace Ovanti.Engine;

/// <summary>A soft dark disc on the ground straight below its object.</summary>
public sealed class BlobShadow(float radius) : QuadSource
{
    private const float Lift = 0.02f;

    /// <summary>The disc fades out on both sides of its radius, so its quad is this much wider.</summary>
    private const float Blur = 1.3f;

    /// <summary>The height from which it is half as dark.</summary>
    private const float FadeHeight = 5;

    private static readonly QuadPaint Paint = new(QuadShape.Shadow, QuadLayer.Shadow);
    private static readonly Color Shade = Color.Rgb(0x0A1430);

    public float Radius { get; set; } = radius;

    /// <summary>How many times longer than wide it is, along the object's forward direction.</summary>
    public float Stretch { get; set; } = 1;

    public float Opacity { get; set; } = 0.35f;

    protected internal override void Draw(QuadBatch batch)
    {
        Vector3 position = Transform.Position;
        Vector3 heading = Transform.Forward.Flat;
        Vector3 along = (heading.IsNearlyZero ? Vector3.UnitZ : heading.Normalized) * Radius * Blur * Transform.Scale.X;
        var across = new Vector3(along.Z, 0, -along.X);
        float opacity = Opacity / (1 + (MathF.Max(position.Y, 0) / FadeHeight));
        batch.Add(Paint, Shade.WithAlpha(opacity), position with { Y = Lift }, across, along * Stretch);
    }
}
