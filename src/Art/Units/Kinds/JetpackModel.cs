/*
 * Defines a flier armed in both hands, with its flames on a torso joint behind the back. Describe
 * makes the clips from Ready and Aim and places muzzle and exhaust to match what Dress draws.
 * Dress puts the pistol shapes on the Hands mount, which serves both hands, and sets tanks,
 * flames, fins and wings about the same line at Z -23.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A flanker with twin rocket tanks and a machine pistol in each hand.</summary>
internal static class JetpackModel
{
    private static readonly Joint Jets = Joint.Jet(Bone.Torso, new(0, 0, -23));
    private static readonly Stance Ready = Stances.Sidearm.TwoHanded();
    /// <summary>
    /// Ready must be declared first, since Aim copies it during static initialisation. A default
    /// RightAim clears the aim taken from Sidearm before TwoHanded is applied.
    /// </summary>
    private static readonly Stance Aim = (Ready with { Right = new(17, 66, 31), RightAim = default }).TwoHanded();

    public static UnitKind Describe() =>
        new("Jetpack", Dress, Moves.Flier(Ready, Aim, 0.6f, kick: 6) with { IdleSpecial = Moves.Twirl(Ready) })
        {
            Joints = [Jets],
            Muzzle = Socket.OnWeapon(Bore, 27),
            Exhaust = new(Bone.Torso, new(0, -4, -23)),
        };

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Ink).Jacket(Team, White).Trousers(TeamDark, White);
        figure.Hat.Coif(TeamGloss).EarPads(White)
            .Add(Shape.Shell(24.6f, 14, 42, 125).Round(11), Orange with { Gloss = 1 });
        // The barrel ends at 27, the reach given to Muzzle in Describe, so lengthen both together.
        // It starts at 18, inside the body's front at 7 + 12 = 19.
        figure.Hands.Add(Shape.Box(6.5f, 9, 24, 1.5f).At(0, Bore, 7), figure.GunMetal)
            .Add(Shape.Box(4, 16, 5).At(0, -7, 0), Charcoal)
            .Add(Shaft(2.2f, 18, 27).Forward().At(0, Bore, 0), Ink);
        // The nose begins at the radius and height where the steel part stops, 9.5 at 36, so the
        // tank changes colour without a step.
        figure.Torso
            .Pair(Shape.Lathe(0, 3, 9, 7, 9.5f, 36).Round(6).At(11, 0, -23), Steel)
            .Pair(Shape.Lathe(9.5f, 36, 6.5f, 48, 0, 57).Round(6).At(11, 0, -23), TeamGloss)
            .Fine.Pair(Shape.Lathe(7, -2, 4, 6).At(11, 0, -23), Iron);
        // The 11 matches the sideways offset of the tanks, which puts a flame under each.
        figure.On(Jets).Flames(11, Flame);

        figure.From(2).Scarf(Yellow);
        // Fins and wings sweep back from the tanks, so that they show side-on in battle as well as from above.
        Shape fin = Shape.Extrusion(3, 1, [0, -2, 0, 24, 18, 2, 20, -14]).Turned(0, 50, 0);
        // A tank's outer side is at 11 + 9.5 = 20.5, so a fin starting at 18 is rooted 2.5 deep in
        // it.
        figure.Torso.From(3).Pair(fin.At(18, 2, -23), Orange);
        figure.Torso.From(4).Pair(Shape.Box(4.5f, 30, 3, 1).Turned(-14, 0, 0).At(7, 25, 14.5f), Charcoal)
            .Add(Shape.Box(22, 4.5f, 3, 1).At(0, 20, 15.8f), Charcoal)
            .Add(Lens(6.5f).At(0, 20, 17), figure.Trim);
        figure.From(4).Greaves();
        figure.Thighs.From(4).Add(Shape.Ellipsoid(7, 6.5f, 4.5f).At(0, -15, 5), figure.Trim);
        Shape wing = Shape.Extrusion(3, 1, [0, 0, 0, 18, 34, 30, 37, 20]).Turned(0, 55, 0);
        figure.Torso.From(5).Pair(wing.At(10, 14, -27), White);
        figure.Hat.From(6).Goggles(34, figure.Trim, Glass);
        figure.Hat.From(7).Add(Shape.Slab(3, 1, [10, 20, -16, 36, -18, 12]), Gold);
        figure.From(8).Pauldrons();
        figure.Hat.From(9).Pair(Shape.Slab(2.5f, 1, [6, 0, -6, 20, -22, 24, -10, 2]).At(24, 0, 0), White);
    }
}
