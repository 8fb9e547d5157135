using System.Runtime.InteropServices;

namespace Ovanti.Art;

/// <summary>
/// One pose, as a puppeteer would give it. Lengths are centimetres, turns are Euler angles in degrees.
/// </summary>
/// <remarks>
/// Head and hands are given in the figure's own space rather than the torso's, so a twist of the body never spoils
/// an aim. Every member is made of floats, which lets two stances be blended as two rows of numbers.
/// </remarks>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Stance
{
    /// <summary>The height about which <see cref="Pitched"/> swings the hands.</summary>
    private const float ChestHeight = 68;

    /// <summary>Moves the whole unit.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole unit about its anatomy's pivot.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>Moves the upper body, hands included, while the feet stay planted.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Torso { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>Where the right hand is.</summary>
    public Vector3 Right { get; init; }

    /// <summary>Turns the right hand; at zero its weapon points straight ahead.</summary>
    public Vector3 RightAim { get; init; }

    public Vector3 Left { get; init; }

    public Vector3 LeftAim { get; init; }

    /// <summary>How far the right foot is from where it stands at attention.</summary>
    public Vector3 RightFoot { get; init; }

    public Vector3 LeftFoot { get; init; }

    /// <summary>At 1 the left hand leaves its own place to hold the weapon's foregrip.</summary>
    public float Grip { get; init; }

    /// <summary>The share by which the unit is drawn taller and thinner; negative squashes it.</summary>
    public float Stretch { get; init; }

    /// <summary>At 1 the eyes are shut.</summary>
    public float Lids { get; init; }

    /// <summary>Degrees by which capes, tails and flags stream out.</summary>
    public float Sway { get; init; }

    /// <summary>At 1 whatever slides is at the back of its travel.</summary>
    public float Recoil { get; init; }

    /// <summary>The length of jet flames, as a share of their modelled length.</summary>
    public float Thrust { get; init; }

    /// <summary>At 1 the held item is out of sight.</summary>
    public float Stowed { get; init; }

    /// <summary>Degrees through which the wheels have rolled.</summary>
    public float Wheel { get; init; }

    /// <summary>Degrees through which rotors and barrels have spun.</summary>
    public float Spin { get; init; }

    /// <summary>Centimetres that the treads have run.</summary>
    public float Tread { get; init; }

    public static Stance Lerp(Stance from, Stance to, float share)
    {
        Span<float> blend = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref from));
        Span<float> goal = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref to));
        for (int i = 0; i < blend.Length; i++)
        {
            blend[i] += (goal[i] - blend[i]) * share;
        }

        return from;
    }

    /// <summary>The same pose, without the whole turns that would make a blend into another one spin.</summary>
    public Stance UnwoundToward(Stance other) => this with
    {
        Tilt = Unwind(Tilt, other.Tilt),
        RightAim = Unwind(RightAim, other.RightAim),
        Wheel = other.Wheel,
    };

    /// <summary>The same aim taken lower, or higher for negative degrees.</summary>
    public Stance Pitched(float degrees)
    {
        var chest = new Vector3(0, ChestHeight, 0);
        var pitch = new Vector3(degrees, 0, 0);
        Quaternion swing = Rotations.Euler(pitch);
        return this with
        {
            Torso = Torso + pitch * 0.4f,
            Head = Head + pitch * 0.8f,
            Right = chest + (Right - chest).Rotated(swing),
            Left = chest + (Left - chest).Rotated(swing),
            RightAim = RightAim + pitch,
            LeftAim = LeftAim + pitch,
        };
    }

    /// <summary>The same pose with the left hand doing as the right does.</summary>
    public Stance TwoHanded() =>
        this with { Left = Right with { X = -Right.X }, LeftAim = RightAim * new Vector3(1, -1, -1), Grip = 0 };

    private static Vector3 Unwind(Vector3 angles, Vector3 toward) =>
        angles - Vector3.Round((angles - toward) / 360) * 360;
}
