namespace Ovanti.Art;

/// <summary>The ways of standing and of holding a weapon that several kinds share.</summary>
internal static class Stances
{
    public static readonly Stance AtEase = new()
    {
        Head = new(-7, 0, 0),
        Right = new(26, 50, 7),
        Left = new(-26, 50, 5),
        RightFoot = new(2, 0, -4),
        LeftFoot = new(-2, 0, 4),
    };

    /// <summary>A long gun held up across the chest.</summary>
    public static readonly Stance PortArms =
        AtEase with { Torso = new(0, 18, 0), Right = new(16, 53, 16), RightAim = new(-32, -26, 0), Grip = 1 };

    public static readonly Stance Shouldered = Braced(PortArms) with
    {
        Head = new(3, 0, -7),
        Right = new(12, 66, 19),
        RightAim = default,
    };

    /// <summary>A heavy weapon slung low.</summary>
    public static readonly Stance Slung = PortArms with { Right = new(19, 47, 12), RightAim = new(-12, -18, 0) };

    public static readonly Stance FromTheHip = Braced(Slung) with { Right = new(16, 54, 14), RightAim = default };

    /// <summary>A pistol held up beside the shoulder.</summary>
    public static readonly Stance Sidearm = AtEase with { Right = new(26, 58, 22), RightAim = new(-28, 4, 0) };

    public static readonly Stance Duelling = Sidearm with
    {
        Hips = new(0, -2, 1),
        Torso = new(3, -28, 0),
        Head = default,
        Right = new(13, 72, 37),
        RightAim = default,
        Left = new(-24, 54, -10),
        RightFoot = new(2, 0, 9),
        LeftFoot = new(-3, 0, -8),
    };

    /// <summary>A blade or a club at the ready.</summary>
    public static readonly Stance OnGuard = AtEase with
    {
        Hips = new(0, -2, 0),
        Torso = new(5, 8, 0),
        Right = new(28, 56, 21),
        RightAim = new(-50, 4, 0),
        Left = new(-24, 58, 15),
    };

    /// <summary>A long haft in both hands.</summary>
    public static readonly Stance Hefted =
        OnGuard with { Torso = new(3, 20, 0), Right = new(15, 60, 28), RightAim = new(-46, 8, 0), Grip = 1 };

    /// <summary>Something to throw, weighed in the right hand.</summary>
    public static readonly Stance Weighing = AtEase with { Right = new(28, 58, 24) };

    /// <summary>Both hands on the controls.</summary>
    public static readonly Stance Driving = (AtEase with { Right = new(13, 62, 28) }).TwoHanded();

    /// <summary>A ready stance with the weapon turned broadside to the portrait's camera, clear of the face.</summary>
    public static Stance Presenting(Stance ready)
    {
        const float Outward = 112;
        const float Across = -54;
        Stance posed = ready with { Head = new(-3, 10, -4) };
        return ready switch
        {
            { Grip: > 0 } => posed with { Right = new(25, 55, 16), RightAim = new(-20, Across, 0) },
            { RightAim.X: < -20 } => posed with { Right = new(30, 58, 10), RightAim = new(-82, Outward, 0) },
            _ => posed,
        };
    }

    private static Stance Braced(Stance stance) => stance with
    {
        Hips = new(0, -3, 0),
        Torso = new(5, 36, 0),
        RightFoot = new(4, 0, -10),
        LeftFoot = new(-2, 0, 10),
    };
}
