/*
 * Defines a padded officer with a revolver. Describe reshapes the common body and swaps in his own
 * idle and run, while Dress builds the visor, padding and weapon. The barrel and the muzzle socket
 * share Reach and the same height above the bore, so a change to one must be made to the other.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A bomb-squad officer, round with padding, behind a visor and a big revolver.</summary>
internal static class BulletproofModel
{
    private const float Reach = 38;

    private static readonly Stance Ready = Stances.Sidearm with { Right = new(34, 62, 18), Left = new(-34, 50, 6) };

    public static UnitKind Describe() => new(
        "Bulletproof",
        Dress,
        Moves.Gunner(Ready, Stances.Duelling with { Right = new(16, 72, 42), Left = new(-32, 54, -12) }, 1, 13) with
        {
            IdleSpecial = Moves.Twirl(Ready),
            Move = Moves.Run(Ready, 0.6f, 9),
        })
    {
        Anatomy = new() { Size = 1.05f, Girth = 1.42f, Ankle = new(13, 10, 0) },
        Muzzle = Socket.OnWeapon(Bore + 1, Reach),
        Radius = 0.32f,
    };

    private static void Dress(Figure figure)
    {
        figure.Jacket(Team, Khaki).Trousers(Team, Charcoal);

        // The visor wraps past the temples and has a pale frame, so that he has a face from the side too.
        figure.Head.Add(Shape.Sphere(23), TeamGloss)
            .Add(Shape.Shell(23.8f, -27, 25, 216).Round(12), White)
            .Add(Shape.Shell(24.8f, -18, 17, 196).Round(12), Orange with { Gloss = 1, Glow = 0.35f });
        // The eyes are laid on a ball of the visor's own radius, 24.8; a smaller one would bury
        // them behind it.
        figure.Eyes.Pair(Lens(5).Scaled(1.2f, 0.7f, 1).Turned(0, 0, 14).OnBall(24.8f, 0, 26), Ink);
        figure.Torso.Add(Shape.Lathe(15, 30, 19.5f, 41, 18, 48, 13, 44), Cream);
        figure.Breastplate(Khaki);
        figure.Weapon.Add(Barrel(5, 10, Reach).At(0, Bore + 1, 0), figure.GunMetal)
            .Add(Barrel(8.6f, 2, 17).Sides(6).Faceted().At(0, Bore, 0), figure.GunMetal)
            .Fine.Add(Shape.Slab(2, 0.6f, [30, 13, 37, 13, 36, 18]), Iron)
            .Add(Shape.Box(5, 18, 7, 2).Turned(18, 0, 0).At(0, -1, -3), Wood);

        figure.From(2).Pouches(Leather);
        figure.From(3).Backpack(Khaki);
        figure.From(4).Greaves();
        figure.From(5).Pauldrons();
        figure.Head.From(6).Headset(figure.Trim);
        figure.From(7).Medal();
        // The gold band overlaps the upper frame between 20 and 25 degrees, so it needs the larger
        // radius to stay visible.
        figure.Head.From(8).Add(Shape.Shell(25, 20, 33, 160).Round(12), Gold);
        figure.Hat.From(9).Plume(23, Gold);
    }
}
