namespace Ovanti.Art;

/// <summary>The library of clips. Each is made from a kind's ready stance, so one move suits any weapon.</summary>
internal static partial class Moves
{
    private const float RageSeconds = 1.45f;

    /// <summary>A weapon held high in the right hand.</summary>
    private static readonly Vector3 Aloft = new(-62, 15, 0);

    public static StanceClip Breathe(Stance ready) => StanceClip.Cycle(UnitStates.Idle, 2.4f, angle =>
    {
        float breath = MathF.Sin(2 * angle);
        float lagging = MathF.Sin(2 * angle - 0.9f);
        return ready with
        {
            Hips = ready.Hips + new Vector3(0.7f * MathF.Sin(angle), 0.9f * breath - 0.9f, 0),
            Torso = ready.Torso + new Vector3(-1.5f * breath, 0, 0),
            Head = ready.Head + new Vector3(-2 * lagging, 8 * MathF.Sin(angle), 0),
            RightAim = ready.RightAim + new Vector3(-2.5f * lagging, 0, 0),
            Sway = ready.Sway + 3 * lagging,
            Lids = Blink(angle),
        };
    });

    /// <param name="ready">The stance whose hold on the weapon is kept.</param>
    /// <param name="seconds">The time of two strides.</param>
    /// <param name="swing">How far the free arms pump, in centimetres.</param>
    public static StanceClip Run(Stance ready, float seconds = 0.5f, float swing = 14) =>
        StanceClip.Cycle(UnitStates.Move, seconds, angle =>
        {
            (float stride, float lift) = MathF.SinCos(angle);
            float bounce = MathF.Abs(stride);
            float free = swing * (1 - ready.Grip);
            return ready with
            {
                Shift = new Vector3(0, 5 * bounce * bounce, 0),
                Stretch = 0.07f * (bounce - 0.6f),
                Hips = new Vector3(0, -2, 3),
                Torso = new Vector3(12, ready.Torso.Y * ready.Grip + 9 * stride, 2 * lift),
                Head = new Vector3(3 * MathF.Cos(2 * angle) - 3, 0, -2 * lift),
                Right = ready.Right + new Vector3(2 * stride, 2 * bounce, 5 - 0.6f * free * stride),
                RightAim = ready.RightAim + new Vector3(5 * MathF.Cos(2 * angle), 5 * stride, 0),
                Left = ready.Left + new Vector3(0, 3 + 0.3f * free * stride, 5 + free * stride),
                RightFoot = Step(stride, lift),
                LeftFoot = Step(-stride, -lift),
                Sway = 34 + 9 * MathF.Cos(2 * angle),
            };
        });

    public static StanceClip Dangle(Stance ready) => StanceClip.Cycle(UnitStates.PickUp, 0.9f, angle =>
    {
        float swing = MathF.Sin(angle);
        (float kick, float lift) = MathF.SinCos(2 * angle);
        return ready with
        {
            // The shift keeps the scruff of the neck still while the feet swing.
            Tilt = new Vector3(10, 0, 7 * swing),
            Shift = new Vector3(11 * swing, 0, -14),
            Stretch = 0.06f,
            Torso = default,
            Head = new Vector3(6, 14 * swing, 0),
            Right = new Vector3(33, 70 + 7 * kick, 8),
            RightAim = new Vector3(-30 - 12 * kick, 25, 0),
            Left = new Vector3(-35, 72 - 9 * kick, 6),
            Grip = 0,
            RightFoot = new Vector3(2, 5 + 3 * lift, 12 * kick),
            LeftFoot = new Vector3(-2, 5 - 3 * lift, -12 * kick),
            Sway = 12 + 8 * kick,
        };
    });

    public static StanceClip Fall(Stance ready)
    {
        var struck = new Stance
        {
            Shift = new(0, 24, 4),
            Tilt = new(-38, 0, 6),
            Head = new(-22, 0, 0),
            Right = new(32, 84, 20),
            RightAim = new(-50, 40, 0),
            Left = new(-32, 86, 20),
            RightFoot = new(3, 9, 14),
            LeftFoot = new(-3, 3, 4),
            Stretch = 0.08f,
            Lids = 1,
            Sway = 40,
            Stowed = ready.Stowed,
        };
        Stance lying = struck with
        {
            Shift = new(0, 15, 14),
            Tilt = new(-88, 0, 0),
            Head = new(12, 28, 0),
            Right = new(42, 72, -7),
            RightAim = new(-35, 90, 0),
            Left = new(-40, 84, -7),
            RightFoot = new(7, 0, -2),
            LeftFoot = new(-6, 0, -2),
            Stretch = 0,
            Sway = -8,
        };
        Stance bounced = lying with { Shift = new(0, 23, 10), RightFoot = new(6, 6, 18), LeftFoot = new(-6, 6, 13) };
        return Topple(ready, struck, lying, bounced);
    }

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

    /// <summary>A foot in a running stride: off the ground while it travels forward.</summary>
    public static Vector3 Step(float stride, float lift) =>
        new(0, 12 * MathF.Max(0, lift) + 7 * MathF.Max(0, -stride) * MathF.Max(0, -stride), 18 * stride + 1);

    private static float Blink(float angle) => MathF.Max(0, 1 - 4.5f * MathF.Abs(angle - 5));
}
