/*
 * Defines a large, slow-built melee unit with two numbered attacks, a chop and a whirl, both
 * starting from the Ready stance. Describe sets the playing speed of the attacks and enlarges the
 * body. Dress draws the head by hand instead of calling Face, because the hood covers most of it,
 * and then adds gear by level.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A hulking headsman in a leather half-hood, with a great double axe.</summary>
internal static class ExecutionerModel
{
    /// <summary>His attack counts on its clips being played this much faster than they are written.</summary>
    private const float Haste = 1.5f;

    private static readonly Stance Ready = Stances.Hefted with { Right = new(18, 60, 33) };

    public static UnitKind Describe() => new(
        "Executioner",
        Dress,
        new(Ready, (0, Moves.Chop(Ready, 1.65f)), (1, Moves.Whirl(Ready)))
        {
            // A chop written at 1.65 is over in 1.65 / 1.5 = 1.1 at this speed, so change Haste
            // and the written lengths together.
            AttackSpeed = Haste,
            Portrait = Ready with { Right = new(40, 50, 2), RightAim = new(-84, 150, 0), Grip = 0 },
            Move = Moves.Run(Ready, 0.6f),
        })
    {
        Anatomy = new() { Size = 1.18f, Girth = 1.32f, HandSize = 1.05f, ArmLength = 1.1f, Foregrip = new(0, 0, -14) },
        Joints = [Gear.Nape],
        Radius = 0.35f,
        Height = 1.45f,
        Portrait = new(new(0.18f, 1.06f, -0.06f), 0.64f),
    };

    private static void Dress(Figure figure)
    {
        figure.Jacket(Team, Charcoal, Tanned).Trousers(TeamDark, DarkLeather);
        // The shell runs 220 degrees round the back, which leaves 140 open for the jaw and teeth.
        // It reaches up to -16 while the dome comes down to -18, and this overlap of 2 keeps the
        // hood free of a gap.
        figure.Head.Add(Shape.Dome(22, -18).Round(9), Charcoal)
            .Add(Shape.Shell(22, -70, -16, 220).Round(9).Behind(), Charcoal)
            .Add(Shape.Box(31, 17, 27, 7).At(0, -14, 7), Tanned)
            .Add(Shape.Box(15, 3.6f, 3, 1).Turned(0, 0, 6).At(0, -13.5f, 20), White)
            .Add(Shape.Lathe(22.6f, 7, 19.4f, 14).Round(9), Team)
            .Add(Shape.Tube(8, 2, new(0, 10, -14), new(0, 4, -29), new(0, -14, -32)), Team);
        figure.Eyes.Pair(Lens(5).Scaled(1.2f, 0.7f, 1).Turned(0, 0, 18).OnBall(21.6f, -2, 23), Lamp);
        figure.Torso.Add(Shape.Lathe(19.5f, 27, 18.5f, 36, 12, 46).Fitted(), Charcoal);
        // The second bit is the first one turned to the back at the same height of 52, which makes
        // the axe double. The shaft runs on to 66.
        figure.Haft.Add(Shaft(2.9f, -24, 66), DarkLeather)
            .Add(AxeBit(34).At(0, 52, 0), figure.Metal).Add(AxeBit(34).Behind().At(0, 52, 0), figure.Metal);

        figure.From(2).Bracers();
        figure.From(3).Pouches(Khaki);
        // The sleeve's radius of 4.6 covers the shaft's 2.9, and its point at 82 stands 16 above
        // the shaft's end.
        figure.Haft.From(4).Add(Shape.Lathe(4.6f, 43, 4.6f, 62, 0, 82), figure.Trim);
        figure.From(5).Pauldrons();
        figure.From(6).Cape(TeamDark);
        figure.Torso.From(7).Add(Lens(7).At(0, 4, 15.5f), Gold);
        figure.From(8).Spikes();
        figure.Head.From(9).Add(Shape.Band(23, 3).At(0, 7, 0), Gold).Ring(5, Shape.Cone(4.5f, 15).At(0, 13, 15), Gold);
    }
}
