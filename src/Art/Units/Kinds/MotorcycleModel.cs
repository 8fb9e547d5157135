/*
 * Describes a rider and bike as one unit, with a charge made of three clips: rear up, ride on the
 * back wheel, and land. Describe builds those clips from Ready and a reared copy of it, so each
 * clip starts in the stance where the one before ends. Dress puts the rider's clothes on the
 * figure, the wheels on their joints and the bodywork on the base, then adds pieces for levels 2
 * to 9.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A rider bent over a fat-tyred bike, which charges on its back wheel.</summary>
internal static class MotorcycleModel
{
    /// <summary>
    /// Also the height of both axles, which makes the tyres just touch the ground at zero.
    /// </summary>
    private const float WheelRadius = 22;

    private static readonly Joint FrontWheel = Joint.Wheel(new(0, WheelRadius, 44));
    private static readonly Joint RearWheel = Joint.Wheel(new(0, WheelRadius, -38));
    /// <summary>
    /// TwoHanded is called last so that it works from the new Right position; called before the
    /// with expression, it would see the hand of Driving.
    /// </summary>
    private static readonly Stance Ready = (Stances.Driving with
    {
        Torso = new(28, 0, 0),
        Right = new(22, 56, 42),
        RightFoot = new(12, 2, 6),
        LeftFoot = new(-12, 2, 6),
    }).TwoHanded();

    public static UnitKind Describe()
    {
        Stance reared = Ready with { Tilt = new(-27, 0, 0), Torso = new(38, 0, 0), Head = new(14, 0, 0), Sway = 60 };
        // Ends at 720 degrees, two whole turns, so the wheel looks the same as at 0 when the next
        // clip takes over.
        StanceClip rear = new Keys(Ready).To(0.4f, reared with { Wheel = 720 }, Ease.OutBack).Clip("Move_Up");
        // Rides in the reared stance, not Ready, since it has to join the end of one clip to the
        // start of the other.
        StanceClip ride = Moves.Rumble(UnitStates.Move, reared, 0.6f, turns: 2);
        // Passes through a squashed, sideways tilt with the wheel at 200, then settles upright at
        // 360. Ending on a whole turn avoids a visible jump in the five-sided hubs.
        StanceClip land = new Keys(reared)
            .To(0.16f, Ready with { Stretch = -0.1f, Tilt = new(0, 0, -16), Wheel = 200 }, Ease.InQuad)
            .To(0.44f, Ready with { Wheel = 360 }, Ease.OutBack)
            .Clip("Move_Down");
        return new(
            "Motorcycle",
            Dress,
            Moves.Vehicle(Ready, ride, (0, Moves.Salvo(Ready, reared, 0.7f, kick: 4))) with
            {
                Charge = [rear, ride, land],
                Die = Moves.Wreck(Ready, list: 72),
            })
        {
            // Pivot repeats the centre of RearWheel, so the tilt of -27 lifts the front while the
            // back wheel keeps its place. Move the two together.
            Anatomy = new() { Pivot = new(0, WheelRadius, -38), Seat = new(0, 22, -16), RiderSize = 0.9f },
            Joints = [FrontWheel, RearWheel, Gear.Nape],
            Exhaust = new(Bone.Base, new(15, 30, -62)),
            Radius = 0.38f,
            Footprint = new(0.6f, 1.3f),
            TriangleBudget = UnitKind.VehicleBudget,
            Portrait = new(new(0, 0.72f, 0.08f), 0.76f, Yaw: 226),
        };
    }

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Ink, frown: 20).Jacket(Team, Leather, Charcoal).Trousers(Slate, Ink);
        figure.Hat.Coif(TeamGloss).EarPads(White).Goggles(34, Steel, Glass);
        foreach (Joint wheel in (Joint[])[FrontWheel, RearWheel])
        {
            // A tyre 17 wide reaches 8.5 to each side, so the hubs at 8.6 stand just clear of it.
            figure.On(wheel).Add(Tyre(WheelRadius, 17), Charcoal)
                .Pair(Shape.Cone(12, 3).Sides(5).Faceted().Sideways().At(8.6f, 0, 0), figure.Metal);
        }

        Mount bike = figure.Base;
        // The fork rods start at height WheelRadius and depth 44, the centre of FrontWheel, and
        // rise to the handlebar at height 72. Moving the front wheel means moving their lower ends
        // too.
        bike.Add(Shape.Ellipsoid(15, 13, 25).At(0, 54, 10), TeamGloss)
            .Add(Shape.Slab(24, 4, [-6, 36, -6, 50, -38, 52, -64, 58, -56, 44, -24, 42]), TeamGloss)
            .Add(Shape.Box(22, 22, 32, 4).At(0, 30, 3), Iron)
            .Pair(Shape.Rod(2.8f, new(11, WheelRadius, 44), new(8, 72, 25)), Steel)
            .Add(Shape.Cylinder(2.4f, 46).Sideways().At(0, 72, 23), Steel)
            .Add(Shape.Lathe(0, -10, 10, 0, 10, 6).Round(7).Forward().At(0, 62, 35), TeamGloss)
            .Add(Lens(10).At(0, 62, 41), Lamp);

        bike.From(2).Pair(Shape.Cylinder(5.5f, 3, 46).Turned(100, 0, 0).At(15, 27, -38), figure.Metal);
        bike.From(3).Add(Shape.Slab(20, 2, [26, 42, 44, 51, 64, 42, 44, 45]), TeamGloss);
        bike.From(4).Add(Shape.Box(26, 20, 3, 1.4f).Turned(-24, 0, 0).At(0, 81, 31), Glass);
        figure.From(5).Pauldrons();
        figure.From(6).Cape(Team, 36);
        bike.From(7).Pair(Shape.Cone(4, 36).Forward().At(13, 40, 36), Gold);
        figure.Hat.From(8).Plume(23, White);
        bike.From(9).At(0, 54, -58).Turned(-14, 0, 0).Flag(76);
    }
}
