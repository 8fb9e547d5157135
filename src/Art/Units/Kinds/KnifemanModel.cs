/*
 * Describes a unit that fights with a blade, by joining a sword move set to Dress, the callback
 * that puts shapes on a figure. Dress lays down the basic outfit and weapon, then adds pieces
 * through From(2) to From(9), where the number is the level a piece needs. The Knot joint ties the
 * two methods together: Describe lists it and Dress hangs cloth on it.
 */
using static Ovanti.Art.Palette;

namespace Ovanti.Art;

/// <summary>A street fighter with a bandana and a knife as long as his arm.</summary>
internal static class KnifemanModel
{
    /// <summary>
    /// The offset of 22 behind the head falls just inside the hat dome's radius of 22.8, so the
    /// tails leave the cloth without a gap.
    /// </summary>
    private static readonly Joint Knot = Joint.Flap(Bone.Head, new(0, 6, -22));

    public static UnitKind Describe() => new("Knifeman", Dress, Moves.Swordsman(Stances.OnGuard, 0.75f))
    {
        Joints = [Knot, Gear.Nape],
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Tanned, Ink, frown: 22).Hair(Ink).Jacket(Team, Tanned, Tanned).Trousers(Charcoal, Leather);
        figure.Hat.Add(Shape.Dome(22.8f, 14), Team).Add(Shape.Lathe(23.6f, 5, 22.6f, 11), TeamDark);
        figure.On(Knot).Pair(Shape.Slab(3, 1, [2, 2, -12, 0, -20, -16, -6, -9]).Turned(0, -22, 0), Team)
            .Add(Shape.Slab(3, 1, [2, 0, -10, 10, -22, 8, -10, 1]), Team);
        figure.Haft
            .Add(Shape.Slab(3.4f, 1.5f, [-4, 9, 6, 9, 9, 32, 5, 45, -6, 55, -3, 38]), figure.Metal)
            .Add(Shape.Box(6, 3.5f, 18, 1.5f).At(0, 8, 1), figure.Trim)
            .Add(Shape.Cylinder(3, 12).At(0, -6, 0), DarkLeather);

        figure.From(2).Scarf(White);
        // Holding the tilted mount lets the four parts share one lean; their heights of -4, 18, 27
        // and 35 run along the sheath's own axis.
        Mount sheath = figure.Torso.From(3).At(0, 24, -20).Turned(0, 0, 40);
        sheath.Add(Shape.Box(12, 40, 6, 2.5f).At(0, -4, 0), Leather)
            .Add(Shape.Box(20, 5, 8, 2).At(0, 18, 0), figure.Trim)
            .Add(Shape.Cylinder(3.6f, 14).At(0, 27, 0), DarkLeather)
            .Add(Shape.Sphere(5).At(0, 35, 0), figure.Trim);
        figure.Arms.From(4).Add(Shape.Lathe(12, -9, 10, 2, 0, 9).Round(6).Turned(0, 0, -12).At(2, 0, 0), figure.Trim);
        figure.From(5).Greaves();
        figure.From(5).Bracers();
        figure.LeftHand.From(6).Add(Shape.Slab(3, 1.2f, [-3, 5, 4, 5, 5, 20, -3, 32]).Turned(35, 0, 0), Steel);
        figure.Hat.From(7).Add(Shape.Arc(80, [24.6f, 5, 23.2f, 14]).Round(14), Gold);
        figure.From(8).Cape(TeamDark, 42);
        figure.From(9).Spikes();
    }
}
