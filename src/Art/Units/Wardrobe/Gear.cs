using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>What soldiers earn for their bodies as they rise in level.</summary>
internal static class Gear
{
    /// <summary>Where a cape hangs; a kind that wears one lists it among its joints.</summary>
    public static readonly Joint Nape = Joint.Flap(Bone.Torso, new(0, 38, -6));

    public static void Pouches(this Figure figure, Paint paint) => figure.Torso
        .Pair(Shape.Box(16, 17, 12, 2.5f).At(0, 0, 20).Turned(0, 112, 0), paint)
        .Fine.Pair(Shape.Box(17, 7, 13, 2).At(0, 6, 20).Turned(0, 112, 0), paint.Lighter(0.4f));

    public static void Bandolier(this Figure figure, Paint paint) =>
        figure.Torso.Add(Shape.Band(18.6f, 6).Scaled(1.16f, 1, 0.9f).Turned(0, 0, 42).At(0, 21, 0), paint)
            .Fine.Row(4, new(3.6f, 3.3f, 0), Shape.Capsule(1.6f, 9).Turned(0, 0, 42).At(-5.4f, 16, 16.6f), Gold);

    public static void Backpack(this Figure figure, Paint paint) => figure.Torso
        .Add(Shape.Box(25, 26, 14, 3).At(0, 21, -19), paint)
        .Add(Shape.Box(26.5f, 9, 15.5f, 2.5f).At(0, 31, -19), paint.Darker(0.22f))
        .Fine.Add(Shape.Box(16, 11, 5, 2).At(0, 16, -27), paint.Darker(0.12f));

    public static void Bedroll(this Figure figure, Paint paint) =>
        figure.Torso.Add(Shape.Cylinder(6, 33).Round(6).Sideways().At(0, 3, -21), paint);

    public static void Scarf(this Figure figure, Paint paint) => figure.Torso
        .Add(Shape.Lathe(14, 32, 18, 37, 14, 44), paint)
        .Add(Shape.Slab(3, 1, [-14, 41, -31, 36, -27, 25, -15, 34]), paint)
        .Add(Shape.Extrusion(3, 1, [-9, 0, 9, 0, 0, -13]).Turned(-14, 0, 0).At(0, 35, 14), paint);

    public static void Pauldrons(this Figure figure) =>
        figure.Arms.Add(Shape.Lathe(9.6f, -5, 8, 3, 0, 7).Round(6).Turned(0, 0, -12).At(1, 0, 0), figure.Trim);

    /// <summary>A spike on each shoulder, for those who wear pauldrons.</summary>
    public static void Spikes(this Figure figure) =>
        figure.Arms.Add(Shape.Cone(4.6f, 18).Turned(0, 0, -42).At(5, 3, 0), White);

    public static void Breastplate(this Figure figure, Paint paint) =>
        figure.Torso.Add(Shape.Arc(135, [18, 8, 19.6f, 21, 16.8f, 34]).Round(10).Scaled(1, 1, 0.9f), paint);

    public static void Greaves(this Figure figure) =>
        figure.Shins.Add(Shape.Lathe(8, -12, 8.6f, -1, 6.5f, 4).Round(5).At(0, 0, 0.8f), figure.Trim);

    public static void Bracers(this Figure figure) =>
        figure.Forearms.Add(Shape.Lathe(7.4f, -11, 6.6f, -3).Round(5), figure.Trim);

    /// <summary>Cuffs that flare out over the sleeves, wide enough to read beside the weapon they hold.</summary>
    public static void Gauntlets(this Figure figure, Paint paint) =>
        figure.Forearms.Add(Shape.Lathe(5.6f, -12, 8.6f, -1, 8, 1.5f).Round(6), paint);

    public static void Medal(this Figure figure) => figure.Torso
        .Add(Lens(7.2f).At(0, 19, 18.4f).Turned(0, 24, 0), Gold)
        .Fine.Add(Shape.Box(8, 8, 1.5f, 0.5f).At(0, 28, 17.2f).Turned(0, 24, 0), White);

    /// <summary>A swallow-tailed flag on a staff at the back: the mark of the highest levels.</summary>
    public static void Pennant(this Figure figure) => figure.Torso.At(6, 10, -13).Turned(-18, 0, -9).Flag(94);

    /// <summary>A flag in the team's colour, on a gilded staff of the given height.</summary>
    public static Mount Flag(this Mount foot, float height) => foot
        .Add(Shaft(1.4f, 0, height).Round(3), Gold)
        .Add(Shape.Cone(3.4f, 8).At(0, height, 0), Gold)
        .Add(Shape.Slab(1.6f, 0.5f, [0, 0, -30, -3, -20, -10, -30, -18, 0, -20]).At(0, height - 2, 0), Team);

    /// <summary>A cape from the <see cref="Nape"/>, so many centimetres long.</summary>
    public static void Cape(this Figure figure, Paint cloth, float length = 54) => figure.On(Nape)
        .Add(Shape.Arc(150, [25, -length, 19, -12, 11, 3]).Round(10).Behind(), cloth)
        .Add(Shape.Arc(150, [10.5f, 3, 18.5f, -12, 24.5f, -length]).Round(10).Behind(), cloth.Darker(0.3f))
        .From(7).Add(Shape.Arc(150, [25.8f, -length - 0.5f, 25.4f, 5 - length]).Round(10).Behind(), Gold);
}
