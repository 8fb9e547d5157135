/*
 * Makes flat props that lie on the ground and are flagged as stains. The public methods shape a
 * mark in the plane y = 0 and hand it to Stain, which lifts it and gives all its shapes one paint.
 * Rectangle is the exception: it returns a bare shape for others to place.
 */
namespace Ovanti.Art;

/// <summary>Flat marks that give the ground its grain.</summary>
internal static class Stains
{
    /// <summary>
    /// Keeps a mark clear of the ground plane, where the two surfaces would flicker through each
    /// other.
    /// </summary>
    private const float Height = 0.01f;

    /// <summary>A large spot with two small ones beside it.</summary>
    public static Prop Spots(uint color, float alpha) => Stain(
        Color.Rgb(color, alpha),
        Shape.Disc(0.22f).Sides(10).Scaled(1.25f, 1, 1),
        Shape.Disc(0.11f).Sides(7).At(0.46f, 0, 0.16f),
        Shape.Disc(0.07f).Sides(6).At(0.28f, 0, 0.38f));

    /// <summary>A long thin lens of light on water.</summary>
    public static Prop Ripple(uint color, float alpha) =>
        Stain(new Paint(Color.Rgb(color, alpha), Glow: 1), Shape.Disc(0.5f).Sides(6).Scaled(1.6f, 1, 0.4f));

    /// <summary>
    /// The profile runs inwards at a constant height, which makes a flat band. The width is
    /// measured inwards from the radius and should not exceed it.
    /// </summary>
    public static Prop Ring(uint color, float alpha, float radius, float width) =>
        Stain(Color.Rgb(color, alpha), Shape.Lathe(radius, 0, radius - width, 0).Sides(36));

    public static Prop Bar(uint color, float alpha, float width, float depth) =>
        Stain(Color.Rgb(color, alpha), Rectangle(width, depth));

    public static Prop Tread(uint color, float alpha) => Bar(color, alpha, 0.14f, 0.3f);

    public static Prop Crack(uint color, float alpha)
    {
        // A square on its corner is stretched into a sliver. Its near tip falls about a quarter of
        // the length behind the origin, so slivers that start at one point overlap there.
        static Shape Split(float length, float yaw) =>
            Rectangle(0.7f, 0.7f).Turned(0, 45, 0).At(0, 0, 0.3f).Scaled(0.055f, 1, 1.3f * length).Turned(0, yaw, 0);
        // The last two are branches: one starts on the first sliver, the other near the far end of
        // the second.
        return Stain(
            Color.Rgb(color, alpha),
            Split(0.5f, 0),
            Split(0.4f, 130),
            Split(0.3f, 235),
            Split(0.3f, 50).At(0, 0, 0.3f),
            Split(0.3f, 85).At(0.22f, 0, -0.18f));
    }

    /// <summary>An anchor, painted with its ring away from the cameras.</summary>
    public static Prop Anchor(uint color, float alpha) => Stain(
        Color.Rgb(color, alpha),
        Shape.Lathe(0.3f, 0, 0.15f, 0).Sides(12).At(0, 0, -1),
        Rectangle(0.2f, 1.66f).At(0, 0, 0.13f),
        Rectangle(0.35f, 0.18f).At(0.275f, 0, -0.42f),
        Rectangle(0.35f, 0.18f).At(-0.275f, 0, -0.42f),
        Shape.Arc(160, [1.16f, 0, 0.96f, 0]).Sides(24));

    /// <summary>
    /// Four corners at radius 0.707 and 45 degrees lie at 0.5 by 0.5, a unit square. The y factor
    /// stays 1 because MeshBuilder throws on a shape scaled flat.
    /// </summary>
    public static Shape Rectangle(float width, float depth) =>
        Shape.Disc(MathF.Sqrt(0.5f)).Sides(4).Scaled(width, 1, depth);

    /// <summary>
    /// The lift comes after all other transforms, so no scale changes it. Without shapes the result
    /// is an empty stain.
    /// </summary>
    private static Prop Stain(Paint paint, params Shape[] shapes) =>
        shapes.Aggregate(new Prop(0) { IsStain = true }, (stain, shape) => stain.Add(shape.At(0, Height, 0), paint));
}
