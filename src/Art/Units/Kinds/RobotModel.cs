/*
 * Describes a large machine that fights with a single punch. Dress calls no face or clothing
 * helpers for the base figure; it builds head, eyes, body and limbs out of shapes. The right fist
 * rides on the Piston joint, which Describe must list, while the left is fixed to the hand. Pieces
 * for levels 2 to 9 come after, apart from the two fist upgrades, which sit inside the fist loop.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A walking boiler with one eye and two piston fists.</summary>
internal static class RobotModel
{
    private static readonly Joint Piston = Joint.Slide(Bone.RightHand, default, travel: 7);
    /// <summary>
    /// Head = default clears the head angles inherited from AtEase. TwoHanded comes after the
    /// changes so that it sees the moved right hand.
    /// </summary>
    private static readonly Stance Ready =
        (Stances.AtEase with { Right = new(37, 54, 14), Head = default }).TwoHanded();

    public static UnitKind Describe() => new(
        "Robot",
        Dress,
        new(Ready, (0, Moves.Punch(Ready, 0.85f, 50)))
        {
            IdleSpecial = Moves.Flex(Ready),
            Move = Moves.Run(Ready, 0.7f),
        })
    {
        // The torso box is 46 wide, so its side lies at 23; shoulders at 27 leave the ball joints
        // of radius 9 partly sunk in it, with no gap.
        Anatomy = new() { Size = 1.4f, Shoulder = new(27, 33, 0), Hip = new(11, 0, 0), Ankle = new(14, 10, 0) },
        Joints = [Piston],
        Radius = 0.42f,
        Height = 1.7f,
        TriangleBudget = UnitKind.VehicleBudget,
        Portrait = new(new(0, 1.15f, 0.08f), 0.82f),
    };

    private static void Dress(Figure figure)
    {
        figure.Head.Add(Shape.Lathe(0, -17, 19, -17, 19, -2, 13, 10, 0, 14), Steel)
            .Pair(Barrel(7.5f, 16, 23).Turned(0, 90, 0).At(0, -6, 0), TeamGloss)
            .Add(Barrel(10.5f, 10, 21).Round(9).At(0, -3, 0), Charcoal);
        // The layers step forward so that none hides the next: the dark socket ends at 21, the
        // glowing lens sits at 21.2 and the pupil at 23.
        figure.Eyes.Add(Lens(8).At(0, -3, 21.2f), Yellow with { Glow = 1 }).Add(Lens(3.2f).At(0, -3, 23), Ink);
        // The row of bars starts at -7.5 and steps by 5, giving -7.5, -2.5, 2.5 and 7.5, which is
        // centred on the grille. Their depth of 19.5 is the grille's front face, 18 plus half of
        // 3.
        figure.Torso.Add(Shape.Box(46, 36, 36, 9).At(0, 26, 0), TeamGloss)
            .Add(Shape.Cylinder(14, 16).At(0, 2, 0), Iron)
            .Add(Shape.Box(24, 13, 3, 1).At(0, 24, 18), Charcoal)
            .Fine.Row(4, new(5, 0, 0), Shape.Box(2, 9, 2, 0.6f).At(-7.5f, 24, 19.5f), Flame);
        figure.Arms.Add(Shape.Sphere(9), Iron).Add(Shaft(4, -16, 0), Steel);
        figure.Forearms.Add(Shape.Cylinder(8, 6.5f, 13).At(0, -5, 0), TeamGloss);
        // Both fists get the same shapes and upgrades, but only the one on the joint slides out.
        foreach (Mount fist in (Mount[])[figure.On(Piston), figure.LeftHand])
        {
            fist.Add(Barrel(4, -4, 10), Steel).Add(Barrel(11, 7, 21), figure.GunMetal);
            // A radius of 11.8 lets the band wrap the fist's 11, and its depth of 17 lies within
            // the fist's 7 to 21.
            fist.From(4).Add(Shape.Band(11.8f, 5).Forward().At(0, 0, 17), figure.Trim);
            fist.From(8).Add(Shape.Cone(6, 13).Forward().At(0, 0, 21), White);
        }

        figure.Thighs.Add(Shaft(4.5f, -16, 0), Steel);
        figure.Shins.Add(Shape.Cylinder(8, 6, 16).At(0, -6, 0), TeamGloss);
        figure.Feet.Add(Shape.Box(19, 11, 28, 3).At(0, -4.5f, 4), Iron);

        figure.Head.From(2).Add(Shaft(1.2f, 12, 28), Iron).Add(Shape.Sphere(4).At(0, 30, 0), TeamGlow);
        figure.Torso.From(3).Pair(Shape.Cylinder(5, 6.5f, 40).Turned(-12, 0, 0).At(12, 44, -23), Iron);
        figure.Arms.From(5).Add(Shape.Box(20, 10, 24, 3).Turned(0, 0, -16).At(3, 8, 0), figure.Trim);
        figure.Torso.From(6).Add(Bottle(9, 26).At(0, 8, -23), Spark);
        figure.From(7).Greaves();
        figure.Head.From(9).Pair(Shape.Extrusion(4, 1, [16, -4, 32, 24, 12, 8]), Gold);
    }
}
