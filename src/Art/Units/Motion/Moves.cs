/*
 * Builds clips as functions that work out a stance for each moment, starting from the kind's ready
 * stance. Breathe, Run and Dangle go through StanceClip.Cycle, which turns time into an angle
 * round the loop; their waves use whole multiples of that angle, so the end of a loop meets its
 * start. Fall instead fixes three key stances and hands them, with the ready one, to Topple.
 * Repertoire takes these clips as its defaults.
 */
namespace Ovanti.Art;

/// <summary>The library of clips. Each is made from a kind's ready stance, so one move suits any weapon.</summary>
internal static partial class Moves
{
    /// <summary>A weapon held high in the right hand.</summary>
    private static readonly Vector3 Aloft = new(-62, 15, 0);

    public static StanceClip Breathe(Stance ready) => StanceClip.Cycle(UnitStates.Idle, 2.4f, angle =>
    {
        // Doubling the angle fits two breaths of 1.2 seconds into the loop.
        float breath = MathF.Sin(2 * angle);
        // The 0.9 radians put head, weapon and sway about 0.17 seconds behind the chest.
        float lagging = MathF.Sin(2 * angle - 0.9f);
        // The hips sink by up to 1.8 and never rise above the ready height, as their offset runs
        // from -1.8 to 0.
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
            // Peaks twice a cycle, when the feet are farthest apart. The shift squares it to
            // smooth the sharp corner that an absolute value has at zero.
            float bounce = MathF.Abs(stride);
            // Zero at a grip of 1, so hands that share a weapon do not pump.
            float free = swing * (1 - ready.Grip);
            // Each hand swings against the foot on its own side. Hips and torso replace the ready
            // ones, except that the twist is kept in proportion to the grip: a twist of 18 at grip
            // 1 sways between 9 and 27.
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
        // Without a grip of 0, the rig would draw the left hand of a two-handed kind back to its
        // weapon.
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
        // Starts from an empty stance, so the grip is 0 and the left hand lets go. Stowed is
        // carried over, or an item already put away would reappear.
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
        // Shut lids and Stowed come from the struck stance, as does anything added there and not
        // reset here.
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

    /// <summary>A foot in a running stride: off the ground while it travels forward.</summary>
    public static Vector3 Step(float stride, float lift) =>
        new(0, 12 * MathF.Max(0, lift) + 7 * MathF.Max(0, -stride) * MathF.Max(0, -stride), 18 * stride + 1);

    /// <summary>
    /// Above zero only within 0.22 radians of 5, which is about 0.17 seconds of Breathe's loop; at
    /// 5.1 it gives 0.55. The angle is not wrapped, so it must stay within one turn.
    /// </summary>
    private static float Blink(float angle) => MathF.Max(0, 1 - 4.5f * MathF.Abs(angle - 5));
}
