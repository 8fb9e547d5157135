/*
 * Builds military props, and lends its colours, Tinted and Block to other builders. Block and Post
 * stand on the origin, while the Box and Cylinder shapes used here are centred and must be raised
 * by half their height. Where one surface lies over another, the upper one is made slightly
 * larger, so that the two never share a plane.
 */
namespace Ovanti.Art;

/// <summary>What armies bring with them.</summary>
internal static class Supplies
{
    public const uint Wood = 0xC08A50;
    public const uint DarkWood = 0x84552F;
    public const uint Iron = 0x454B5C;

    private const uint Canvas = 0xF5EBD3;

    /// <summary>Paint that takes the tint of the place where the prop is put.</summary>
    public static Paint Tinted => new(Color.White, Team: 1);

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth, float rounding = 0) =>
        Shape.Box(width, height, depth, rounding).At(0, height / 2, 0);

    /// <summary>
    /// Has a wall and a lid but no underside, so it has to stand on something.
    /// </summary>
    public static Shape Post(float radius, float height) =>
        Shape.Lathe(radius, 0, radius, height, 0, height).Sides(6);

    public static Prop Tent()
    {
        // Scaling is about the ground line, so a hem at 1.03 stands out from the roof while its
        // foot stays on the ground.
        Shape Ridge(float depth, float scale) => Shape
            .Extrusion(depth, 0, [-1.15f, 0, 1.15f, 0, 0.95f, 0.6f, 0, 1.55f, -0.95f, 0.6f])
            .Scaled(scale, scale, 1);
        // The body is 2.1 deep, the pale triangle 2.14 and the dark opening 2.18. Each shows in
        // front of the last at both ends of the tent.
        return new Prop(1.35f)
            .Add(Ridge(2.1f, 1), Tinted)
            .Add(Ridge(0.22f, 1.03f).At(0, 0, 0.7f), Canvas)
            .Add(Ridge(0.22f, 1.03f).At(0, 0, -0.7f), Canvas)
            .Add(Shape.Extrusion(2.14f, 0, [-0.62f, 0, 0.62f, 0, 0, 1.3f]), Canvas)
            .Add(Shape.Extrusion(2.18f, 0, [-0.4f, 0, 0.4f, 0, 0, 1.1f]), 0x33304A)
            .Add(Shape.Cylinder(0.06f, 2.5f).Sides(5).Forward().At(0, 1.58f, 0), DarkWood);
    }

    /// <summary>
    /// The cloth hangs from 2.15, the height of the crossbar, with a notch in its lower edge. The
    /// emblem is thicker than the cloth, 0.05 against 0.03, so it shows on both sides.
    /// </summary>
    public static Prop Banner() => new Prop(0.3f, 0.02f)
        .Add(Post(0.05f, 2.3f), DarkWood)
        .Add(Shape.Sphere(0.1f).At(0, 2.36f, 0), 0xFFCF3C)
        .Piece()
        .Add(Shape.Box(0.85f, 0.06f, 0.06f).At(0, 2.15f, 0.07f), DarkWood)
        .Add(
            Shape.Extrusion(0.03f, 0, [-0.35f, 1.2f, -0.35f, 0, 0, 0.25f, 0.35f, 0, 0.35f, 1.2f]).At(0, 0.95f, 0.08f),
            Tinted with { Glow = 0.5f })
        .Add(Shape.Box(0.28f, 0.28f, 0.05f).Turned(0, 0, 45).At(0, 1.7f, 0.08f), Paint.Rgb(Canvas, glow: 0.5f));

    public static Prop Watchtower()
    {
        var tower = new Prop(1.1f);
        // The legs lean in from 0.75 to 0.55. The brace ends follow that lean, and the two sets
        // run opposite ways, so they cross on every side.
        return tower
            .Around(4, Shape.Rod(0.09f, new(0.75f, 0, 0.75f), new(0.55f, 2.9f, 0.55f)), DarkWood, DarkWood)
            .Around(4, Shape.Rod(0.05f, new(-0.72f, 0.3f, 0.72f), new(0.62f, 1.6f, 0.62f)), Wood, Wood)
            .Around(4, Shape.Rod(0.05f, new(0.72f, 0.3f, 0.72f), new(-0.62f, 1.6f, 0.62f)), Wood, Wood)
            .Add(Block(1.5f, 0.5f, 1.5f).At(0, 1.7f, 0), Wood, DarkWood)
            .Add(Block(1.6f, 0.1f, 1.6f).At(0, 1.65f, 0), DarkWood)
            .Add(Shape.Cone(1.3f, 0.75f).Sides(4).Faceted().At(0, 2.8f, 0), Tinted);
    }

    public static Prop Crates()
    {
        var crates = new Prop(0.7f);
        // The third crate stands at height 0.7, which is the size of the first one beneath it.
        // Resize one and the other must move.
        foreach ((float size, float yaw, Vector3 at) in (ReadOnlySpan<(float, float, Vector3)>)
            [(0.7f, 0, new(-0.3f, 0, 0)), (0.55f, 22, new(0.4f, 0, 0.15f)), (0.5f, -18, new(-0.25f, 0.7f, 0))])
        {
            // The order matters: the unit box is first stood on the ground, then scaled and turned
            // about its own axis, and only then moved to its place.
            Shape Set(Shape shape) => shape.At(0, 0.5f, 0).Scaled(size).Turned(0, yaw, 0).At(at);
            // Dark panels stick out by 0.01 on all six faces and leave a pale frame round them.
            // The diagonal plank sticks out by 0.02, but only at front and back.
            crates.Add(Set(Shape.Box(1, 1, 1)), 0xDDA862)
                .Add(Set(Shape.Box(1.02f, 0.7f, 0.7f)), 0xB07A42)
                .Add(Set(Shape.Box(0.7f, 1.02f, 0.7f)), 0xB07A42)
                .Add(Set(Shape.Box(0.7f, 0.7f, 1.02f)), 0xB07A42)
                .Add(Set(Shape.Box(1.1f, 0.15f, 1.04f).Turned(0, 0, 45)), 0xDDA862);
        }

        return crates;
    }

    public static Prop Drums(uint color)
    {
        var drums = new Prop(0.55f, 0.02f);
        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[new(-0.3f, 0, 0), new(0.28f, 0, 0.16f)])
        {
            // The hoops sit at a quarter and three quarters of the height of 0.72. The lid floats
            // 0.005 above the top so that it is not lost in it.
            drums.Add(Shape.Cylinder(0.27f, 0.72f).At(0, 0.36f, 0).At(at), color)
                .Add(Shape.Band(0.285f, 0.07f).At(0, 0.18f, 0).At(at), Iron)
                .Add(Shape.Band(0.285f, 0.07f).At(0, 0.54f, 0).At(at), Iron)
                .Add(Shape.Disc(0.21f).At(0, 0.725f, 0).At(at), Paint.Rgb(color).Darker(0.25f));
        }

        return drums;
    }

    public static Prop Sandbags()
    {
        var wall = new Prop(0.9f, 0.035f);
        for (int course = 0; course < 2; course++)
        {
            // Runs from -1.5 to 1.5 in the lower course, four bags, and from -1 to 1 in the upper,
            // three bags over the joints. Halves are exact in floating point, so the last bag is
            // not missed.
            for (float along = -1.5f + (course / 2f); along <= 1.5f; along++)
            {
                Shape bag = Shape.Capsule(0.19f, 0.62f).Sides(6).Sideways().Scaled(1, 0.75f, 1.1f);
                // The square term bends the wall back by 0.16 at its ends. The yaw of 14 degrees a
                // step, 21 at the ends, follows that curve, so the two belong together.
                var at = new Vector3(along * 0.53f, 0.12f + (0.22f * course), -0.07f * along * along);
                wall.Add(bag.Turned(0, along * 14, 0).At(at), 0xB89B68, 0xE8D2A0);
            }
        }

        return wall;
    }

    /// <summary>Three crossed girders that stop vehicles.</summary>
    public static Prop TankTrap() =>
        new Prop(0.5f).Around(3, Shape.Box(0.13f, 1.25f, 0.13f).Turned(52, 0, 0).At(0, 0.38f, 0), 0x5A6175, 0x8890A5);

    /// <summary>
    /// The four logs start 0.32 out, inside the ring of stones, and lean together at a height of
    /// 0.3.
    /// </summary>
    public static Prop Campfire() => new Prop(0.6f)
        .Around(7, Shape.Dome(0.14f).Faceted().At(0, 0, 0.45f), 0x7C7F8E, 0xB4B6C0)
        .Around(4, Shape.Rod(0.06f, new(0, 0, 0.32f), new(0, 0.3f, 0)), DarkWood, DarkWood);

    /// <summary>Two units of fence.</summary>
    public static Prop Fence(uint wood, uint top) => new Prop(0.3f)
        .Add(Block(0.17f, 0.8f, 0.17f).Turned(2, 8, 2).At(-1, 0, 0), wood, top)
        .Piece()
        .Add(Shape.Box(2.05f, 0.13f, 0.07f).Turned(0, 0, 1.5f).At(0, 0.6f, 0.08f), wood, top)
        .Add(Shape.Box(2.05f, 0.13f, 0.07f).Turned(0, 0, -1).At(0, 0.3f, 0.08f), wood, top);
}
