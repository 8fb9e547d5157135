/*
 * Builds the short clips played as a waiting unit's special idle. Each method takes the unit's
 * ready stance, derives a few poses from it with `with` copies and strings them together through
 * Keys in fixed seconds. The clips play once, starting from ready and coming back to it, so they
 * join the ordinary idle without a jump. Twirl comes back with its aim two whole turns further on.
 */
namespace Ovanti.Art;

// What a unit does now and then while it waits.
internal static partial class Moves
{
    /// <summary>Shades its eyes and scans the field.</summary>
    public static StanceClip LookAround(Stance ready)
    {
        // The raised left hand has to move with the head: as the head swings from 38 to -34
        // degrees, the hand goes from x -2 to -24.
        Stance peering = ready with
        {
            Hips = new(0, -2, 3),
            Torso = new(9, 16, 0),
            Head = new(-6, 38, 0),
            Left = new(-2, 106, 33),
            Grip = 0,
        };
        return new Keys(ready)
            .To(0.35f, peering, Ease.OutBack).Hold(0.4f)
            .To(0.45f, peering with { Torso = new(9, -14, 0), Head = new(-6, -34, 0), Left = new(-24, 106, 22) })
            .Hold(0.4f)
            .To(0.4f, ready)
            .Clip(UnitStates.IdleSpecial);
    }

    /// <summary>Tosses the weapon's weight round its hand, twice.</summary>
    public static StanceClip Twirl(Stance ready)
    {
        // Added to the aim rather than set. For a ready aim of 0 the angle runs -70, 650, 720,
        // always forward; ending on plain ready would spin the weapon back.
        var twoTurns = new Vector3(720, 0, 0);
        Stance showing = ready with
        {
            Torso = new(-4, 14, 4),
            Head = new(0, 34, 6),
            Right = new(37, 72, 14),
            RightAim = new(-70, 0, 0),
            Grip = 0,
        };
        Stance spun = showing with { RightAim = showing.RightAim + twoTurns, Right = new(37, 78, 14) };
        return new Keys(ready)
            .To(0.3f, showing)
            .To(0.8f, spun)
            .To(0.25f, spun with { Head = new(-12, 8, -6), Lids = 0.6f, Stretch = 0.04f }, Ease.OutBack).Hold(0.25f)
            .To(0.35f, ready with { RightAim = ready.RightAim + twoTurns })
            .Clip(UnitStates.IdleSpecial);
    }

    /// <summary>Stamps to attention and salutes with the free hand.</summary>
    public static StanceClip Salute(Stance ready)
    {
        Stance attention = ready with
        {
            Hips = default,
            Torso = new(-7, 0, 0),
            Head = new(-12, 0, 0),
            Right = new(26, 52, 20),
            RightAim = new(-58, 12, 0),
            Left = new(-24, 103, 14),
            Grip = 0,
            RightFoot = new(-2, 0, 0),
            LeftFoot = new(2, 0, 0),
            Stretch = 0.05f,
        };
        // Lifts the left foot by 14 first, so the quick step to attention brings it down as a
        // stamp. Stretch waits at 0 until then.
        return new Keys(ready)
            .To(0.3f, attention with { Left = new(-38, 70, 10), LeftFoot = new(0, 14, 8), Stretch = 0 })
            .To(0.16f, attention, Ease.OutBack).Hold(0.9f)
            .To(0.14f, attention with { Left = new(-36, 96, 28) }, Ease.OutQuad)
            .To(0.4f, ready)
            .Clip(UnitStates.IdleSpecial);
    }

    /// <summary>Shows off both arms.</summary>
    public static StanceClip Flex(Stance ready)
    {
        Stance turned = ready with { Tilt = new(0, 30, 0), Torso = new(-6, 0, 0) };
        Stance wide = (turned with { Right = new(52, 76, 6), RightAim = Aloft }).TwoHanded();
        // Starts from wide but moves the right hand, so TwoHanded has to be applied again to the
        // new pose.
        Stance flexed = (wide with { Hips = new(0, -5, 0), Right = new(42, 94, 6), Stretch = -0.05f }).TwoHanded();
        // The second flex mirrors the signs of the first, and passing through wide between them
        // lowers the arms before they rise again.
        return new Keys(ready)
            .To(0.35f, wide)
            .To(0.2f, flexed with { Head = new(0, 40, 0), Torso = new(-6, 10, -6) }, Ease.OutBack).Hold(0.35f)
            .To(0.25f, wide)
            .To(0.2f, flexed with { Head = new(0, -40, 0), Torso = new(-6, -10, 6) }, Ease.OutBack).Hold(0.35f)
            .To(0.4f, ready)
            .Clip(UnitStates.IdleSpecial);
    }

    /// <summary>Holds up what it carries, gives it a shake and eyes it.</summary>
    public static StanceClip Inspect(Stance ready)
    {
        Stance eyeing = ready with { Torso = new(-5, 8, 0), Head = new(2, 24, -12), Right = new(24, 78, 30), Grip = 0 };
        Keys keys = new Keys(ready).To(0.35f, eyeing, Ease.OutBack).Hold(0.3f);
        for (int shake = 0; shake < 3; shake++)
        {
            // One shake takes 0.18 s and ends back on the eyeing stance, so the three join up and
            // the next step starts from a known pose.
            keys.To(0.09f, eyeing with { Right = new(26, 88, 29), Lids = 0.6f }).To(0.09f, eyeing);
        }

        return keys.To(0.25f, eyeing with { Head = new(0, 18, 14) }).Hold(0.25f)
            .To(0.35f, ready)
            .Clip(UnitStates.IdleSpecial);
    }
}
