/*
 * Builds stone props from faceted lathes, cones and domes, with no state between calls. Lump and
 * Layer supply the shared profiles: a unit stone to be scaled, and a slab between two heights.
 * Profiles are pairs of radius and height from the foot up, and several feet start below zero so
 * that tilting a stone does not lift its open underside into view.
 */
namespace Ovanti.Art;

/// <summary>Stone, from pebbles to mountains. A pair of colours is the shaded one, then the sunlit one.</summary>
internal static class Rocks
{
    public static Prop Pebble(uint shade, uint sunlit) =>
        new Prop(0).Add(Lump(5).Scaled(0.13f, 0.08f, 0.1f), shade, sunlit);

    /// <summary>
    /// The foot of the large stone is 0.12 below ground after scaling. Its roll of 9 degrees raises
    /// one edge by about 0.08, so that edge stays buried.
    /// </summary>
    public static Prop Boulder(uint shade, uint sunlit) => new Prop(0.55f)
        .Add(Lump(6).Scaled(0.6f, 0.62f, 0.5f).Turned(8, 0, -9), shade, sunlit)
        .Add(Lump(5).Scaled(0.3f, 0.28f, 0.27f).Turned(-6, 30, 8).At(0.55f, 0, 0.25f), shade, sunlit);

    /// <summary>A flat paving stone.</summary>
    public static Prop Flagstone(uint color) => new Prop(0).Add(
        Shape.Lathe(0.46f, 0, 0.42f, 0.018f, 0, 0.018f).Sides(5).Faceted().Scaled(1, 1, 0.9f), color);

    /// <summary>
    /// The dome starts at latitude 35, where a ball of radius 7 is 4.02 high. Lowering it by 4.05
    /// puts the rim just under the ground, and the top ends at 2.95 * 0.8 = 2.36.
    /// </summary>
    public static Prop Hill(uint shade, uint sunlit) =>
        new Prop(3.5f, 0.06f).Add(Shape.Dome(7, 35).At(0, -4.05f, 0).Scaled(1, 0.8f, 1), shade, sunlit);

    public static Prop Dune(uint shade, uint sunlit) => new Prop(2.5f).Add(
        Shape.Lathe(5, -0.05f, 3, 0.45f, 1.2f, 1.4f, 0, 1.7f).Sides(9).Faceted().Scaled(1.2f, 1, 0.8f), shade, sunlit);

    /// <summary>A flat-topped tower of rock in bands of colour, from the foot up.</summary>
    public static Prop Mesa(uint foot, uint band, uint top) => new Prop(2.1f)
        .Add(Layer(2.7f, 2, 0, 0.8f), foot)
        .Add(Layer(1.95f, 1.8f, 0.8f, 1.7f).Turned(0, 8, 0), band)
        .Add(Layer(1.7f, 1.6f, 1.7f, 2.1f), foot)
        .Add(Layer(1.75f, 1.55f, 2.1f, 2.9f).Turned(0, -10, 0), band, top)
        .Piece()
        .Add(Layer(0.95f, 0.6f, 0, 1).At(2.5f, 0, 0.6f), foot)
        .Add(Layer(0.65f, 0.5f, 1, 1.7f).At(2.5f, 0, 0.6f), band, top);

    /// <summary>
    /// The rock narrows to 2.5 at height 1.9, where the snow cone of radius 2.55 begins. The cone
    /// thus overhangs slightly and hides the open top of the rock.
    /// </summary>
    public static Prop Mountain(uint rock, uint snow) => new Prop(3)
        .Add(Shape.Lathe(4.4f, 0, 2.2f, 2.2f).Sides(7).Faceted(), rock)
        .Add(Shape.Cone(2.55f, 2.7f).Sides(7).Faceted().Turned(5, 14, 0).At(0, 1.9f, 0), snow)
        .Add(Shape.Cone(2.6f, 2.6f).Sides(5).Faceted().At(3, 0, 1), snow);

    /// <summary>
    /// The side shards lean out by 32 degrees. Their scaled feet reach 0.06 down, just enough to
    /// keep the raised edge of the foot under the ground.
    /// </summary>
    public static Prop Crystals(uint shade, uint sunlit)
    {
        Shape shard = Shape.Lathe(0.14f, -0.1f, 0.22f, 0.8f, 0, 1.15f).Sides(5).Faceted();
        return new Prop(0.4f)
            .Add(shard, shade, sunlit)
            .Around(3, shard.Scaled(0.62f).Turned(32, 0, 0).At(0, 0, 0.14f), shade, sunlit);
    }

    public static Prop Drift(uint shade, uint sunlit) => new Prop(0.5f, 0.03f)
        .Add(Shape.Dome(0.7f).Scaled(1, 0.45f, 0.8f), shade, sunlit)
        .Add(Shape.Dome(0.42f).Scaled(1, 0.5f, 1).At(0.65f, 0, 0.2f), shade, sunlit);

    /// <summary>
    /// Has a radius of 1 and a height of 1, so the factors given to Scaled are the half widths and
    /// the height of the stone.
    /// </summary>
    private static Shape Lump(int sides) =>
        Shape.Lathe(0.85f, -0.2f, 1, 0.4f, 0.6f, 0.92f, 0, 1).Sides(sides).Faceted();

    /// <summary>
    /// The last profile point closes the top, but there is no underside. In Mesa the first layer
    /// ends at 0.8 with radius 2 and the next starts there with 1.95, which leaves a ledge.
    /// </summary>
    private static Shape Layer(float bottomRadius, float topRadius, float bottom, float top) =>
        Shape.Lathe(bottomRadius, bottom, topRadius, top, 0, top).Sides(7).Faceted();
}
