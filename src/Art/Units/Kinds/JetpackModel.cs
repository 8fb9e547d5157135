using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A flanker with twin rocket tanks and a machine pistol in each hand.</summary>
internal static class JetpackModel
{
    private static readonly Joint Jets = Joint.Jet(Bone.Torso, new(0, 0, -23));
    private static readonly Stance Ready = Stances.Sidearm.TwoHanded();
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
        figure.Hands.Add(Shape.Box(6.5f, 9, 24, 1.5f).At(0, Bore, 7), figure.GunMetal)
            .Add(Shape.Box(4, 16, 5).At(0, -7, 0), Charcoal)
            .Add(Shaft(2.2f, 18, 27).Forward().At(0, Bore, 0), Ink);
        figure.Torso
            .Pair(Shape.Lathe(0, 3, 9, 7, 9.5f, 36).Round(6).At(11, 0, -23), Steel)
            .Pair(Shape.Lathe(9.5f, 36, 6.5f, 48, 0, 57).Round(6).At(11, 0, -23), TeamGloss)
            .Fine.Pair(Shape.Lathe(7, -2, 4, 6).At(11, 0, -23), Iron);
        figure.On(Jets).Flames(11, Flame);

        figure.Torso.From(2).Pair(Shape.Slab(2.5f, 0.8f, [-30, 24, -30, 8, -43, -2, -41, 12]).At(11, 0, 0), Team);
        figure.From(3).Scarf(White);
        figure.From(4).Greaves();
        figure.Torso.From(5).Pair(Shape.Extrusion(3, 1, [18, 16, 44, 10, 46, 18, 18, 34]).At(0, 0, -23), Team);
        figure.Torso.From(6).Pair(Shape.Band(10.2f, 6).Round(6).At(11, 30, -23), figure.Trim);
        figure.Hat.From(7).Add(Shape.Slab(3, 1, [10, 20, -16, 36, -18, 12]), Gold);
        figure.From(8).Pauldrons();
        figure.Hat.From(9).Pair(Shape.Slab(2.5f, 1, [6, 0, -6, 20, -22, 24, -10, 2]).At(24, 0, 0), White);
    }
}
