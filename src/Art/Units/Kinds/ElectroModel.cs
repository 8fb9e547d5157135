/*
 * Defines a flier that fires from its hands, with jets under a torso joint instead of a weapon.
 * Describe derives its clips from the Ready and Aim stances through Moves.Flier and then replaces
 * two of them. Dress builds the body and adds gear by level, with the coil constants shared by two
 * levels that must line up.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A hovering live wire with lightning for hair and a charge in each gauntlet.</summary>
internal static class ElectroModel
{
    private const float CoilHeight = 36;
    private const float CoilLean = 20;

    private static readonly Joint Jets = Joint.Jet(Bone.Torso, new(0, 8, -18));
    /// <summary>
    /// TwoHanded comes after the with expression, so it works on the new right hand values. Ready
    /// must stay above Aim, because static fields are initialised in textual order and Aim reads
    /// it.
    /// </summary>
    private static readonly Stance Ready =
        (Stances.AtEase with { Right = new(32, 58, 12), RightAim = new(-30, 20, 0) }).TwoHanded();

    private static readonly Stance Aim =
        (Ready with { Torso = new(10, 0, 0), Right = new(11, 68, 33), RightAim = new(0, -8, 0) }).TwoHanded();

    /// <summary>
    /// There are two Portraits: the one set on the moves is the stance to hold, the one set on the
    /// kind frames the picture.
    /// </summary>
    public static UnitKind Describe() =>
        new("Electro", Dress, Moves.Flier(Ready, Aim, 0.9f, kick: 8) with
        {
            IdleSpecial = Moves.Flex(Ready),
            Portrait = (Ready with { Right = new(30, 70, 16), RightAim = new(-70, 20, 0) }).TwoHanded(),
        })
        {
            Anatomy = new() { Girth = 0.95f },
            Joints = [Jets, Gear.Nape],
            Muzzle = new(Bone.RightHand, new(-6, 0, 20)),
            Portrait = new(new(0, 0.98f, 0.05f), 0.55f, Yaw: 216),
        };

    private static void Dress(Figure figure)
    {
        Paint charged = Yellow with { Glow = 0.6f };
        Shape bolt = Shape.Slab(3, 0.8f, [-4, 0, 5, 11, 0, 12, 7, 26, -7, 9, -2, 8]);
        figure.Face(Brown, charged, frown: 20).Jacket(Team, Iron).Trousers(TeamDark, Yellow);
        Shape crest = Shape.Slab(9, 2.5f, [18, 12, 20, 34, 9, 27, 2, 46, -6, 29, -22, 40, -18, 20, -34, 18, -18, 6]);
        figure.Hat.Coif(Team).EarPads(Iron).Add(crest, charged);
        figure.Hands.Add(Shape.Lathe(7, -13, 11, 5, 0, 7).Round(6).Forward(), figure.GunMetal)
            .Add(Shape.Sphere(7).At(0, 0, 12), Spark);
        figure.On(Jets).Flames(5, Spark);

        figure.Torso.From(2).Add(bolt.Scaled(1.5f).Turned(0, 90, 0).At(0, 4, 16), charged);
        figure.Torso.From(3).Pair(Bottle(6.5f, CoilHeight).Turned(0, 0, -CoilLean).At(9, 6, -18), Copper);
        figure.Hands.From(4).Add(Shape.Band(11.8f, 6).Forward().At(0, 0, 2), charged);
        // The orb is lifted to 36 + 6 = 42 before it is turned and moved exactly as the coil was,
        // so it swings out with the coil's tip, about 14 sideways and 39.5 up from the foot. With
        // a radius of 7.5 it dips 1.5 into the coil. Turning it before lifting it would leave it
        // upright above the foot.
        Shape orb = Shape.Sphere(7.5f).At(0, CoilHeight + 6, 0);
        figure.Torso.From(5).Pair(orb.Turned(0, 0, -CoilLean).At(9, 6, -18), Spark);
        figure.From(6).Greaves();
        figure.Hat.From(7).Pair(bolt.Scaled(1.4f).Turned(-30, 0, -14).At(22, -4, 0), Gold);
        figure.From(8).Cape(Charcoal, 46);
        figure.Hands.From(9).Pair(Shape.Cone(4, 24).Turned(90, 12, 0).At(10, 0, 3), Gold);
    }
}
