/*
 * Describes a marksman with the usual gunner shots and two slower ones fired from a kneel.
 * Describe extends the repertoire from Moves.Gunner by calling the local DeadEye twice, once level
 * and once aimed upwards. Dress builds the hood, rifle and scope, then adds pieces for levels 2 to
 * 9, several of which fit around the rifle's earlier parts.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A hooded marksman who kneels behind a very long rifle with a scope.</summary>
internal static class SniperModel
{
    /// <summary>
    /// The barrel, muzzle block, silencer and muzzle socket are all measured from this.
    /// </summary>
    private const float Reach = 78;

    private static readonly Stance Ready = Stances.PortArms with { RightAim = new(-44, -24, 0) };
    /// <summary>
    /// Lowers the hips by 17 and resets both feet to suit, one 22 behind and one 15 ahead; changing
    /// the hips alone would bend the legs wrongly.
    /// </summary>
    private static readonly Stance Kneeling = Stances.Shouldered with
    {
        Hips = new(0, -17, -3),
        RightFoot = new(5, 3, -22),
        LeftFoot = new(-2, 0, 15),
    };

    public static UnitKind Describe()
    {
        Repertoire shots = Moves.Gunner(Ready, Stances.Shouldered, 1.3f, kick: 11);
        // The spread keeps Gunner's own attacks first, and the kneeling shots follow as numbers 3
        // and 4.
        return new(
            "Sniper",
            Dress,
            shots with { Attacks = [.. shots.Attacks, (3, DeadEye(0)), (4, DeadEye(Moves.Skyward))] })
        {
            Anatomy = new() { Girth = 0.94f },
            Joints = [Gear.Nape],
            Muzzle = Socket.OnWeapon(Bore, Reach),
        };

        // Starts from Ready like the ordinary shots, but takes 1.9 against 1.3 and kicks 16
        // against 11.
        static StanceClip DeadEye(float pitch) => Moves.Shoot(Ready, Kneeling.Pitched(pitch), 1.9f, kick: 16);
    }

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Ink, frown: 22).Jacket(Team, Charcoal).Trousers(Charcoal, DarkLeather);
        figure.Head.Add(Shape.Shell(23.4f, -62, -12, 150), Charcoal);
        // Scaling comes first so that the hood and its hanging tail grow together.
        figure.Hat.Scaled(1.07f).Coif(Team)
            .Add(Shape.Tube(15, 0, new(0, 9, -8), new(0, 14, -26), new(0, 5, -42)), Team);
        figure.Weapon.Stock(36, Olive).Scope(26, Ink)
            .Add(Shaft(2.3f, 30, Reach).Forward().At(0, Bore - 1, 0), figure.GunMetal)
            .Add(Shape.Box(6, 6, 9, 1.5f).At(0, Bore - 1, Reach - 4), figure.GunMetal);

        figure.From(2).Scarf(Khaki);
        figure.From(3).Cape(TeamDark);
        figure.From(4).Pauldrons();
        figure.From(5).Greaves();
        // The silencer thickens the far end of the barrel, so that the long gun's outline changes too.
        figure.Weapon.From(6).Add(Barrel(3.8f, Reach - 24, Reach - 6).At(0, Bore - 1, 0), figure.Trim);
        // The eyepiece tube and its lens use the same angles, 2 and 24, so they line up; the lens
        // at 27.1 sits just beyond the tube's end at 27.
        figure.Head.From(7).Add(Barrel(7.2f, 18, 27).Round(6).Turned(2, 24, 0), Ink)
            .Add(Lens(5.2f).OnBall(27.1f, 2, 24), Venom with { Glow = 1 });
        // A gilded sleeve just round the scope, which keeps its own glass.
        figure.Weapon.From(8)
            .Add(Shape.Lathe(0, -0.5f, 3.6f, -0.5f, 5.1f, 26.5f, 0, 26.5f).Round(5).Forward().At(0, 15.5f, 4), Gold);
        figure.Hat.From(9).Add(Shape.Slab(2.5f, 1, [8, 12, 2, 32, -20, 46, -12, 24]).At(17, 0, 0), Gold);
    }
}
