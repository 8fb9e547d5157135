/*
 * Builds attack clips for fighting at arm's length. Chop, Swipe and Punch each derive a wound, a
 * hit and a spent stance from the caller's ready stance and hand them to Strike, which times them.
 * Strike's steps are fractions of the given length that add up to 1, with the fire event at 0.48
 * of it, so a 0.9 s blow lands at 0.432 s. Slam and Whirl write their own keys in fixed seconds.
 * The clips end in the ready stance, Whirl's two whole turns further round.
 */
namespace Ovanti.Art;

// Attacks at arm's length.
internal static partial class Moves
{
    /// <summary>The shape of every blow: a slow wind-up, a snap to the hit, a follow-through and a recovery.</summary>
    public static Keys Strike(Stance ready, Stance wound, Stance hit, Stance spent, float seconds) => new Keys(ready)
        .To(0.32f * seconds, wound, Ease.OutSine).Hold(0.05f * seconds)
        .To(0.11f * seconds, hit, Ease.InQuad).Mark(UnitEvents.Fire)
        .To(0.16f * seconds, spent, Ease.OutCubic)
        .To(0.36f * seconds, ready);

    /// <summary>A fighter with a one-handed weapon, who may open the battle with a leaping blow.</summary>
    public static Repertoire Swordsman(Stance ready, float seconds) =>
        new(ready, (0, Swipe(ready, seconds)), (1, Chop(ready, seconds, leap: 34))) { IdleSpecial = Twirl(ready) };

    /// <summary>
    /// A cut from over the right shoulder down across the body; with a leap, if it is given a height.
    /// </summary>
    public static StanceClip Chop(Stance ready, float seconds, float leap = 0)
    {
        // Only this stance carries the leap: the hit is built from ready again, so the unit comes
        // down during the short snap to the hit. The hand's place depends on Grip, with x 29 and z
        // -8 at 0, but x 24 and z 6 at 1.
        Stance wound = ready with
        {
            Shift = new(0, leap, 0),
            Hips = new(0, 0, -6),
            Torso = new(-14, 34, -6),
            Head = new(-8, 0, 0),
            Right = new(29 - 5 * ready.Grip, 96, -8 + 14 * ready.Grip),
            RightAim = new(-148, 0, 0),
            Left = ready.Left + new Vector3(0, 8, 8),
            LeftFoot = new(-2, 7, 8),
            Stretch = 0.06f,
        };
        Stance hit = Lunging(ready) with { Right = new(12, 70, 37), RightAim = new(-10, -8, 0) };
        // Copies the hit, so the lunging feet and hips stay planted while only the torso and the
        // weapon carry on.
        Stance spent = hit with { Torso = new(27, -30, 4), Right = new(2, 50, 34), RightAim = new(22, -32, 0) };
        return Strike(ready, wound, hit, spent, seconds).Clip(UnitStates.Attack);
    }

    /// <summary>A slanting swing from the right side to the left.</summary>
    public static StanceClip Swipe(Stance ready, float seconds)
    {
        // The torso turns from 58 degrees here to -20 at the hit and -52 after it. The last part
        // of RightAim stays at -40 in all three stances, which keeps the slant of the cut
        // constant.
        Stance wound = ready with
        {
            Hips = new(2, -4, -6),
            Torso = new(-4, 58, 0),
            Head = new(0, 10, 0),
            Right = new(32, 80, -18),
            RightAim = new(-48, 150, -40),
        };
        Stance hit = Lunging(ready) with { Right = new(16, 66, 38), RightAim = new(-8, 6, -40) };
        Stance spent = hit with { Torso = new(18, -52, 0), Right = new(-15, 60, 31), RightAim = new(16, -62, -40) };
        return Strike(ready, wound, hit, spent, seconds).Clip(UnitStates.Attack);
    }

    /// <summary>A straight right, so many centimetres out.</summary>
    public static StanceClip Punch(Stance ready, float seconds, float reach)
    {
        // Recoil is set only while winding up; the hit starts from ready again and so takes back
        // ready's value.
        Stance wound = ready with
        {
            Hips = new(0, -3, -6),
            Torso = new(-8, 40, -5),
            Right = new(36, 76, -24),
            RightAim = default,
            Left = new(-20, 70, 28),
            Recoil = 1,
        };
        // The reach moves only the right hand, which goes 3 further in the follow-through. The
        // lunge of the body is the same for any reach.
        Stance hit = Lunging(ready) with { Right = new(10, 50, reach), RightAim = new(14, -6, 0) };
        Stance spent = hit with { Torso = new(25, -38, 4), Right = new(6, 46, reach + 3) };
        return Strike(ready, wound, hit, spent, seconds).Clip(UnitStates.Attack);
    }

    /// <summary>Leaps and brings both fists down on the ground, raising the events as they land.</summary>
    public static StanceClip Slam(Stance ready, string name, params string[] events)
    {
        // Needs no TwoHanded call of its own, since it leaves the arms as ready has them.
        Stance crouch = ready with { Hips = new(0, -9, 0), Torso = new(22, 0, 0), Stretch = -0.08f };
        Stance high = (ready with
        {
            Shift = new(0, 22, 4),
            Torso = new(-20, 0, 0),
            Head = new(-16, 0, 0),
            Right = new(17, 124, -6),
            RightAim = new(-100, 0, 0),
            RightFoot = new(2, 9, -8),
            LeftFoot = new(-2, 9, -8),
            Stretch = 0.08f,
        }).TwoHanded();
        Stance down = (ready with
        {
            Hips = new(0, -12, 6),
            Torso = new(52, 0, 0),
            Head = new(14, 0, 0),
            Right = new(15, 26, 52),
            RightAim = new(40, 0, 0),
            Stretch = -0.1f,
            Lids = 1,
        }).TwoHanded();
        // The events fall at 0.74 s, when the fists land. Mark stamps the time of the latest key,
        // so it has to follow that step directly. With no events given, the clip simply carries
        // none.
        return new Keys(ready)
            .To(0.25f, crouch)
            .To(0.35f, high, Ease.OutQuad)
            .To(0.14f, down, Ease.InCubic).Mark(events)
            .To(0.25f, down with { Stretch = 0, Lids = 0 }, Ease.OutBack)
            .To(0.45f, ready)
            .Clip(name);
    }

    /// <summary>Two whole turns with the weapon held out.</summary>
    public static StanceClip Whirl(Stance ready)
    {
        // Negative, to carry on the way the body already turns as it goes from 45 degrees to 0.
        var twoTurns = new Vector3(0, -720, 0);
        Stance wound = ready with
        {
            Tilt = new(0, 45, 0),
            Hips = new(0, -7, 0),
            Torso = new(6, 40, 0),
            Right = new(26, 64, 10),
            RightAim = new(-14, 90, -55),
        };
        Stance flung = wound with
        {
            Tilt = default,
            Hips = new(0, -2, -4),
            Torso = new(-12, 10, 0),
            Right = new(4, 64, 38),
            RightAim = new(-3, 12, -55),
            Sway = 60,
        };
        // The last key keeps the two turns on the ready stance. Going back to a tilt of 0 would
        // spin the body the other way through 720 degrees in 0.4 s.
        return new Keys(ready)
            .To(0.45f, wound, Ease.OutSine)
            .To(0.1f, flung, Ease.InQuad).Mark(UnitEvents.Fire)
            .To(0.7f, flung with { Tilt = twoTurns }, Ease.OutSine)
            .To(0.4f, ready with { Tilt = twoTurns })
            .Clip(UnitStates.Attack);
    }

    /// <summary>
    /// The body of a hit, shared by the three blows. It leaves Shift, Right and RightAim as ready
    /// has them, so each caller has to set the striking hand itself.
    /// </summary>
    private static Stance Lunging(Stance ready) => ready with
    {
        Hips = new(0, -5, 11),
        Torso = new(18, -20, 0),
        Head = new(4, 0, 0),
        Left = ready.Left + new Vector3(-7, 2, 2),
        RightFoot = new(2, 0, -7),
        LeftFoot = new(-3, 0, 19),
        Stretch = -0.04f,
        Sway = 30,
    };
}
