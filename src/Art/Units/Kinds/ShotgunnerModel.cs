/*
 * Describes a gunner who fires from the hip, with a harder kick and a twirl as the special idle.
 * Describe supplies the moves and the muzzle point, and Dress builds the hat, clothes and double
 * barrel that go with them. Dress ends with the pieces for levels 2 to 9, which partly trace
 * shapes laid down earlier.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A rancher in a wide hat, with a double-barrelled gun fired from the hip.</summary>
internal static class ShotgunnerModel
{
    /// <summary>
    /// Shared by the barrels, their dark mouths and the muzzle socket, so all three move together.
    /// </summary>
    private const float Reach = 50;

    public static UnitKind Describe() => new(
        "Shotgunner",
        Dress,
        Moves.Gunner(Stances.PortArms, Stances.FromTheHip, 1.1f, kick: 14) with
        {
            IdleSpecial = Moves.Twirl(Stances.PortArms),
        })
    {
        Anatomy = new() { Girth = 1.08f },
        Joints = [Gear.Nape],
        Muzzle = Socket.OnWeapon(Bore + 1, Reach),
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Tanned, Leather).Hair(Leather).Uniform(Tanned, Leather);
        figure.Head.Moustache(Leather);
        figure.Hat
            .Add(Shape.Lathe(16, 6.5f, 26, 6, 32, 12, 25, 8.5f, 19, 10).Scaled(0.94f, 1, 1), Team)
            .Add(Shape.Lathe(20.5f, 9, 16.5f, 31, 0, 28), Team)
            .Add(Shape.Lathe(21.3f, 9.5f, 20.2f, 15.5f), figure.Trim);
        // The barrels sit 3.4 from the centre line with a radius of 3.9, so they overlap slightly
        // and show no gap. The single muzzle socket lies between them.
        figure.Weapon.Stock(28, Wood)
            .Pair(Barrel(3.9f, 6, Reach).Round(5).At(3.4f, Bore + 2, 0), figure.GunMetal)
            .Fine.Pair(Lens(2.8f).At(3.4f, Bore + 2, Reach), Ink)
            .Add(Shape.Box(14, 10, 10, 2).At(0, Bore + 1, 5), Steel);

        figure.From(2).Scarf(Cream);
        figure.Torso.From(3).Add(Shape.Cylinder(8, 50).Round(6).Sideways().At(0, 41, -19), Olive)
            .Pair(Shape.Band(8.4f, 4).Sideways().At(15, 41, -19), Leather);
        figure.From(4).Pauldrons();
        figure.From(5).Cape(Khaki, 50);
        figure.From(6).Greaves();
        figure.From(6).Bracers();
        figure.Hat.From(7).Add(Star(9).Turned(-10, 0, 0).At(0, 21, 19.5f), Gold);
        // Repeats the brim's 0.94 scale in width; without it the round rim would stand away from
        // the oval hat.
        figure.Hat.From(8).Add(Shape.Lathe(30.6f, 10.4f, 33, 12.4f, 31, 14.4f).Scaled(0.94f, 1, 1), Gold);
        figure.Hat.From(9).Add(Shape.Slab(2.5f, 1, [4, 12, -2, 30, -22, 44, -14, 24]).At(20, 0, 0), White);
    }
}
