/*
 * Defines a unit with an axe in the right hand and a bottle on a left-hand joint. Its attacks are
 * numbered 0 for the chop and 2 for the throw, with no entry for 1. The throw is left-handed, so
 * the bottle's joint, the Hand socket and that flag must name the same side.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A fireman in a long-tailed helmet, with an axe and, for other occasions, a burning bottle.</summary>
internal static class FirefighterModel
{
    private static readonly Joint Molotov = Joint.Held(Bone.LeftHand);
    private static readonly Stance Ready = Stances.OnGuard with { Stowed = 1 };

    public static UnitKind Describe() => new(
        "Firefighter",
        Dress,
        new(Ready, (0, Moves.Chop(Ready, 0.9f)), (2, Moves.Throw(Ready, 1, leftHanded: true))))
    {
        Anatomy = new() { Girth = 1.1f },
        Joints = [Molotov],
        Hand = new(Bone.LeftHand),
        Portrait = new(new(0.14f, 0.96f, 0), 0.55f),
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Brown, Ink).Hair(Ink).Jacket(Team, Yellow).Trousers(Charcoal, Ink);
        figure.Torso.Add(Shape.Lathe(17.7f, 12, 18.2f, 18).Fitted(), Yellow with { Glow = 0.3f });
        // At and Scaled come after the bowl and badge and so affect only the brim. Stretched by
        // 1.25, its 29 becomes 36.25, and the shift of -6 puts its edge about 42 behind the centre
        // but only 30 in front: the long tail.
        figure.Hat.Bowl(TeamGloss)
            .Add(Shape.Extrusion(3, 1, [-7, 9, 7, 9, 9, 24, 0, 33, -9, 24]).Turned(-8, 0, 0).At(0, 0, 25), Yellow)
            .At(0, 0, -6).Scaled(0.95f, 1, 1.25f).Brim(29, 4, TeamDark);
        figure.Haft.Add(Shaft(2.5f, -12, 48), Wood)
            .Add(Shape.Slab(5, 1.2f, [-15, 44, -3, 39, 13, 36, 13, 52, -3, 49]), Orange)
            .Add(Shape.Slab(4, 1.8f, [13, 36, 21, 33, 21, 55, 13, 52]), figure.Metal);
        figure.On(Molotov).Add(Shape.Lathe(0, -6, 6, -6, 6, 10, 2, 19), Green)
            .Add(Shape.Cone(4, 12).At(0, 18, 0), Flame);

        figure.Head.From(2).Moustache(Ink);
        figure.Torso.From(3).Add(Bottle(9, 38).At(0, 3, -21), Yellow);
        figure.From(4).Greaves();
        figure.Hat.From(5).Add(Shape.Slab(4, 1.2f, [16, 22, 12, 35, -6, 34, -24, 16]), figure.Trim);
        figure.From(6).Pauldrons();
        // This ring goes round the tank added at From(3), on the same axis and 0.8 wider, so it
        // must move with the tank.
        figure.Torso.From(7).Add(Shape.Band(9.8f, 7).At(0, 24, -21), Gold);
        figure.From(8).Medal();
        figure.From(9).Pennant();
    }
}
