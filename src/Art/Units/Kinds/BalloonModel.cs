/*
 * Defines the balloon unit: Describe gives its moves, joints and measures, and Dress builds its
 * shapes. The cannon and the propeller are modelled on their own joints, so they move apart from
 * the craft, and those joints must match the ones that Describe lists. The gunner's clothes hang
 * on the figure, the rest on its base. Dress ends with one addition for each From number from 2 to
 * 9.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A striped balloon with a gunner and a cannon in its basket.</summary>
internal static class BalloonModel
{
    /// <summary>
    /// Must be even, since half of the stripes are laid in each colour.
    /// </summary>
    private const int Stripes = 12;

    private static readonly Joint Propeller = Joint.Spinner(Bone.Base, new(0, 24, -44), Vector3.UnitZ);
    private static readonly Joint Cannon = Joint.Slide(Bone.Base, new(0, 30, 20), travel: 13);

    public static UnitKind Describe()
    {
        Stance ready = Stances.Driving;
        // Each stance starts from the one before, so the grounded pose keeps the closed lids of
        // the burst.
        Stance burst = ready with { Shift = new(0, 14, 0), Tilt = new(-14, 0, 0), Stretch = -0.15f, Lids = 1 };
        Stance grounded = burst with { Shift = new(0, -82, -70), Tilt = new(-80, 0, 0), Stretch = -0.1f };
        return new(
            "Balloon",
            Dress,
            Moves.Vehicle(
                ready,
                Moves.Float(UnitStates.Move, ready with { Tilt = new(5, 0, 0) }, 2),
                (0, Moves.Salvo(ready, ready with { Tilt = new(9, 0, 0) }, 1.3f, kick: 10))) with
            {
                Die = Moves.Topple(ready, burst, grounded, grounded with { Shift = new(0, -72, -74) }),
            })
        {
            Anatomy = new() { Pivot = new(0, 130, 0), Seat = new(0, 2, -4), RiderSize = 0.66f },
            Joints = [Propeller, Cannon],
            HasRotor = true,
            Muzzle = new(Bone.Base, new(0, 30, 66)),
            Radius = 0.6f,
            Height = 2.1f,
            TriangleBudget = UnitKind.VehicleBudget,
            Portrait = new(new(0, 1.12f, 0.05f), 1.22f, Yaw: 222),
        };
    }

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Leather).Jacket(Team, Leather).Hat.Coif(Leather);
        Mount craft = figure.Base;
        Shape gore = Shape.Arc(360f / Stripes, [17, 100, 44, 124, 59, 152, 55, 182, 34, 204, 0, 212]);
        // Each gore spans 30 degrees. Six team-coloured ones leave six gaps, and the second ring,
        // turned by one gore, fills them in white.
        craft.Ring(Stripes / 2, gore, Team).Turned(0, 360f / Stripes, 0).Ring(Stripes / 2, gore, White);
        craft.Add(Shape.Lathe(0, 0, 26, 0, 32, 36, 27, 36, 25, 16, 0, 16), Wood)
            .Add(Shape.Lathe(31, 31, 35, 36, 29, 40), figure.Trim)
            .Add(Shape.Cylinder(15, 19, 9).At(0, 98, 0), Leather)
            .Turned(0, 45, 0).Ring(4, Shape.Rod(1.3f, new(0, 36, 31), new(0, 116, 34)).Round(3), Cream);
        figure.On(Cannon)
            .Add(Shape.Lathe(0, -8, 12, 0, 9, 36, 12, 40, 12, 46, 0, 44).Round(7).Forward(), figure.GunMetal)
            .Add(Lens(7.5f).At(0, 0, 44.5f), Ink);
        figure.On(Propeller).Add(Shape.Box(40, 7, 2, 1), Cream).Add(Barrel(3.5f, -3, 16), Iron);

        craft.From(2).Pair(Shape.Lathe(0, 6, 8, 13, 2, 30).At(35, 0, 0), Khaki);
        craft.From(3).At(0, 210, 0).Flag(30);
        // The band's radii stay just above the balloon's widest, 59, so that it shows outside the
        // skin.
        craft.From(4).Add(Shape.Lathe(59.5f, 149, 61, 157).Round(24), figure.Trim);
        craft.From(5).Add(Shape.Slab(4, 1.4f, [-50, 176, -84, 186, -80, 134, -46, 130]), TeamDark);
        // At 12.6 the ring clears the muzzle's radius of 12, and it has the same seven sides.
        figure.On(Cannon).From(6).Add(Shape.Band(12.6f, 6).Round(7).Forward().At(0, 0, 43), figure.Trim);
        figure.Hat.From(7).Goggles(36, Gold, Glass);
        craft.From(8).Pair(Star(17).Turned(-8, 90, 0).At(61, 166, 0), Gold);
        craft.From(9).Ring(6, Shape.Cone(6, 20).Turned(22, 0, 0).At(0, 204, 24), Gold);
    }
}
