/*
 * Describes a plain rifle unit with the standard gunner moves and a salute as its special idle.
 * Describe passes Dress as the callback that builds the figure, and both use Reach and Bore to
 * agree on where the rifle ends. Dress adds one piece for each level from 2 to 9.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>The backbone of the army: a round helmet and a long rifle.</summary>
internal static class RiflemanModel
{
    /// <summary>
    /// Places the barrel's end, the front sight and the muzzle socket. The bayonet uses plain
    /// numbers, so it needs moving by hand when this changes.
    /// </summary>
    private const float Reach = 60;

    public static UnitKind Describe() => new(
        "Rifleman",
        Dress,
        Moves.Gunner(Stances.PortArms, Stances.Shouldered, 0.9f, kick: 7) with
        {
            IdleSpecial = Moves.Salute(Stances.PortArms),
        })
    {
        Muzzle = Socket.OnWeapon(Bore, Reach),
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, DarkLeather).Hair(Leather).Uniform(Fair);
        figure.Hat.Bowl(TeamGloss).Brim(27, 2, TeamDark);
        figure.Head.Fine.Add(Shape.Arc(200, [21.6f, -1.3f, 21.6f, 1.3f]).Turned(68, 0, 0), Leather);
        figure.Weapon.Stock(38, Wood)
            .Add(Barrel(2.7f, 0, Reach).At(0, Bore + 1, 0), figure.GunMetal)
            .Fine.Add(Shape.Box(7.4f, 10, 3, 1).At(0, 6.6f, 33), figure.GunMetal)
            .Add(Shape.Box(1.5f, 4, 3).At(0, 12.5f, Reach - 4), figure.GunMetal);

        figure.From(2).Backpack(Khaki);
        figure.From(3).Scarf(White);
        figure.Hat.From(4).HatBand(figure.Trim);
        // The blade's outline runs from 48 to 76, which overlaps the barrel and puts the point 16
        // beyond its end at 60.
        figure.Weapon.From(5).Add(Shape.Slab(2, 0.8f, [48, 8, 48, 2, 68, 2, 76, 8]), Steel);
        figure.From(6).Pauldrons();
        figure.Hat.From(7).Badge(42, 27);
        figure.From(8).Pennant();
        figure.Hat.From(9).Plume(28, White);
    }
}
