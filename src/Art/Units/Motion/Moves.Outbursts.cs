/*
 * Builds the clips for the turning points of a fight. Cheer and Roar make their own poses from a
 * ready stance, while Topple and Hop only time the poses they are given, which lets other units
 * bring their own. Topple plays once and holds on the lying stance, with its ground event at 0.4
 * s. Hop loops, so it starts and ends in the crouch and never passes through ready.
 */
namespace Ovanti.Art;

// What a unit does when a fight turns: a cheer, a roar of rage, a hop for joy, and a toppling death.
internal static partial class Moves
{
    /// <summary>
    /// Used when a caller of Roar names no length.
    /// </summary>
    private const float RageSeconds = 1.45f;

    public static StanceClip Cheer(Stance ready)
    {
        Stance crouch = ready with
        {
            Hips = new(0, -8, 0),
            Torso = new(10, 0, 0),
            Right = new(29, 66, 22),
            RightAim = Aloft,
            Left = new(-27, 68, 12),
            Grip = 0,
            Stretch = -0.08f,
        };
        // Copies the crouch, so the raised aim and the empty Grip carry over; whatever is not set
        // here stays as crouched.
        Stance leap = crouch with
        {
            Shift = new(0, 26, 0),
            Hips = default,
            Torso = new(-8, 0, 0),
            Head = new(-20, 0, 0),
            Right = new(32, 102, 20),
            Left = new(-34, 106, -8),
            RightFoot = new(5, 9, -9),
            LeftFoot = new(-5, 6, -4),
            Stretch = 0.07f,
            Lids = 0.7f,
            Sway = 35,
        };
        // The leap is reached at 0.28 s, and Flier samples the cheer at that very time, so the two
        // have to change together.
        return Hop(crouch, leap);
    }

    /// <summary>Gathers itself, then bellows with its arms wide.</summary>
    public static StanceClip Roar(Stance ready, float seconds = RageSeconds)
    {
        Stance gathered = (ready with
        {
            Hips = new(0, -9, 0),
            Torso = new(26, 0, 0),
            Head = new(24, 0, 0),
            Right = new(17, 52, 24),
            RightAim = new(-20, 20, 0),
            Lids = 1,
            Stretch = -0.06f,
        }).TwoHanded();
        // Built from the gathered pose, so the closed Lids must be opened again, and TwoHanded is
        // repeated for the moved right hand.
        Stance bellowing = (gathered with
        {
            Hips = new(0, -2, 3),
            Torso = new(-16, 0, 0),
            Head = new(-28, 0, 5),
            Right = new(42, 88, 14),
            RightAim = Aloft,
            RightFoot = new(7, 0, 0),
            LeftFoot = new(-7, 0, 0),
            Lids = 0,
            Stretch = 0.1f,
            Sway = 50,
        }).TwoHanded();
        // The steps are shares of the length: 0.25 and 0.1 here, three shakes of 0.15 and 0.2 to
        // recover make 1.
        Keys keys = new Keys(ready).To(0.25f * seconds, gathered).To(0.1f * seconds, bellowing, Ease.OutBack);
        for (int shake = 0; shake < 3; shake++)
        {
            keys.To(0.075f * seconds, bellowing with { Head = new(-24, 0, -6), Stretch = 0.06f, Sway = 35 })
                .To(0.075f * seconds, bellowing);
        }

        return keys.To(0.2f * seconds, ready).Clip(UnitStates.Skill);
    }

    /// <summary>A death: thrown up, down on the ground, one bounce and still.</summary>
    public static StanceClip Topple(Stance ready, Stance struck, Stance lying, Stance bounced) => new Keys(ready)
        .To(0.18f, struck, Ease.OutQuad)
        .To(0.22f, lying, Ease.InQuad).Mark(UnitEvents.DieOnGround)
        .To(0.14f, bounced, Ease.OutQuad)
        .To(0.18f, lying, Ease.InQuad)
        .Hold(0.18f)
        .Clip(UnitStates.Die);

    /// <summary>Jumping for joy.</summary>
    public static StanceClip Hop(Stance crouch, Stance leap) => new Keys(crouch)
        .To(0.28f, leap, Ease.OutQuad)
        .To(0.24f, Stance.Lerp(crouch, leap, 0.4f) with { Shift = default }, Ease.InQuad)
        .To(0.16f, crouch, Ease.OutQuad)
        .Clip(UnitStates.Win, loops: true);
}
