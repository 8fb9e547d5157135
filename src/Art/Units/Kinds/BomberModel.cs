/*
 * Defines a grenade thrower whose moves all start from the weighing stance. The grenade has a
 * joint of its own in the right hand, which Describe lists and Dress builds on. Dress then adds
 * one piece for each From number from 2 to 9.
 */
using static Ovanti.Art.Palette;

namespace Ovanti.Art;

/// <summary>A grenadier in a flying cap and goggles, belted with grenades.</summary>
internal static class BomberModel
{
    private static readonly Joint Grenade = Joint.Held(Bone.RightHand);

    public static UnitKind Describe() => new(
        "Bomber",
        Dress,
        new(Stances.Weighing, (0, Moves.Lob(Stances.Weighing, 1.15f, UnitEvents.BomberShowGrenade)))
        {
            IdleSpecial = Moves.Inspect(Stances.Weighing),
            Portrait = Stances.Presenting(Stances.Weighing) with { Right = new(36, 58, 10) },
        })
    {
        Joints = [Grenade],
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Ginger, frown: -8).Uniform(Leather, Khaki);
        figure.Hat.Coif(Team).EarPads(Leather).Scaled(1.12f).At(0, -1, -2).Goggles(36, figure.Trim, Glass);
        // The scale applies to the whole grenade, so the ball's radius of 10 becomes 12.5. The
        // ball turns gold at the top level.
        figure.On(Grenade).At(0, 13, 4).Scaled(1.25f)
            .Add(Shape.Sphere(10).Round(7), figure.Level < UnitModels.TopLevel ? Charcoal with { Gloss = 0.7f } : Gold)
            .Add(Shape.Cylinder(3.4f, 6).At(0, 11, 0), Steel)
            .Add(Shape.Sphere(2.8f).At(0, 19, 4), Flame)
            .Fine.Add(Shape.Tube(1, 1, new(0, 13, 0), new(0, 17, 1), new(0, 19, 4)), Cream);
        // Turned by 45 degrees, the four grenades sit on the diagonals and leave the middle of the
        // chest free.
        figure.Torso.Turned(0, 45, 0).Ring(4, Shape.Sphere(5.6f).Scaled(1, 1.2f, 1).At(0, 3, 19), Olive);

        figure.From(2).Scarf(White);
        figure.From(3).Backpack(Leather);
        figure.Torso.From(4).Pair(Shape.Cylinder(3.6f, 26).Turned(-18, 0, -12).At(7, 42, -25), Orange);
        figure.From(5).Greaves();
        figure.From(6).Pauldrons();
        figure.From(7).Medal();
        figure.From(8).Bracers();
        figure.From(9).Pennant();
    }
}
