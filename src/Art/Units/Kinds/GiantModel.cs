/*
 * Defines a unit of double size that fights with bare hands, so its fists are modelled as its
 * weapon. Describe gives it a punch as attack 0 and a slam as attack 1, and uses the slam again
 * for its skill. Dress draws the limbs and torso itself to suit the heavy proportions, then adds
 * gear by level. The extra shapes are allowed for by the vehicle triangle budget.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>Twice a soldier's height and all shoulders, with fists like boulders.</summary>
internal static class GiantModel
{
    /// <summary>
    /// TwoHanded is applied last, to the finished right arm. The feet are set apart by hand, with
    /// opposite signs in X and Z.
    /// </summary>
    private static readonly Stance Ready = (Stances.AtEase with
    {
        Torso = new(10, 0, 0),
        Right = new(40, 40, 14),
        RightAim = new(45, 0, 0),
        RightFoot = new(3, 0, -4),
        LeftFoot = new(-3, 0, 4),
    }).TwoHanded();

    /// <summary>
    /// Both slams share their movement and raise UnitEvents.Slam; they differ in the state they
    /// play in and in the last event, Fire for the attack and Skill01 for the skill. Swapping those
    /// events would set off the wrong effect.
    /// </summary>
    public static UnitKind Describe() => new(
        "Giant",
        Dress,
        new(
            Ready,
            (0, Moves.Punch(Ready, 1.2f, 54)),
            (1, Moves.Slam(Ready, UnitStates.Attack, UnitEvents.Slam, UnitEvents.Fire)))
        {
            IdleSpecial = Moves.Flex(Ready),
            Move = Moves.Run(Ready, 0.85f, 18),
            Skill = Moves.Slam(Ready, UnitStates.Skill, UnitEvents.Slam, UnitEvents.Skill01),
        })
    {
        Anatomy = new()
        {
            Size = 2,
            Girth = 1.35f,
            HeadSize = 0.78f,
            HandSize = 1.1f,
            ArmLength = 1.3f,
            Shoulder = new(20, 36, 0),
            Neck = new(0, 46, 5),
            Ankle = new(13, 10, 0),
        },
        Radius = 0.65f,
        Height = 2.4f,
        TriangleBudget = UnitKind.VehicleBudget,
        Portrait = new(new(0, 1.72f, 0.15f), 1.02f),
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Tanned, DarkLeather, frown: 24, hatless: true).Trousers(Leather, DarkLeather);
        figure.Head.Add(Shape.Box(34, 17, 26, 7.5f).At(0, -17, 8), Tanned)
            .Pair(Shape.Cone(2.8f, 7).At(11, -13, 19), White)
            .Add(Shape.Box(19, 1.6f, 3).At(0, -13.5f, 20.4f), Lips)
            .Add(Shape.Slab(9, 2, [17, 10, 17, 27, 8, 23, 2, 33, -6, 24, -16, 28, -17, 16, -26, 12, -18, 4]), Team);
        figure.Torso.Add(Shape.Lathe(15.5f, 3, 18.5f, 18, 21, 31, 19.5f, 39, 13, 46, 0, 49).Fitted(), Team);
        figure.Arms.Add(Shape.Lathe(5.6f, -16, 8.2f, -4, 6.5f, 3, 0, 6), Tanned);
        figure.Forearms.Add(Shape.Lathe(6.8f, -13, 7.2f, -6, 5.6f, 1, 0, 4), Tanned);
        // The four fingers start at -7.5 and step by 5, giving -7.5, -2.5, 2.5 and 7.5, so they
        // are centred on the fist. Change the start if the count or step changes.
        figure.Hands.Add(Shape.Box(22, 21, 22, 8).At(0, 0, 4), Tanned)
            .Fine.Row(4, new(5, 0, 0), Shape.Capsule(3.4f, 15).At(-7.5f, 1, 13), Tanned)
            .Add(Shape.Capsule(3.8f, 14).Forward().At(-10, -4, 7), Tanned);

        figure.Forearms.From(2).Add(Shape.Lathe(8.4f, -11, 8.2f, -4), figure.Trim);
        figure.Torso.From(3).Add(Shape.Band(20.4f, 6).Scaled(1.25f, 1, 0.92f).Turned(0, 0, 50).At(0, 26, 0), Leather);
        figure.Torso.From(4).Add(Lens(7).At(0, 5, 16), figure.Trim);
        figure.Arms.From(5).Add(Shape.Lathe(10.6f, -4, 8.6f, 3.5f, 0, 7.5f).Turned(0, 0, -12), figure.Trim);
        // At 24 wide it passes the 22 of the fist by 1 on each side, and its front at 14 + 4 = 18
        // clears the fingers, which reach 16.4.
        figure.Hands.From(6).Add(Shape.Box(24, 13, 8, 2.5f).At(0, 3, 14), figure.Trim);
        figure.From(7).Greaves();
        figure.From(8).Spikes();
        figure.Hat.From(9).Add(Shape.Lathe(22, 7, 23, 14), Gold).Ring(6, Shape.Cone(5, 14).At(0, 13, 19.5f), Gold);
    }
}
