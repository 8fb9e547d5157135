/*
 * Defines a melee unit that swings a wrench from the OnGuard stance and carries a keg on a joint
 * of its own. Describe lists that joint, and Dress draws the keg on it and keeps the returned
 * mount for later levels.
 */
using static Ovanti.Art.Palette;

namespace Ovanti.Art;

/// <summary>A mechanic in a hard hat, with a huge wrench and a barrel of explosives on his back.</summary>
internal static class EngineerModel
{
    private static readonly Joint Keg = Joint.Held(Bone.Torso);

    public static UnitKind Describe() => new("Engineer", Dress, Moves.Swordsman(Stances.OnGuard, 0.85f))
    {
        Joints = [Keg],
        Portrait = new(new(0.08f, 0.94f, 0), 0.52f),
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Leather, frown: 4).Hair(Leather).Uniform(Orange, Slate);
        figure.Hat.Bowl(Yellow).Peak(Yellow)
            .Add(Shape.Slab(11, 2, [25, 10, 24, 19, 15, 29, 0, 32, -15, 29, -24, 19, -25, 10]), TeamGloss);
        // The outline is x, y pairs: a fork open between -5 and 5 from 43 upwards. It starts at
        // 28, below the handle's top at 11 + 23 = 34, so the two overlap.
        Shape jaws = Shape.Slab(6, 1.5f, [0, 28, 13, 38, 11, 55, 5, 55, 5, 43, -5, 43, -5, 55, -11, 55, -13, 38]);
        figure.Haft.Add(Shape.Box(4.5f, 46, 7, 1.5f).At(0, 11, 0), figure.Metal).Add(jaws, figure.Metal);
        Mount keg = figure.On(Keg).At(0, 26, -28).Scaled(1.1f).Keg(Team, figure.Fittings(Charcoal));

        figure.From(2).Pouches(Leather);
        // Positions here are in the keg's own space, already moved and scaled by 1.1. The flame
        // sits one unit past the fuse's last point, so move both together.
        keg.From(3).Add(Shape.Tube(1.4f, 1.4f, new(0, 16, -3), new(0, 25, -6), new(0, 28, -13)), Cream)
            .Add(Shape.Sphere(3).At(0, 28, -14), Flame);
        figure.From(4).Greaves();
        figure.Head.From(5).Headset(Orange);
        figure.From(6).Breastplate(Orange);
        figure.From(7).Bracers();
        figure.From(8).Pauldrons();
        keg.From(9).Pair(Shape.Cylinder(4, 26).At(16, 0, 0), Gold);
    }
}
