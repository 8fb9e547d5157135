namespace Ovanti.Engine;

/// <summary>One flat shape in its object's x-z plane, so an unturned one lies on the ground.</summary>
/// <param name="size">Its width and length before the object's scale.</param>
public sealed class Decal(QuadShape shape, float size = 1) : QuadSource
{
    /// <summary>Keeps a decal that is placed right on a surface from flickering through it.</summary>
    private const float Lift = 0.02f;

    public Color Color { get; set; } = Color.White;

    public QuadLayer Layer { get; init; } = QuadLayer.Ground;

    protected internal override void Draw(QuadBatch batch)
    {
        Vector3 half = Transform.Scale * (size / 2);
        Vector3 center = Transform.Position + (Transform.Up * Lift);
        batch.Add(new QuadPaint(shape, Layer), Color, center, Transform.Right * half.X, Transform.Forward * half.Z);
    }
}
