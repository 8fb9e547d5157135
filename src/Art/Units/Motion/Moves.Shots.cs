namespace Ovanti.Art;

// Attacks from a distance.
internal static partial class Moves
{
    /// <summary>Degrees by which a soldier on the ground aims up at a flier.</summary>
    public const float Skyward = -22;

    /// <summary>The value of the attack type that asks for a shot at a flier.</summary>
    public const float AtFlier = 2;

    /// <summary>Just past the value of the firing phase, so that the end phase starts as soon as it is left.</summary>
    private const float JustPast = 0.01f;

    private const float FlierPhases = 3;

    /// <summary>The shots of a soldier on the ground, at the ground and at a flier.</summary>
    public static Repertoire Gunner(Stance ready, Stance aim, float seconds, float kick, int shots = 1) => new(
        ready,
        (0, Shoot(ready, aim, seconds, kick, shots)),
        (AtFlier, Shoot(ready, aim.Pitched(Skyward), seconds, kick, shots)));

    /// <summary>Snaps to the aim, fires with a kick of so many centimetres, and settles.</summary>
    public static StanceClip Shoot(Stance ready, Stance aim, float seconds, float kick, int shots = 1)
    {
        Stance kicked = Kicked(aim, kick);
        float beat = 0.36f * seconds / shots;
        Keys keys = new Keys(ready).To(0.27f * seconds, aim, Ease.OutBack).Hold(0.1f * seconds);
        for (int shot = 0; shot < shots; shot++)
        {
            keys.Mark(UnitEvents.Fire).To(0.22f * beat, kicked, Ease.OutCubic).To(0.78f * beat, aim);
        }

        return keys.Hold(0.05f * seconds).To(0.22f * seconds, ready).Clip(UnitStates.Attack);
    }

    /// <summary>Start, firing and end clips; the phase is 0, <paramref name="firing"/> and anything beyond.</summary>
    public static (float From, StanceClip Clip)[] Stream(
        Stance ready, Stance aim, float firing, float startSeconds, float endSeconds, float shudder)
    {
        StanceClip start = new Keys(ready).To(startSeconds / 2, aim, Ease.OutBack).Hold(startSeconds / 2)
            .Clip("Attack_Start");
        StanceClip stream = new Keys(aim).To(0.04f, Kicked(aim, shudder) with { Lids = 0.3f }).To(0.085f, aim)
            .Clip("Attack_Firing", loops: true);
        StanceClip end = new Keys(aim).Hold(endSeconds / 3).To(endSeconds * 2 / 3, ready).Clip("Attack_End");
        return [(0, start), (firing, stream), (firing + JustPast, end)];
    }

    /// <summary>Sustained fire at the ground and, three phases on, at a flier.</summary>
    public static Repertoire Streamer(Stance ready, Stance aim, float startSeconds, float endSeconds, float shudder)
    {
        var skyward = Stream(ready, aim.Pitched(Skyward), 1, startSeconds, endSeconds, shudder)
            .Select(phase => (phase.From + FlierPhases, phase.Clip));
        return new(ready, [.. Stream(ready, aim, 1, startSeconds, endSeconds, shudder), .. skyward])
        {
            IsSustained = true,
        };
    }

    /// <summary>An overarm throw with the right hand, or with the left.</summary>
    public static StanceClip Throw(Stance ready, float seconds, bool leftHanded = false)
    {
        float side = leftHanded ? -1 : 1;
        Stance back = Pose(new(-16, 42, -6), new(32, 96, -26), new(-22, 76, 26)) with
        {
            Hips = new(0, -2, -6),
            Head = new(-14, 0, 0),
        };
        Stance release = Pose(new(10, -14, 4), new(25, 108, 24), new(-28, 58, 0)) with { Hips = new(0, 0, 5) };
        Stance spent = Pose(new(30, -34, 6), new(6, 54, 40), new(-28, 60, -14)) with
        {
            Hips = new(0, -5, 9),
            Head = new(8, 0, 0),
            Sway = 30,
        };
        return new Keys(ready)
            .To(0.3f * seconds, back, Ease.OutSine).Hold(0.08f * seconds)
            .To(0.1f * seconds, release, Ease.InQuad).Mark(UnitEvents.Fire)
            .To(0.16f * seconds, spent with { Stowed = ready.Stowed }, Ease.OutCubic)
            .To(0.36f * seconds, ready)
            .Clip(UnitStates.Attack);

        Stance Pose(Vector3 torso, Vector3 throwing, Vector3 other) => ready with
        {
            Torso = torso * new Vector3(1, side, side),
            Right = leftHanded ? ready.Right : throwing,
            Left = leftHanded ? throwing with { X = -throwing.X } : other,
            RightFoot = new(3, 0, -10 * side),
            LeftFoot = new(-3, 0, 10 * side),
            Grip = 0,
            Stowed = 0,
        };
    }

    /// <summary>
    /// A throw after which the hand is filled again, as it also is at the start should a throw be cut short.
    /// </summary>
    public static StanceClip Lob(Stance ready, float seconds, string refillEvent) =>
        Throw(ready, seconds).With(refillEvent, 0).With(refillEvent, 0.88f * seconds);

    private static Stance Kicked(Stance aim, float kick) => aim with
    {
        Hips = aim.Hips + new Vector3(0, 0, -0.4f * kick),
        Torso = aim.Torso + new Vector3(-0.9f * kick, 0, 0),
        Head = aim.Head + new Vector3(-0.7f * kick, 0, 0),
        Right = aim.Right + new Vector3(0, 0.3f * kick, -kick),
        Left = aim.Left + new Vector3(0, 0.3f * kick, -kick),
        RightAim = aim.RightAim + new Vector3(-1.7f * kick, 0, 0),
        LeftAim = aim.LeftAim + new Vector3(-1.7f * kick, 0, 0),
        Sway = aim.Sway + 2 * kick,
        Lids = 0.7f,
        Recoil = 1,
    };
}
