/*
 * Defines a vehicle with a pilot, two spinning joints and a muzzle on each side. Describe builds
 * the clips from one Driving stance tilted by different amounts, and takes both muzzles from the
 * Gun point. Dress hangs most shapes on the base, the cockpit on a mount of its own and the blades
 * on their joints, so that only the blades spin.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A stubby gunship with a bubble cockpit and a gun on each side.</summary>
internal static class HelicopterModel
{
    private static readonly Joint Rotor = Joint.Spinner(Bone.Base, new(0, 112, -6), Vector3.UnitY);
    private static readonly Joint TailRotor = Joint.Spinner(Bone.Base, new(7, 80, -92), Vector3.UnitX);
    /// <summary>
    /// The tip of the right-hand gun. The drawn barrel's profile ends at 0 on this point and runs
    /// back from it, so shots start at the tip; the second muzzle mirrors X.
    /// </summary>
    private static readonly Vector3 Gun = new(43, 32, 50);

    public static UnitKind Describe()
    {
        Stance ready = Stances.Driving;
        // Moving and the first attack share this tilt of 12, so the nose stays put between them.
        // Attack 2 dips on to 24.
        Stance diving = ready with { Tilt = new(12, 0, 0) };
        return new(
            "Helicopter",
            Dress,
            Moves.Vehicle(
                ready,
                Moves.Float(UnitStates.Move, diving, 1.2f),
                (0, Moves.Salvo(diving, diving, 0.6f, kick: 4)),
                (2, Moves.Salvo(diving, ready with { Tilt = new(24, 0, 0) }, 0.6f, kick: 4))))
        {
            Anatomy = new() { Pivot = new(0, 55, 0), Seat = new(0, 8, 22), RiderSize = 0.68f },
            Joints = [Rotor, TailRotor],
            HasRotor = true,
            Muzzle = new(Bone.Base, Gun, Socket.LeftForward),
            SecondMuzzle = new(Bone.Base, Gun with { X = -Gun.X }, Socket.LeftForward),
            Radius = 0.65f,
            Height = 1.15f,
            Footprint = new(1, 1.5f),
            TriangleBudget = UnitKind.VehicleBudget,
            Portrait = new(new(0, 0.62f, 0), 0.84f, Yaw: 222),
        };
    }

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Ink).Jacket(Team, Leather).Hat.Coif(Yellow).EarPads(Charcoal);
        Mount hull = figure.Base;
        // Cockpit shapes are placed from this centre. The bowl ends at -14 degrees, where 39 × sin
        // 14 is about 9.4 below the centre, and the white band at -10 covers that seam.
        Mount cabin = hull.At(0, 60, 16);
        cabin.Add(Shape.Shell(39, -90, -14), TeamGloss).Add(Shape.Shell(39, -16, 90, 150).Behind(), TeamGloss)
            .Add(Shape.Disc(37).At(0, -11, 0), Charcoal)
            .Add(Shape.Band(38.6f, 5).At(0, -10, 0), White);

        // The bubble faces inward, so that its far side shows behind the pilot and its near side hides nothing.
        cabin.Add(Shape.Lathe(0, 37.5f, 20, 32, 33, 18, 37.5f, 2, 36, -11), Glass with { Glow = 0.6f })
            .Pair(Shape.Shell(38, 28, 44, 12).Turned(0, 62, 0), White with { Glow = 1 });
        hull.Add(Shape.Tube(24, 5, new(0, 62, -6), new(0, 66, -48), new(0, 76, -96)), TeamGloss)
            .Add(Shape.Slab(5, 1.6f, [-82, 72, -98, 106, -109, 106, -101, 62]), TeamDark)
            .Add(Shape.Cylinder(13, 8, 20).At(0, 100, -6), Iron)
            .Pair(Shape.Tube(3.4f, 3.4f, new(28, 4, -26), new(28, 4, 40), new(28, 12, 54)), Charcoal)
            .Pair(Shape.Rod(2.6f, new(16, 30, 12), new(28, 4, 12)), Charcoal)
            .Add(Shape.Box(92, 5, 20, 2).At(0, 40, 6), TeamDark)
            .Pair(Shape.Lathe(0, -56, 7, -52, 7, -26, 3.4f, -22, 3.4f, 0, 0, 0).Forward().At(Gun), figure.GunMetal);
        // This is what level 5 brings: four blades instead of two, which is why no From(5) stands
        // below. The blades reach from 4 to 76 along Z.
        figure.On(Rotor).Ring(figure.Level < 5 ? 2 : 4, Shape.Box(12, 2.5f, 72, 1).At(0, 0, 40), Charcoal)
            .Add(Shape.Dome(8), figure.Fittings(Yellow));
        figure.On(TailRotor).Add(Shape.Box(2, 36, 6, 1), Charcoal);

        hull.From(2).Add(Shape.Box(44, 3, 13, 1).At(0, 72, -78), White);
        hull.From(3).Add(Lens(7).Turned(24, 0, 0).At(0, 40, 49), Lamp);
        hull.From(4).Pair(Barrel(8, -42, -8).At(17, 88, 0), figure.Trim);
        hull.From(6).Pair(Shape.Lathe(0, -14, 5, -14, 5, 12, 0, 24).Forward().At(46, 48, 4), White);
        // Four tips are right only because level 7 is past the change to four blades. They span 65
        // to 77, and so cap each blade with 1 to spare.
        figure.On(Rotor).From(7).Ring(4, Shape.Box(13, 3.2f, 12, 1).At(0, 0, 71), Gold);
        hull.From(8).Pair(Star(10).Turned(0, 100, 0).At(17, 66, -42), Gold);
        hull.From(9).Add(Shape.Cone(7, 26).Forward().At(0, 30, 36), Gold);
    }
}
