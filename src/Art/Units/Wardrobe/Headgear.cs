using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>Hats, helmets and whiskers that several kinds share.</summary>
internal static class Headgear
{
    /// <summary>The round shell of a helmet, whose rim sits above the brows.</summary>
    public static Mount Bowl(this Mount hat, Paint paint) =>
        hat.Add(Shape.Lathe(23.6f, 5, 22, 16, 13.5f, 25, 0, 28), paint);

    /// <summary>A brim all round, from the head out to a radius; a positive droop hangs it down.</summary>
    public static Mount Brim(this Mount hat, float radius, float droop, Paint paint) =>
        hat.Add(Shape.Lathe(18, 6, radius, 6 - droop, 21, 9.5f), paint);

    /// <summary>The peak of a cap.</summary>
    public static Mount Peak(this Mount hat, Paint paint) =>
        hat.Add(Shape.Arc(130, [16, 6, 31, 4, 21, 9.5f]).Round(11).Scaled(0.86f, 1, 1.06f), paint);

    public static Mount HatBand(this Mount hat, Paint paint) => hat.Add(Shape.Lathe(24.3f, 8, 23.6f, 13), paint);

    /// <summary>A close hood or flying cap that leaves the face open.</summary>
    public static Mount Coif(this Mount hat, Paint paint) => hat
        .Add(Shape.Dome(23.4f, 16).Round(9), paint)
        .Add(Shape.Shell(23.4f, -42, 18, 210).Round(9).Behind(), paint);

    /// <summary>Goggles on a strap, pushed up so many degrees from the eyes.</summary>
    public static Mount Goggles(this Mount head, float up, Paint rims, Paint glass) => head
        .Pair(Shape.Lathe(7.6f, -4, 7.6f, 3, 0, 3).Round(7).Forward().OnBall(23.5f, -up, 19 + up / 7), rims)
        .Pair(Lens(5.7f).OnBall(26.7f, -up, 19 + up / 7), glass);

    /// <summary>A crest that sweeps back from the crown, which is at the given height.</summary>
    public static Mount Plume(this Mount hat, float crown, Paint paint) => hat
        .Add(Shape.Slab(5, 1.6f, [12, -3, 13, 8, 3, 14, -12, 13, -25, 2, -27, -10, -14, -5]).At(0, crown, 0), paint);

    public static Mount Badge(this Mount hat, float up, float radius = 25) =>
        hat.Add(Star(7).OnBall(radius, -up), Gold);

    public static Mount EarPads(this Mount head, Paint paint)
    {
        Shape pad = head.Figure.CloseUp ? Shape.Ellipsoid(9.5f, 6.5f, 9.5f) : Shape.Cone(10, 7.5f).Round(7);
        return head.Pair(pad.Sideways().At(20.6f, -3, -3), paint);
    }

    public static Mount Headset(this Mount head, Paint paint) =>
        head.EarPads(paint).Add(Shaft(1, 0, 36).Round(3).Turned(-18, 0, 0).At(25, 0, -3), Charcoal);

    public static Mount Moustache(this Mount head, Paint paint) =>
        head.Pair(Shape.Tube(3.6f, 0.6f, new(0, -9.5f, 20), new(8, -11.5f, 18.5f), new(17, -8, 15)), paint);

    /// <summary>A full beard that ends so many centimetres below the middle of the head.</summary>
    public static Mount Beard(this Mount head, float length, Paint paint) => head
        .Add(Shape.Lathe(0, -length, 13, -19, 17.5f, -11, 16, -8).Round(8).Scaled(1.1f, 1, 1).At(0, 0, 5), paint);
}
