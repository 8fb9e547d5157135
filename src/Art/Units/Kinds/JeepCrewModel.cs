using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A driver in a flat cap, who climbs out of the wreck and fights on with a pistol.</summary>
internal static class JeepCrewModel
{
    public static UnitKind Describe() =>
        new("Jeep Crew", Dress, Moves.Gunner(Stances.Sidearm, Stances.Duelling, 0.75f, kick: 7))
        {
            Muzzle = Socket.OnWeapon(Bore + 1, PistolReach),
        };

    /// <summary>The head, which is the same at the wheel as on foot.</summary>
    public static Figure Driver(Figure figure)
    {
        figure.Face(Tanned, Leather, frown: -6).Hair(Leather);
        figure.Hat.Add(Shape.Lathe(22, 6, 25, 14, 17, 22, 0, 24).At(0, 0, 1), Team).Peak(TeamDark);
        return figure;
    }

    private static void Dress(Figure figure)
    {
        Driver(figure).Uniform(Leather, Khaki);
        figure.Weapon.Pistol(figure.GunMetal);

        figure.From(2).Scarf(Yellow);
        figure.From(3).Pouches(Leather);
        figure.Hat.From(4).At(0, 3, 3).Goggles(36, figure.Trim, Glass);
        figure.Torso.From(5).Add(Tyre(17, 11).Turned(0, 90, 0).At(0, 20, -20), Charcoal);
        figure.From(6).Greaves();
        figure.From(7).Medal();
        figure.From(8).Pauldrons();
        figure.From(9).Pennant();
    }
}
