/*
 * Builds the clips and repertoires of fliers and vehicles. Float and Rumble are endless cycles
 * that add small waves to whatever stance they are given, so a caller chooses the pose and they
 * supply the motion. Flier lifts its stances off the ground with Airborne before passing them to
 * Float and Shoot. Vehicle takes its driving and attack clips from the caller and fills in the
 * rest from the driver's ready stance. Salvo and Wreck are played once, through Keys and Topple.
 */
namespace Ovanti.Art;

// Whatever flies or rolls.
internal static partial class Moves
{
    /// <summary>Degrees by which a hovering soldier aims down at the ground.</summary>
    private const float Groundward = 15;

    /// <summary>A soldier who stands at home and hovers through the battle.</summary>
    public static Repertoire Flier(Stance ready, Stance aim, float seconds, float kick)
    {
        Stance hovering = Airborne(ready);
        aim = Airborne(aim);
        // The body leans forward by 26 degrees, and pitching the aim by -16 takes back part of
        // that.
        Stance leaning = hovering.Pitched(-16) with { Tilt = new(26, 0, 0), Shift = new(0, 6, -24), Thrust = 1.4f };
        // The plain ready stance stays the one for home, while both attacks start and end
        // hovering. Aim is level against fliers and 15 degrees down otherwise. The win pose
        // samples the cheer at 0.28 s, the top of its leap, and drops the height because Float
        // supplies its own.
        return new(
            ready,
            (0, Shoot(hovering, aim.Pitched(Groundward), seconds, kick)),
            (AtFlier, Shoot(hovering, aim, seconds, kick)))
        {
            Hover = Float(UnitStates.Idle, hovering, 1.6f),
            Move = Float(UnitStates.Move, leaning with { Sway = 40 }, 0.8f),
            Win = Float(UnitStates.Win, Airborne(Cheer(ready).At(0.28f)) with { Shift = default }, 0.8f),
        };
    }

    /// <summary>A vehicle whose driver sits in the ready stance.</summary>
    public static Repertoire Vehicle(Stance ready, StanceClip move, params (float From, StanceClip Clip)[] attacks) =>
        new(ready, attacks)
        {
            Idle = Rumble(UnitStates.Idle, ready, 2.4f, 0),
            Move = move,
            PickUp = Float(UnitStates.PickUp, HandsUp(ready), 0.9f),
            Die = Wreck(ready),
            Win = Hop(
                HandsUp(ready) with { Stretch = -0.06f, Hips = ready.Hips - 6 * Vector3.UnitY },
                HandsUp(ready) with { Shift = new(0, 14, 0), Tilt = new(-7, 0, 0), Stretch = 0.04f }),
            IdleSpecial = Wave(ready),
        };

    /// <summary>Bobs and rocks in the air, with a flickering jet.</summary>
    public static StanceClip Float(string name, Stance stance, float period) => StanceClip.Cycle(name, period, angle =>
    {
        (float bob, float rock) = MathF.SinCos(angle);
        // Thrust is multiplied where the rest is added, so a stance without a jet stays without
        // one. The flicker stays within a fifth either way: 1.4 runs from 1.12 to 1.68.
        return stance with
        {
            Shift = stance.Shift + new Vector3(0, 3.5f * bob, 0),
            Tilt = stance.Tilt + new Vector3(1.5f * bob, 0, 2.5f * rock),
            RightFoot = stance.RightFoot + new Vector3(0, 0, 3 * rock),
            LeftFoot = stance.LeftFoot + new Vector3(0, 0, -3 * rock),
            Thrust = stance.Thrust * (1 + 0.2f * MathF.Sin(12 * angle)),
            Sway = stance.Sway + 8 * rock,
        };
    });

    /// <summary>Shakes with its engine, while the wheels make so many whole turns.</summary>
    public static StanceClip Rumble(string name, Stance stance, float seconds, int turns) =>
        StanceClip.Cycle(name, seconds, angle =>
        {
            // Rounded to a whole number of jolts so that the cycle closes without a jump: 2.4 s
            // gives 16.8, hence 17.
            float jolt = MathF.Sin(MathF.Round(7 * seconds) * angle);
            // No turns means the vehicle is standing, which shakes it a third as hard and lets the
            // driver blink.
            float rough = turns == 0 ? 0.4f : 1.2f;
            // The lift is scaled to run from 0 to rough, so the vehicle never sinks below its
            // stance. The hips go against the jolt, which makes the driver bounce in the seat.
            return stance with
            {
                Shift = stance.Shift + new Vector3(0, rough * (1 + jolt) / 2, 0),
                Tilt = stance.Tilt + rough * new Vector3(MathF.Sin(angle), 0, MathF.Cos(2 * angle)),
                Hips = stance.Hips + new Vector3(0, -rough * jolt, 0),
                Head = stance.Head + new Vector3(0, 6 * MathF.Sin(angle), 0),
                Wheel = turns * float.RadiansToDegrees(angle),
                Sway = stance.Sway + 6 * rough * jolt,
                Lids = turns == 0 ? Blink(angle) : 0,
            };
        });

    /// <summary>A vehicle's gun goes off and rocks it back by so many centimetres.</summary>
    public static StanceClip Salvo(Stance ready, Stance aim, float seconds, float kick)
    {
        // Everything grows with the kick and is added to the aim: a kick of 10 pushes back 10,
        // lifts 4 and tilts by -5.5.
        Stance rocked = aim with
        {
            Shift = aim.Shift + new Vector3(0, 0.4f * kick, -kick),
            Tilt = aim.Tilt + new Vector3(-0.55f * kick, 0, 0),
            Head = aim.Head + new Vector3(kick, 0, 0),
            Sway = aim.Sway - 2 * kick,
            Lids = 1,
            Recoil = 1,
        };
        // The event is marked on reaching the aim, before the rock; after the next step it would
        // come late. The three fractions add up to 1.
        return new Keys(ready)
            .To(0.3f * seconds, aim).Mark(UnitEvents.Fire)
            .To(0.08f * seconds, rocked, Ease.OutCubic)
            .To(0.62f * seconds, ready, Ease.OutBack)
            .Clip(UnitStates.Attack);
    }

    /// <summary>
    /// Overwrites the feet, whatever the stance had, and gives Thrust the base that Float
    /// multiplies.
    /// </summary>
    private static Stance Airborne(Stance stance) =>
        stance with { RightFoot = new(1, 6, -12), LeftFoot = new(-1, 10, -2), Thrust = 1 };

    private static Stance HandsUp(Stance ready) =>
        (ready with { Torso = default, Head = new(-14, 0, 0), Right = new(33, 102, 6) }).TwoHanded();

    private static StanceClip Wave(Stance ready)
    {
        // Also the end of each wave below, so the loop's three swings join up.
        Stance waving = ready with { Torso = new(0, 18, 6), Head = new(-10, 45, 6), Right = new(30, 102, 8) };
        Keys keys = new Keys(ready).To(0.3f, waving, Ease.OutBack);
        for (int wave = 0; wave < 3; wave++)
        {
            keys.To(0.17f, waving with { Right = new(42, 92, -6), Stretch = -0.025f }).To(0.17f, waving);
        }

        return keys.To(0.4f, ready).Clip(UnitStates.IdleSpecial);
    }

    /// <summary>A vehicle is blown into the air and comes down on a list of so many degrees.</summary>
    public static StanceClip Wreck(Stance ready, float list = 17)
    {
        // The arms fly up only here; the wreck is built from ready, so they drop as it lands.
        Stance blown = HandsUp(ready) with { Shift = new(0, 34, 0), Tilt = new(-14, 8, -10), Stretch = 0.1f, Lids = 1 };
        Stance wrecked = ready with
        {
            Shift = new(0, -4, 0),
            Tilt = new(5, 16, list),
            Torso = new(30, 0, 12),
            Head = new(42, 0, 20),
            Stretch = -0.14f,
            Lids = 1,
        };
        // The bounce rises from -4 to 6 before Topple lets it fall back onto the wreck.
        return Topple(ready, blown, wrecked, wrecked with { Shift = new(0, 6, 0), Stretch = -0.04f });
    }
}
