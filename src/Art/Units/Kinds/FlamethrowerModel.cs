/*
 * Defines a gunner whose attack is a sustained stream instead of single shots. Describe goes from
 * the Slung stance to FromTheHip and puts the muzzle at the same Bore and Reach that Dress uses
 * for the nozzle, so the stream leaves the drawn weapon. Dress uses a dark ball and a filter in
 * place of a face.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A masked trooper with a fuel tank on his back and a pilot flame at his nozzle.</summary>
internal static class FlamethrowerModel
{
    /// <summary>
    /// Shared by the muzzle, the nozzle's rim and the pilot flame, so changing the length moves all
    /// three.
    /// </summary>
    private const float Reach = 52;
    private const float FiringPhase = 0.5f;

    public static UnitKind Describe() => new(
        "Flamethrower",
        Dress,
        new(Stances.Slung, Moves.Stream(Stances.Slung, Stances.FromTheHip, FiringPhase, 0.4f, 0.35f, shudder: 1))
        {
            IsSustained = true,
        })
    {
        Anatomy = new() { Girth = 1.1f },
        Muzzle = new(Bone.RightHand, new(0, Bore, Reach), Socket.LeftForward),
        Radius = 0.28f,
    };

    private static void Dress(Figure figure)
    {
        figure.Jacket(Team, Yellow).Trousers(TeamDark, Charcoal);
        // Scaled follows the mask and filter, so it shrinks only the goggles.
        figure.Head.Add(Shape.Sphere(Bodies.HeadRadius), Charcoal)
            .Add(Shape.Lathe(8, 0, 8.5f, 13, 0, 14).Round(6).Forward().OnBall(17, 34), figure.Fittings(Slate))
            .Scaled(0.86f).Goggles(0, Steel, Flame with { Glow = 0.7f });
        figure.Hat.Bowl(TeamGloss);
        figure.Torso.Add(Bottle(13, 52).At(0, 0, -25), Orange)
            .Add(Shape.Tube(2.4f, 2.4f, new(8, 4, -22), new(22, -4, -8), new(17, 8, 10)), Ink);
        // The nozzle starts at 32, within the barrel that ends at 38. Its profile runs to the rim
        // at 52 and then back to 48 on the axis, which leaves a mouth 4 deep.
        figure.Weapon.Add(Barrel(3.8f, -10, 38).At(0, Bore, 0), figure.GunMetal)
            .Add(Shape.Lathe(4, 32, 7.6f, Reach, 0, Reach - 4).Round(6).Forward().At(0, Bore, 0), Copper)
            .Add(Shape.Lathe(0, 0, 3, 3, 0, 11).Turned(45, 0, 0).At(0, 1, Reach), Flame);

        // Flared gauntlets and a harness over the jacket: cloth that both cameras see in front of the tank.
        figure.From(2).Gauntlets(Leather);
        figure.From(3).Bandolier(Khaki);
        figure.Hat.From(4).Brim(27, 3, figure.Trim);
        figure.Torso.From(5).Pair(Bottle(6.5f, 34).At(16, 4, -22), Yellow);
        figure.From(6).Pauldrons();
        figure.Torso.From(7).Add(Shape.Cylinder(4, 7, 9).At(0, 55, -25), Gold);
        figure.From(8).Greaves();
        figure.Hat.From(9).Add(Shape.Slab(5, 1.6f, [14, 22, 14, 36, 7, 32, 0, 48, -6, 36, -18, 42, -18, 20]), Flame);
    }
}
