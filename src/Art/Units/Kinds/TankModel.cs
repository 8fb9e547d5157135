/*
 * Describes a tank with two moving parts, a gun that slides back and cleats that creep along the
 * treads. Describe lists both joints, and the stances in its clips drive them. Dress clothes the
 * commander, builds the hull on the base, hangs the gun and cleats on their joints, then adds
 * pieces for levels 2 to 9. The constants tie the joints, shapes and muzzle to the same
 * measurements.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A squat tank on rolling treads, with a long gun and its commander in the hatch.</summary>
internal static class TankModel
{
    /// <summary>
    /// Both the wrap of the Cleats joint and the step of the rows in Dress, which must be equal:
    /// after moving 18, a cleat stands where its neighbour was, so the snap back goes unseen. The
    /// remainder keeps the sign of its left side in C#, so the joint takes the absolute value to
    /// stay within 0 to 18 when Tread is negative.
    /// </summary>
    private const float CleatSpacing = 18;
    /// <summary>
    /// Shared by the gun's joint, the block it comes out of and the muzzle socket.
    /// </summary>
    private const float GunHeight = 72;
    private const float Reach = 104;

    /// <summary>
    /// The joint carries the height, so the gun's shapes are built around its own origin and slide
    /// as one when it recoils.
    /// </summary>
    private static readonly Joint Gun = Joint.Slide(Bone.Base, new(0, GunHeight, 0), travel: 20);

    /// <summary>The cleats creep one place along and snap back, which reads as an endless belt.</summary>
    private static readonly Joint Cleats = new(
        Bone.Base, default, stance => Matrix4x4.CreateTranslation(0, 0, MathF.Abs(stance.Tread) % CleatSpacing));

    public static UnitKind Describe()
    {
        // The hands are moved before TwoHanded runs, so that it works from the new grip.
        Stance ready = (Stances.Driving with { Right = new(22, 67, 17) }).TwoHanded();
        return new(
            "Tank",
            Dress,
            Moves.Vehicle(
                ready,
                Moves.Rumble(UnitStates.Move, ready, 1, turns: 1),
                (0, Moves.Salvo(ready, ready with { Stretch = -0.04f }, 1.1f, kick: 10))))
        {
            Anatomy = new() { Seat = new(0, 46, -14), RiderSize = 0.78f },
            Joints = [Gun, Cleats],
            Muzzle = new(Bone.Base, new(0, GunHeight, Reach)),
            Exhaust = new(Bone.Base, new(24, 70, -62)),
            Radius = 0.7f,
            Height = 1.2f,
            Footprint = new(1.2f, 1.45f),
            TriangleBudget = UnitKind.VehicleBudget,
            Portrait = new(new(0, 0.66f, 0.12f), 0.9f, Yaw: 222),
        };
    }

    private static void Dress(Figure figure)
    {
        figure.Face(Tanned, Ink, frown: 20).Jacket(Khaki, Leather).Hat.Coif(Leather).EarPads(Khaki);
        Mount hull = figure.Base;
        // Numbers go in pairs, depth then height, around the side outline; the flat top runs from
        // -58 to 58 at height 38.
        Shape tread = Shape.Slab(26, 3, [-50, 0, 50, 0, 68, 14, 70, 28, 58, 38, -58, 38, -70, 28, -68, 14]);
        hull.Pair(tread.At(45, 0, 0), Charcoal)
            .Add(Shape.Slab(70, 5, [-60, 14, 56, 14, 68, 36, 42, 55, -54, 55, -64, 40]), TeamGloss)
            .Add(Shape.Lathe(38, 54, 39, 68, 29, 87, 0, 91).Scaled(1, 1, 1.1f).At(0, 0, -8), TeamGloss)
            .Add(Shape.Cylinder(19, 6).At(0, 91, -14), TeamDark)
            .Add(Shape.Box(30, 24, 16, 5).At(0, GunHeight, 31), TeamDark)
            .Pair(Shape.Cylinder(5, 22).At(24, 58, -60), Iron);
        for (int wheel = 0; wheel < 4; wheel++)
        {
            // Depths come out as -45, -15, 15 and 45, so wheels of radius 13 leave a gap of 4. The
            // tread is 26 wide around 45, so its outer face is at 58 and the wheels show at 58.2.
            hull.Pair(Lens(13).Turned(0, 90, 0).At(58.2f, 18, 30 * wheel - 45), figure.Gilded(Slate));
        }

        foreach (float side in (ReadOnlySpan<float>)[-45, 45])
        {
            // Six cleats start at -54 and end at 36. The joint adds less than 18, so the last
            // stays short of 54 and on the tread's flat top.
            figure.On(Cleats).Row(6, new(0, 0, CleatSpacing), Shape.Box(28, 4, 7, 1).At(side, 39, -54), Slate);
        }

        // After the quarter turn, Y runs along the gun towards the muzzle, for the level 4 band as
        // well.
        Mount gun = figure.On(Gun).Turned(90, 0, 0);
        // Tapers from 8.5 to 7 at 88, then widens to 10.5 from 90 to 104. The profile closes at
        // 103, one behind the rim, so the dark disc at 104 stays in front of it.
        Shape tube = Shape.Lathe(8.5f, 30, 7, Reach - 16, 10.5f, Reach - 14, 10.5f, Reach, 0, Reach - 1);
        gun.Add(tube.Round(7), figure.GunMetal)
            .Add(Shape.Disc(6.5f).Round(7).At(0, Reach, 0), Ink);

        hull.From(2).Pair(Lens(6).Turned(-20, 0, 0).At(24, 44, 59), Lamp);
        hull.From(3).Pair(Star(11).Turned(-10, 90, 0).At(38.6f, 70, -8), White);
        gun.From(4).Add(Shape.Band(9.6f, 14).Round(7).At(0, 56, 0), figure.Trim);
        hull.From(5).Pair(Shape.Box(5, 15, 112, 2).At(61, 33, 0), Team);
        hull.From(6).Add(Shape.Cylinder(11, 38).Sideways().At(0, 72, -57), Olive);
        hull.From(7).Add(Shape.Slab(112, 2, [68, 30, 74, 30, 88, 4, 72, 8]), Gold);
        hull.From(8).Pair(Shape.Box(15, 15, 30, 3).Turned(-14, 0, 0).At(36, 92, -20), Iron);
        hull.From(9).At(-22, 80, -40).Flag(76);
    }
}
