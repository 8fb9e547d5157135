using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A commando in a beret, whose rifle has a curved magazine and fires in threes.</summary>
internal static class AssaultModel
{
    private const float Reach = 52;
    private const int GildedMagazine = 8;

    public static UnitKind Describe() =>
        new("Assault", Dress, Moves.Gunner(Stances.PortArms, Stances.Shouldered, 1, kick: 5, shots: 3))
        {
            Muzzle = Socket.OnWeapon(Bore, Reach),
        };

    private static void Dress(Figure figure)
    {
        figure.Face(Brown, Ink, frown: 20).Hair(Ink).Jacket(Team, Charcoal, Brown).Trousers(Olive, Charcoal);
        Mount beret = figure.Hat.Add(Shape.Lathe(22.4f, 6, 21.4f, 12), Charcoal).Turned(0, 0, -12);
        beret.Add(Shape.Lathe(19, 7, 25.5f, 12, 23, 20, 13, 25, 0, 26).At(2, 0, 0), Team)
            .Add(Shape.Cone(2.4f, 7).At(2, 25, 0), TeamDark);
        figure.Weapon.Stock(34, Wood)
            .Add(Shape.Box(7.5f, 9, 22, 1.5f).At(0, Bore, 7), figure.GunMetal)
            .Add(Barrel(2.5f, 18, Reach).At(0, Bore, 0), figure.GunMetal)
            .Add(Shape.Slab(5, 1.2f, [8, 4, 16, 4, 18, -7, 25, -15, 18, -21, 10, -10]), Magazine(figure.Level))
            .Fine.Add(Shape.Slab(2, 0.6f, [44, 9, 49, 9, 48, 16, 46, 16]), figure.GunMetal);

        figure.From(2).Scarf(Khaki);
        figure.From(3).Backpack(Khaki);
        figure.From(4).Pauldrons();
        figure.From(5).Greaves();
        // A scope and a bayonet both change the rifle's outline, which is what the battle camera sees of it.
        figure.Weapon.From(6).Scope(17, figure.Trim)
            .Add(Shape.Slab(2, 0.5f, [Reach - 6, Bore - 4, Reach + 15, Bore - 2, Reach - 6, Bore + 0.5f]), figure.Trim);
        beret.From(7).Add(Star(9).Turned(-25, 0, 0).At(0, 17, 26), Gold);
        figure.From(9).Pennant();
    }

    /// <summary>The curved magazine tells this rifle from the others, so it is gilded before the rest of it.</summary>
    private static Paint Magazine(int level) => level >= GildedMagazine ? Gold : Orange.Darker(0.15f);
}
