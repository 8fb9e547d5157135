/*
 * Builds the models of houses, animals and rural things out of simple shapes, one method for each,
 * for the maps to place. Models rest on y = 0 and turn their front to +z; the maps turn them
 * toward the cameras. Where something has to be attached later, a public anchor gives the point in
 * the unturned model, and it must be changed along with the shapes. The windmill's sails are a
 * separate mesh, because they turn while the tower is baked.
 */
using static Ovanti.Art.Supplies;

namespace Ovanti.Art;

/// <summary>Houses and the things of country life.</summary>
internal static class Buildings
{
    /// <summary>Where a <see cref="Windmill"/> carries its sails, before it is turned to the cameras.</summary>
    public static readonly Vector3 WindmillHub = new(0, 2.75f, 1.05f);

    /// <summary>The top of the chimney of a <see cref="Cottage"/>.</summary>
    public static readonly Vector3 CottageChimney = new(0.55f, 2.8f, -0.5f);

    /// <summary>
    /// Profiles are pairs of x and y, here walls 1.3 high under a ridge at 2.25. That slope is
    /// about 41 degrees, which is the tilt of the roof slabs. Door and windows are blocks driven
    /// right through the house: the walls are 2.6 deep, the frame 2.64 and the glass 2.68, so each
    /// shows on both ends without sharing a surface that would flicker. The chimney ends at 1.6 +
    /// 1.1 = 2.7, just under CottageChimney.
    /// </summary>
    public static Prop Cottage(uint walls, uint roof, Paint windows) => new Prop(1.8f)
        .Add(Shape.Extrusion(2.6f, 0, [-1.1f, 0, 1.1f, 0, 1.1f, 1.3f, 0, 2.25f, -1.1f, 1.3f]), walls)
        .Add(Block(2.3f, 0.25f, 2.7f), 0x9A9CA8)
        .Pair(Shape.Box(1.85f, 0.2f, 3.1f, 0.06f).Turned(0, 0, -41).At(0.66f, 1.78f, 0), roof)
        .Add(Shape.Box(0.24f, 0.2f, 3.2f).At(0, 2.4f, 0), Paint.Rgb(roof).Darker(0.12f))
        .Add(Block(0.4f, 1.1f, 0.4f).At(0.55f, 1.6f, -0.5f), 0x9A9CA8, 0x55505C)
        .Add(Block(0.55f, 0.95f, 2.74f).At(-0.4f, 0, 0), DarkWood)
        .Add(Block(2.24f, 0.1f, 2.64f).At(0, 1.15f, 0), DarkWood)
        .Add(Block(0.58f, 0.56f, 2.64f).At(0.5f, 0.45f, 0), DarkWood)
        .Add(Block(0.42f, 0.4f, 2.68f).At(0.5f, 0.53f, 0), windows)
        .Add(Shape.Cylinder(0.19f, 2.66f).Sides(8).Forward().At(0, 1.6f, 0), windows)
        .Add(Block(2.26f, 0.42f, 0.45f).At(0, 0.5f, 0.6f), windows)
        .Add(Block(2.26f, 0.42f, 0.45f).At(0, 0.5f, -0.6f), windows);

    /// <summary>
    /// Lathe takes pairs of radius and height. At the hub's height of 2.75 the cap has a radius of
    /// about 0.91, so the hub at z = 1.05 sits just outside it; widen the cap and the hub must move
    /// out.
    /// </summary>
    public static Prop Windmill() => new Prop(1.6f)
        .Add(Shape.Lathe(1.25f, 0, 1.2f, 0.45f, 1.1f, 0.45f).Sides(8).Faceted(), 0x9A9CA8)
        .Add(Shape.Lathe(1.12f, 0.45f, 0.78f, 2.6f).Sides(8).Faceted(), 0xFFF3DC)
        .Add(Shape.Lathe(1.02f, 2.5f, 0.7f, 3.2f, 0, 3.7f).Sides(8).Faceted(), 0xE0803C)
        .Add(Block(0.55f, 0.95f, 0.4f).At(0, 0, 1.08f), DarkWood);

    /// <summary>
    /// The mesh is centred on the hub, so that a plain rotation about z spins it in place.
    /// </summary>
    public static Mesh WindmillSails()
    {
        MeshBuilder sails = new MeshBuilder(0.03f).Add(Shape.Sphere(0.2f), Paint.Rgb(DarkWood));
        for (int roll = 0; roll < 360; roll += 90)
        {
            // The cloth is moved aside before it is turned, so the offset turns too and each cloth
            // trails the same side of its spar.
            sails.Add(Block(0.1f, 2, 0.1f).Turned(0, 0, roll), Paint.Rgb(DarkWood))
                .Add(Block(0.5f, 1.45f, 0.04f).At(0.28f, 0.5f, 0).Turned(0, 0, roll), Paint.Rgb(0xFFFFFF, glow: 0.4f));
        }

        return sails.Build();
    }

    /// <summary>A humped footbridge that runs along z.</summary>
    public static Prop Bridge()
    {
        var bridge = new Prop(1.2f);
        for (int plank = -4; plank <= 4; plank++)
        {
            // Lifts a part by 5, swings it about the x axis and lowers it by 4.55, which lays the
            // planks on an arc of radius 5. The middle plank lies at 0.45 and the outermost, at
            // 21.6 degrees, at about 0.1. Planks follow each other at about 0.47, a little more
            // than their width of 0.44, while the rail pieces of 0.54 overlap into one line.
            Shape Bent(Shape shape) => shape.At(0, 5, 0).Turned(plank * 5.4f, 0, 0).At(0, -4.55f, 0);
            bridge.Add(Bent(Shape.Box(1.6f, 0.12f, 0.44f)), plank % 2 == 0 ? Wood : 0xD29C60)
                .Pair(Bent(Shape.Box(0.1f, 0.1f, 0.54f).At(0.75f, 0.5f, 0)), DarkWood);
            if (plank % 2 == 0)
            {
                bridge.Pair(Bent(Block(0.14f, 0.66f, 0.14f).At(0.75f, 0, 0)), DarkWood);
            }
        }

        return bridge;
    }

    /// <summary>
    /// The inner cylinders are thinner but longer, 0.7, 0.73 and 0.76, so they show as rings on the
    /// ends.
    /// </summary>
    public static Prop HayBale() => new Prop(0.55f, 0.02f)
        .Add(Shape.Cylinder(0.42f, 0.7f).Forward().At(0, 0.4f, 0), 0xE0AE3C, 0xFFDC6A)
        .Add(Shape.Cylinder(0.26f, 0.73f).Forward().At(0, 0.4f, 0), 0xCC962E)
        .Add(Shape.Cylinder(0.14f, 0.76f).Forward().At(0, 0.4f, 0), 0xF2C452);

    public static Prop Sheep() => new Prop(0.45f, 0.03f)
        .Add(Shape.Ellipsoid(0.3f, 0.27f, 0.4f).At(0, 0.42f, 0), 0xE4E2EA, 0xFFFFFF)
        .Add(Shape.Ellipsoid(0.13f, 0.14f, 0.17f).At(0, 0.48f, 0.44f), Iron)
        .Pair(Block(0.08f, 0.25f, 0.08f).At(0.14f, 0, 0.2f), Iron)
        .Pair(Block(0.08f, 0.25f, 0.08f).At(0.14f, 0, -0.2f), Iron);

    public static Prop Adobe(uint walls, uint awning)
    {
        const uint Opening = 0x5A3A34;
        // The thin darker slab is smaller than the walls and leaves a rim of 0.175 round the roof.
        // The awning falls 16 degrees from its middle at 1.08, which brings it to about 0.98 above
        // the posts at z = 1.9, so their height of 1 depends on that tilt.
        return new Prop(1.9f)
            .Add(Block(2.7f, 1.45f, 2.3f, 0.1f), walls)
            .Add(Block(2.35f, 0.02f, 1.95f).At(0, 1.45f, 0), Paint.Rgb(walls).Darker(0.14f))
            .Add(Block(1.3f, 0.8f, 1.3f, 0.08f).At(0.55f, 1.4f, -0.3f), walls)
            .Add(Shape.Dome(0.56f).At(0.55f, 2.2f, -0.3f), 0x1FA8A8, 0x6FE0D0)
            .Add(Block(0.3f, 0.36f, 1.34f).At(0.55f, 1.65f, -0.3f), Opening)
            .Add(Block(0.55f, 0.9f, 2.34f).At(-0.55f, 0, 0), Opening)
            .Add(Block(0.4f, 0.4f, 2.34f).At(0.7f, 0.55f, 0), Opening)
            .Add(Block(2.74f, 0.4f, 0.4f).At(0, 0.55f, 0.2f), Opening)
            .Add(Shape.Box(1.3f, 0.05f, 0.9f).Turned(16, 0, 0).At(-0.55f, 1.08f, 1.55f), awning)
            .Add(Shape.Box(0.4f, 0.07f, 0.92f).Turned(16, 0, 0).At(-0.55f, 1.08f, 1.55f), 0xFFF3DC)
            .Add(Post(0.04f, 1).At(-1.14f, 0, 1.9f), DarkWood)
            .Add(Post(0.04f, 1).At(0.04f, 0, 1.9f), DarkWood);
    }

    public static Prop Pots() => new Prop(0.4f, 0.02f)
        .Add(Shape.Lathe(0.14f, 0, 0.27f, 0.3f, 0.12f, 0.55f, 0.17f, 0.64f, 0, 0.55f), 0xD0703C)
        .Add(Shape.Band(0.275f, 0.08f).At(0, 0.3f, 0), 0x1FA8A8)
        .Add(Shape.Lathe(0.1f, 0, 0.19f, 0.18f, 0.12f, 0.34f, 0, 0.28f).At(0.42f, 0, 0.14f), 0xE8985A);

    /// <summary>What is left of some great beast.</summary>
    public static Prop Ribs()
    {
        const uint Bone = 0xFFF8E8;
        Prop ribs = new Prop(1.3f, 0.025f)
            .Add(Shape.Box(0.55f, 0.42f, 0.75f, 0.14f).At(0, 0.2f, 1.45f), Bone)
            .Pair(Shape.Sphere(0.1f).At(0.22f, 0.3f, 1.52f), 0x5A3A34)
            .Pair(Shape.Tube(0.1f, 0, new(0.2f, 0.35f, 1.2f), new(0.6f, 0.45f, 1.2f), new(0.66f, 0.85f, 1.35f)), Bone);
        for (int i = 0; i < 4; i++)
        {
            Shape rib = Shape.Tube(0.09f, 0.03f, new(0.55f, 0, 0), new(0.62f, 0.55f, 0), new(0.12f, 1, 0));
            // Ribs shrink toward the tail: 1, 0.88, 0.76, 0.64. Scaling comes before the move, so
            // their spacing stays 0.5.
            ribs.Piece().Pair(rib.Scaled(1 - (0.12f * i)).At(0, 0, 0.6f - (0.5f * i)), Bone);
        }

        return ribs;
    }

    public static Prop Snowman() => new Prop(0.55f, 0.015f)
        .Add(Shape.Sphere(0.5f).At(0, 0.38f, 0), 0xE6F0FF, 0xFFFFFF)
        .Add(Shape.Sphere(0.34f).At(0, 1.06f, 0), 0xF2F7FF, 0xFFFFFF)
        .Add(Shape.Torus(0.27f, 0.08f).At(0, 0.84f, 0), 0x35B36A)
        .Add(Shape.Lathe(0.34f, 1.3f, 0.34f, 1.35f, 0.21f, 1.35f, 0.23f, 1.68f, 0, 1.68f), Iron)
        .Add(Shape.Cone(0.07f, 0.32f).Forward().At(0, 1.08f, 0.3f), 0xFF8A1E)
        .Pair(Shape.Sphere(0.05f).At(0.13f, 1.19f, 0.28f), Iron)
        .Add(Shape.Sphere(0.055f).At(0, 0.55f, 0.47f), Iron)
        .Pair(Shape.Rod(0.03f, new(0.35f, 0.62f, 0), new(0.9f, 1, 0)), DarkWood);

    /// <summary>
    /// The tunnel reaches z = 1.6, and the dark disc lies 0.01 in front of it to pass for an
    /// opening.
    /// </summary>
    public static Prop Igloo() => new Prop(1.4f, 0.06f)
        .Add(Shape.Dome(1.25f).Faceted(), 0xCDE4FA, 0xFFFFFF)
        .Add(Shape.Cylinder(0.62f, 1).Sides(10).Faceted().Forward().At(0, 0.1f, 1.1f), 0xCDE4FA, 0xFFFFFF)
        .Add(Shape.Disc(0.42f).Sides(10).Forward().At(0, 0.1f, 1.61f), 0x3A5684);
}
