using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A hooded marksman who kneels behind a very long rifle with a scope.</summary>
internal static class SniperModel
{
    private const float Reach = 78;

    private static readonly Stance Ready = Stances.PortArms with { RightAim = new(-44, -24, 0) };
    private static readonly Stance Kneeling = Stances.Shouldered with
    {
        Hips = new(0, -17, -3),
        RightFoot = new(5, 3, -22),
        LeftFoot = new(-2, 0, 15),
    };

    public static UnitKind Describe()
    {
        Repertoire shots = Moves.Gunner(Ready, Stances.Shouldered, 1.3f, kick: 11);
        return new(
            "Sniper",
            Dress,
            shots with { Attacks = [.. shots.Attacks, (3, DeadEye(0)), (4, DeadEye(Moves.Skyward))] })
        {
            Anatomy = new() { Girth = 0.94f },
            Joints = [Gear.Nape],
            Muzzle = Socket.OnWeapon(Bore, Reach),
        };

        static StanceClip DeadEye(float pitch) => Moves.Shoot(Ready, Kneeling.Pitched(pitch), 1.9f, kick: 16);
    }

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Ink, frown: 22).Jacket(Team, Charcoal).Trousers(Charcoal, DarkLeather);
        figure.Head.Add(Shape.Shell(23.4f, -62, -12, 150), Charcoal);
        figure.Hat.Scaled(1.07f).Coif(Team)
            .Add(Shape.Tube(15, 0, new(0, 9, -8), new(0, 14, -26), new(0, 5, -42)), Team);
        figure.Weapon.Stock(36, Olive).Scope(26, Ink)
            .Add(Shaft(2.3f, 30, Reach).Forward().At(0, Bore - 1, 0), figure.GunMetal)
            .Add(Shape.Box(6, 6, 9, 1.5f).At(0, Bore - 1, Reach - 4), figure.GunMetal);

        figure.From(2).Pouches(Olive);
        figure.From(3).Cape(TeamDark);
        figure.Weapon.From(4).Pair(Shape.Rod(1.3f, new(1, 5, 46), new(7, -11, 54)), figure.Trim);
        figure.From(5).Bracers();
        figure.Head.From(6).Add(Barrel(6.6f, 18, 26).Round(6).Turned(2, 24, 0), Ink)
            .Add(Lens(4.6f).OnBall(26.1f, 2, 24), Venom with { Glow = 1 });
        figure.From(7).Greaves();
        figure.From(8).Pauldrons();
        figure.Hat.From(9).Add(Shape.Slab(2.5f, 1, [8, 12, 2, 32, -20, 46, -12, 24]).At(17, 0, 0), Gold);
    }
}
