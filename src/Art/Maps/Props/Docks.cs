/*
 * Builds the models of a harbour from simple shapes, one method for each: paving, cargo, lights, a
 * ship, a crane and the houses opposite. Models rest on y = 0, and details meant to be seen are on
 * the +z side or run through to both. Parts painted Tinted take the colour given when the prop is
 * placed, so one container model can serve in many colours. The public heights also shape the
 * models here, so whatever is lit or stacked by them follows a change.
 */
using static Ovanti.Art.Supplies;

namespace Ovanti.Art;

/// <summary>What stands on a quay or floats beside it.</summary>
internal static class Docks
{
    public const float ContainerHeight = 1.15f;
    public const float LampHeight = 2.6f;
    public const float BeaconHeight = 3.1f;

    private const uint Hazard = 0xFFC526;
    private const uint White = 0xF2F4F8;

    private static Paint Lit => Paint.Rgb(0xFFE08A, glow: 1);

    /// <summary>A square of concrete in the tint of its place.</summary>
    public static Prop Slab(float size) => new Prop(0).Add(Stains.Rectangle(size, size).At(0, 0.004f, 0), Tinted);

    /// <summary>
    /// The ring and bars lie 0.005 above the disc, so that they do not flicker against it.
    /// </summary>
    public static Prop Manhole() => new Prop(0, 0.01f)
        .Add(Shape.Disc(0.42f).At(0, 0.02f, 0), Iron)
        .Add(Shape.Lathe(0.34f, 0.025f, 0.27f, 0.025f), 0x8890A5)
        .Around(3, Stains.Rectangle(0.44f, 0.05f).At(0, 0.025f, 0), 0x8890A5, 0x8890A5);

    public static Prop Container()
    {
        // The body is 1.11 high and the ribs 1.13, both below ContainerHeight, so one container
        // set on another at that height leaves a gap of 0.02 and no shared faces.
        Prop container = new Prop(1.4f).Add(Block(2.7f, ContainerHeight - 0.04f, 1.12f), Tinted.Darker(0.16f));
        // Seven ribs, from -1.3 to 1.3 in steps of about 0.433. The limit of 1.31 leaves room for
        // rounding in the sum, which could otherwise drop the last rib.
        for (float x = -1.3f; x < 1.31f; x += 2.6f / 6)
        {
            container.Add(Block(0.2f, ContainerHeight - 0.02f, 1.2f).At(x, 0, 0), Tinted);
        }

        return container
            .Add(Block(2.84f, 0.1f, 1.24f), Tinted.Darker(0.3f))
            .Add(Block(0.7f, 0.3f, 1.23f).At(0.65f, 0.62f, 0), White);
    }

    public static Prop Lamp() => new Prop(0.25f, 0.02f)
        .Add(Shape.Lathe(0.2f, 0, 0.1f, 0.4f, 0.06f, 0.45f, 0.05f, LampHeight).Sides(6), Iron)
        .Add(Shape.Sphere(0.2f).At(0, LampHeight, 0), Lit.Lighter(0.5f))
        .Add(Shape.Cone(0.33f, 0.22f).At(0, LampHeight + 0.1f, 0), Iron);

    /// <summary>Two units of the quay's edge.</summary>
    public static Prop Kerb() => new Prop(0)
        .Add(Block(1, 0.2f, 0.45f).At(-0.5f, 0, 0), Hazard)
        .Add(Block(1, 0.2f, 0.45f).At(0.5f, 0, 0), Iron);

    /// <summary>Two units of railway, sunk into the quay.</summary>
    public static Prop Railway()
    {
        var track = new Prop(0);
        // Sleepers lie at -0.75, -0.25, 0.25 and 0.75. The half step at either end keeps the
        // spacing of 0.5 when pieces are laid end to end every 2 units.
        for (float x = -0.75f; x < 1; x += 0.5f)
        {
            track.Add(Stains.Rectangle(0.24f, 1.15f).At(x, 0.02f, 0), DarkWood);
        }

        Shape rail = Block(2, 0.07f, 0.07f);
        return track.Add(rail.At(0, 0, 0.38f), Iron, White).Add(rail.At(0, 0, -0.38f), Iron, White);
    }

    public static Prop Bollard() => new Prop(0.3f, 0.02f)
        .Add(Shape.Lathe(0.24f, 0, 0.15f, 0.1f, 0.15f, 0.36f, 0.26f, 0.44f, 0, 0.54f), Iron, 0x8890A5);

    public static Prop Cone() => new Prop(0.22f, 0.015f)
        .Add(Block(0.4f, 0.05f, 0.4f), 0xFF7A1E)
        .Add(Shape.Cone(0.16f, 0.55f), Paint.Rgb(0xFF7A1E, glow: 0.3f))
        .Add(Shape.Lathe(0.11f, 0.2f, 0.075f, 0.33f), Paint.Rgb(White, glow: 0.4f));

    /// <summary>
    /// The lamp is raised before it is tilted, so it leans with the body and stays on its tip.
    /// </summary>
    public static Prop Buoy() => new Prop(0)
        .Add(Shape.Lathe(0.4f, 0, 0.38f, 0.2f, 0.2f, 0.25f, 0.08f, 0.9f).Turned(0, 0, 8), 0xFF7A1E)
        .Add(Shape.Sphere(0.13f).At(0, 1, 0).Turned(0, 0, 8), Paint.Rgb(0x7CFFB0, glow: 1));

    /// <summary>A ship that lies along x, with an empty deck one unit above the water.</summary>
    public static Prop Ship(uint hull)
    {
        // The outline of the hull as pairs of x and z, with the bow at x = 6.6. It is the same on
        // both sides, so it does not matter which way it is tipped to lie flat.
        float[] plan =
            [-6, -1.1f, -5.5f, -1.5f, 3.6f, -1.5f, 5.4f, -0.9f, 6.6f, 0, 5.4f, 0.9f, 3.6f, 1.5f, -5.5f, 1.5f, -6, 1.1f];
        // Extrudes the outline, lays it flat and centres it between bottom and top. The scale
        // leaves the height alone, so the three layers meet at 0.25 and 0.85 while each is
        // slightly wider than the one below.
        Shape Deck(float bottom, float top, float scale) =>
            Shape.Extrusion(top - bottom, 0, plan).Forward().Scaled(scale, 1, scale).At(0, (bottom + top) / 2, 0);
        Prop ship = new Prop(0)
            .Add(Deck(0, 0.25f, 0.96f), 0xC8503C)
            .Add(Deck(0.25f, 0.85f, 0.99f), hull)
            .Add(Deck(0.85f, 1, 1.01f), White, 0xA88860)
            .Add(Block(2.4f, 0.8f, 2.3f).At(-4.1f, 1, 0), White)
            .Add(Block(1.8f, 0.7f, 2.6f).At(-3.9f, 1.8f, 0), White)
            .Add(Block(1.5f, 0.26f, 2.64f).At(-3.72f, 2.06f, 0), Lit)
            .Add(Shape.Cylinder(0.36f, 0.6f).At(-4.2f, 2.8f, 0), Hazard, Iron)
            .Add(Post(0.05f, 1.4f).At(5.2f, 1, 0), White)
            .Add(Shape.Sphere(0.12f).At(5.2f, 2.4f, 0), Lit);
        for (int porthole = 0; porthole < 10; porthole++)
        {
            // The hull's side is at 1.5 * 0.99 = 1.485, so a porthole at z = 1.5 lies just outside
            // it. They run from x = -5 to 3.1, within the straight part of the side; further
            // forward the bow would curve away from them.
            ship.Add(Shape.Disc(0.11f).Sides(6).Forward().At((0.9f * porthole) - 5, 0.58f, 1.5f), Lit);
            if (porthole < 3)
            {
                ship.Add(Block(0.36f, 0.3f, 2.34f).At((0.7f * porthole) - 4.8f, 1.3f, 0), Lit);
            }
        }

        return ship;
    }

    /// <summary>
    /// The cable ends at 2.6, which is the top of the hanging crate: 1.9 + 0.7. Move one and the
    /// other must follow.
    /// </summary>
    public static Prop Crane() => new Prop(1.5f)
        .Around(4, Shape.Rod(0.13f, new(1, 0, 1), new(0.45f, 2.2f, 0.45f)), Hazard, Hazard)
        .Around(4, Shape.Rod(0.07f, new(-0.9f, 0.4f, 0.9f), new(0.55f, 1.8f, 0.55f)), Hazard, Hazard)
        .Around(4, Block(0.5f, 0.25f, 0.5f).At(1, 0, 1), Iron, Iron)
        .Add(Block(1.9f, 0.9f, 1.3f, 0.1f).At(-0.2f, 2.2f, 0), Hazard)
        .Add(Block(0.7f, 0.4f, 1.34f).At(0.43f, 2.55f, 0), Lit)
        .Piece()
        .Add(Shape.Rod(0.11f, new(0.6f, 2.4f, 0), new(4, 4, 0)), Hazard)
        .Add(Shape.Rod(0.05f, new(-0.6f, 3.9f, 0), new(4, 4, 0)), Iron)
        .Add(Shape.Rod(0.08f, new(-0.6f, 3, 0), new(-0.6f, 3.95f, 0)), Hazard)
        .Add(Shape.Rod(0.03f, new(3.95f, 2.6f, 0), new(3.95f, 4, 0)), Iron)
        .Add(Block(0.8f, 0.7f, 0.8f).Turned(0, 30, 0).At(3.95f, 1.9f, 0), Wood);

    public static Prop Lighthouse()
    {
        const int Stripes = 4;
        // With BeaconHeight at 3.1 a stripe is 0.675 high, and the four end at 2.7, leaving 0.4
        // for the gallery below the lantern.
        const float Stripe = (BeaconHeight - 0.4f) / Stripes;
        var tower = new Prop(0, 0.02f);
        for (int i = 0; i < Stripes; i++)
        {
            // Each band starts at the radius where the one below ends, from 0.9 at the foot to 0.5
            // at the top, so the wall has no steps.
            Shape band = Shape.Lathe(0.9f - (0.1f * i), Stripe * i, 0.8f - (0.1f * i), Stripe * (i + 1));
            tower.Add(band, Paint.Rgb(i % 2 == 0 ? White : 0xE8603C, glow: 0.25f));
        }

        return tower
            .Add(Shape.Cylinder(0.75f, 0.14f).At(0, BeaconHeight - 0.36f, 0), Iron)
            .Add(Shape.Band(0.38f, 0.6f).At(0, BeaconHeight, 0), Lit.Lighter(0.5f))
            .Add(Shape.Cone(0.58f, 0.5f).At(0, BeaconHeight + 0.28f, 0), 0xE8603C);
    }

    /// <summary>A gabled house across the water, with some of its windows lit.</summary>
    public static Prop Townhouse(int storeys, uint walls, uint roof)
    {
        const float Storey = 0.75f;
        // The scatter is made from the number of storeys alone, so colours have no influence on
        // which windows are lit.
        var scatter = new Scatter(storeys);
        float eaves = (storeys * Storey) + 0.3f;
        Prop house = new Prop(0)
            .Add(Block(2.8f, eaves, 2.8f), Paint.Rgb(walls, glow: 0.2f))
            .Add(Shape.Extrusion(2.8f, 0, [-1.4f, 0, 1.4f, 0, 0, 1.1f]).At(0, eaves, 0), Paint.Rgb(walls, glow: 0.2f))
            .Add(
                Shape.Extrusion(3.1f, 0, [-1.65f, -0.2f, 0, 1.05f, 1.65f, -0.2f, 1.65f, 0.1f, 0, 1.4f, -1.65f, 0.1f])
                    .At(0, eaves, 0),
                roof)
            .Add(Block(2.6f, 0.1f, 0.7f).Turned(25, 0, 0).At(0, 0.9f, 1.65f), Paint.Rgb(roof, glow: 0.3f))
            .Add(Shape.Disc(0.22f).Sides(6).Forward().At(0, eaves + 0.35f, 1.42f), Lit);
        for (int window = 0; window < 3 * storeys; window++)
        {
            // A lit window draws a second number for its dimming and a dark one does not, so
            // another draw here would change the windows after it.
            Paint glass = scatter.Next() < 0.6f ? Lit.Darker(0.25f * scatter.Next()) : Paint.Rgb(0x2A3358);
            (int storey, int bay) = Math.DivRem(window, 3);
            // Windows fill the front row by row, three to a storey. Window 4 is storey 1, bay 1,
            // which puts it at x = 0 and y = 0.35 + 0.75 = 1.1. Half of its depth of 0.05 stands
            // out from the wall at z = 1.4.
            house.Add(Block(0.42f, 0.4f, 0.05f).At((bay - 1) * 0.85f, 0.35f + (storey * Storey), 1.4f), glass);
        }

        return house;
    }
}
