/*
 * Builds the clips of a four-legged unit from two resting poses, Ready and Begging. All gathers
 * them into one repertoire, making new clips at each call. Pant and Gallop compute their stance
 * from a running angle, while the other clips blend between fixed stances through Keys or the
 * shared shapes in Moves.
 */
namespace Ovanti.Art;

/// <summary>The clips of a unit on four legs, whose sway is the wag of its tail.</summary>
internal static class DogMoves
{
    private static readonly Stance Ready = (new Stance { Head = new(-8, 0, 0), Right = new(10, 5, 16) }).TwoHanded();

    /// <summary>
    /// Static fields are initialised in textual order, so this has to stay below Ready. TwoHanded
    /// is called again because the `with` copy changes Right after the first call.
    /// </summary>
    private static readonly Stance Begging =
        (Ready with { Torso = new(-58, 0, 0), Head = new(-14, 0, 0), Right = new(11, 54, 24) }).TwoHanded();

    public static Repertoire All() => new(Ready, (0, Bite()))
    {
        Idle = Pant(),
        IdleSpecial = ChaseTail(),
        Move = Gallop(),
        Skill = new Keys(Ready).To(0.4f, Begging).Hold(0.6f).To(0.45f, Ready).Clip(UnitStates.Skill),
        PickUp = Moves.Float(UnitStates.PickUp, Begging with { Lids = 0.4f }, 0.7f),
        Die = RollOver(),
        Win = Moves.Hop(
            Begging with { Sway = -35, Stretch = -0.1f },
            Begging with { Shift = new(0, 24, 0), Sway = 35 }),
    };

    /// <summary>
    /// The angle is multiplied by whole numbers only, so each wave is back at its start when the
    /// cycle repeats. Six breaths in 2 s make three a second.
    /// </summary>
    private static StanceClip Pant() => StanceClip.Cycle(UnitStates.Idle, 2, angle => Ready with
    {
        Torso = new(1.5f * MathF.Sin(6 * angle) - 3, 0, 0),
        Head = new(2 * MathF.Cos(6 * angle) - 8, 8 * MathF.Sin(angle), 6 * MathF.Cos(angle)),
        Sway = 30 * MathF.Sin(5 * angle),
    });

    private static StanceClip Gallop() => StanceClip.Cycle(UnitStates.Move, 0.36f, angle =>
    {
        (float reach, float lift) = MathF.SinCos(angle);
        (float lateReach, float lateLift) = MathF.SinCos(angle - 0.6f);
        // SinCos gives the sine as reach and the cosine as lift. The left foreleg trails by 0.6
        // radians, about 0.03 s, and negating both values puts each foot half a turn from its
        // foreleg. The height runs from 0 to 10, never below the ground.
        return Ready with
        {
            Shift = new(0, 5 + 5 * reach, 0),
            Torso = new(-11 * lift, 0, 0),
            Head = new(6 * lift, 0, 0),
            Right = Ready.Right + Moves.Step(reach, lift),
            Left = Ready.Left + Moves.Step(lateReach, lateLift),
            RightFoot = Moves.Step(-reach, -lift),
            LeftFoot = Moves.Step(-lateReach, -lateLift),
            Sway = 12 * reach,
        };
    });

    private static StanceClip Bite()
    {
        Stance crouch = Ready with { Hips = new(0, -2, -8), Torso = new(16, 0, 0), Right = new(10, 7, 24) };
        Stance pounce = Ready with { Shift = new(0, 14, 26), Torso = new(-22, 0, 0), Right = new(12, 34, 38) };
        Stance worry = pounce with { Shift = new(0, 4, 24), Head = new(22, 24, 20), Lids = 1, Sway = 30 };
        // Strike raises its hit event at 48% of the length, here 0.288 s.
        return Moves.Strike(Ready, crouch.TwoHanded(), pounce.TwoHanded(), worry.TwoHanded(), 0.6f)
            .Clip(UnitStates.Attack);
    }

    private static StanceClip ChaseTail()
    {
        Stance curled = Ready with { Head = new(10, 75, 0), Torso = new(0, 16, 0), Sway = -40 };
        Keys keys = new Keys(Ready).To(0.25f, curled);
        // Each pass hops through half a turn, up at the quarter and down at the half, so the angle
        // climbs 90, 180 and so on to 720. Linear easing keeps the spin even across the keys.
        for (int hop = 0; hop < 4; hop++)
        {
            keys.To(0.13f, curled with { Tilt = new(0, 180 * hop + 90, 0), Shift = new(0, 9, 0) }, Ease.Linear)
                .To(0.13f, curled with { Tilt = new(0, 180 * hop + 180, 0) }, Ease.Linear);
        }

        // Ends at 720 degrees, which looks the same as 0; a plain Ready would unwind both turns.
        return keys.To(0.4f, Ready with { Tilt = new(0, 720, 0) }).Clip(UnitStates.IdleSpecial);
    }

    private static StanceClip RollOver()
    {
        Stance struck = Ready with { Shift = new(10, 30, -8), Tilt = new(0, 0, 40), Lids = 1 };
        Stance lying = struck with { Shift = new(32, 15, -12), Tilt = new(0, 0, 90), Head = new(14, 0, 0) };
        // The bounce tips past 90 degrees to 104, and Topple then settles back on the lying
        // stance.
        return Moves.Topple(Ready, struck, lying, lying with { Shift = new(34, 26, -12), Tilt = new(0, 0, 104) });
    }
}
