/*
 * Describes a light gunner, whose look and firing point both hang on the weapon's measurements.
 * Describe hands Dress over as a callback and chooses the carry and aim stances. Dress then builds
 * the uniform and carbine, and adds a piece or two for each level from 2 to 9.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A nimble jungle soldier in a floppy hat, with a short carbine.</summary>
internal static class MarineModel
{
    /// <summary>
    /// Sets both the barrel's far end and the muzzle socket, so shots still start at the tip when
    /// the gun's length changes.
    /// </summary>
    private const float Reach = 47;

    public static UnitKind Describe() => new(
        "Marine",
        Dress,
        Moves.Gunner(Stances.PortArms, Stances.Shouldered with { Hips = new(0, -9, 0) }, 0.75f, kick: 5))
    {
        // The aim stance above drops the hips by 9, which gives this kind a crouch that plain
        // Shouldered lacks.
        Anatomy = new() { Girth = 0.94f },
        Muzzle = Socket.OnWeapon(Bore, Reach),
    };

    private static void Dress(Figure figure)
    {
        Paint leaf = Paint.Rgb(0x58B03C);
        figure.Face(Tanned, DarkLeather).Hair(DarkLeather).Uniform(Tanned, Olive);
        figure.Head.Pair(Lens(5).Scaled(1.2f, 0.3f, 0.5f).OnBall(20.8f, 25, 38), Olive);
        figure.Hat.Brim(28.5f, 5, Team).Add(Shape.Lathe(22, 8, 19, 23, 0, 24), Team)
            .Add(Shape.Lathe(22.7f, 9, 21.8f, 14.5f), Olive);
        figure.Weapon.Stock(32, Charcoal)
            .Add(Barrel(2.4f, 28, Reach).At(0, Bore - 1, 0), figure.GunMetal)
            .Add(Shape.Slab(4, 1, [-2, 8, 0, 15, 16, 14, 18, 8]), figure.GunMetal)
            .Add(Shape.Box(4.5f, 14, 7, 1).Turned(-10, 0, 0).At(0, -4, 12), Slate);

        figure.Hat.From(2)
            .Pair(Shape.Slab(2, 0.6f, [2, 12, 2, 26, -12, 38, -10, 22]).Turned(0, 0, -14).At(17, 3, 0), leaf);
        figure.From(3).Bandolier(Khaki);
        figure.From(3).Backpack(Khaki);
        figure.From(4).Pauldrons();
        figure.From(5).Greaves();
        // The machete rides on the pack with its blade up past the right shoulder, where the outline shows it.
        figure.Torso.From(6).At(13, 24, -22).Turned(0, 0, -26)
            .Add(Shape.Box(3, 36, 9, 1).At(0, 24, 0), figure.Trim)
            .Add(Shape.Box(4.5f, 11, 5.5f, 1.5f).At(0, 1, 0), DarkLeather);
        figure.Hat.From(7).Add(Star(8.5f).At(0, 17, 22), Gold);
        // Covers the olive band below it: the radii are 0.5 larger (23.2 over 22.7) and it runs
        // 0.4 further at both edges. With equal sizes the two surfaces would coincide and flicker.
        figure.Hat.From(8).Add(Shape.Lathe(23.2f, 8.6f, 22.3f, 14.9f), Gold);
        figure.From(9).Pennant();
    }
}
