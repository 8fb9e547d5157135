using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A hovering live wire with lightning for hair and a charge in each gauntlet.</summary>
internal static class ElectroModel
{
    private static readonly Joint Jets = Joint.Jet(Bone.Torso, new(0, 8, -18));
    private static readonly Stance Ready =
        (Stances.AtEase with { Right = new(32, 58, 12), RightAim = new(-30, 20, 0) }).TwoHanded();

    private static readonly Stance Aim =
        (Ready with { Torso = new(10, 0, 0), Right = new(11, 68, 33), RightAim = new(0, -8, 0) }).TwoHanded();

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

        figure.Torso.From(2).Add(bolt.Turned(0, 90, 0).At(0, 9, 15.5f), charged);
        figure.Torso.From(3).Pair(Bottle(6, 26).At(7, 8, -18), Copper);
        figure.Hands.From(4).Add(Shape.Band(11.4f, 4).Round(6).Forward().At(0, 0, 2), figure.Trim);
        figure.From(5).Pauldrons();
        figure.From(6).Greaves();
        figure.Hat.From(7).Pair(bolt.Turned(-30, 0, -14).At(22, -2, 0), Gold);
        figure.From(8).Cape(Charcoal, 46);
        figure.Hands.From(9).Pair(Shape.Cone(3, 18).Turned(90, 12, 0).At(9, 0, 3), Gold);
    }
}
