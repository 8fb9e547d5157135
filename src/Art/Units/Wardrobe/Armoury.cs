using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>Weapons and parts of weapons that several kinds share. The fist is at the origin.</summary>
internal static class Armoury
{
    /// <summary>How far above the fist a barrel runs.</summary>
    public const float Bore = 8;

    public const float PistolReach = 29;

    /// <summary>A shoulder stock that runs on under the barrel to the given distance.</summary>
    public static Mount Stock(this Mount weapon, float reach, Paint paint) =>
        weapon.Add(Shape.Slab(6.5f, 1.4f, [-20, -4, -20, 9, reach, 8.5f, reach, 2, -4, 1.5f]), paint);

    public static Mount Scope(this Mount weapon, float length, Paint paint)
    {
        weapon.Fine.Add(Lens(3.5f).At(0, 15.5f, 4.1f + length), Glass).Add(Shape.Box(3, 5, 6).At(0, 12, 10), Charcoal);
        return weapon.Add(Shape.Lathe(0, 0, 3, 0, 4.4f, length, 0, length).Round(5).Forward().At(0, 15.5f, 4), paint);
    }

    public static void Pistol(this Mount weapon, Paint metal) => weapon
        .Add(Shape.Slab(6, 1.4f, [-7, 5, -4, 13, 20, 13, 20, 6.5f, 12, 4]), metal)
        .Add(Barrel(2.4f, 19, PistolReach).At(0, Bore + 1.5f, 0), Charcoal)
        .Add(Shape.Box(5, 18, 7.5f, 1.5f).Turned(16, 0, 0).At(0, -3, -2), Wood)
        .Fine.Row(2, new(0, 0, 20), Shape.Box(1.8f, 3, 3, 0.6f).At(0, 13.5f, -2), Charcoal)
        .Row(3, new(0, 0, 2.4f), Shape.Box(6.5f, 4.5f, 0.9f).At(0, 9.5f, -2), Charcoal)
        .Add(Shape.Torus(4, 0.8f).Sideways().At(0, 3, 8), metal);

    /// <summary>One bit of an axe, with its socket at the origin and its edge to +z.</summary>
    public static Shape AxeBit(float size) =>
        Shape.Slab(16, 6, [-10, -20, 35, -20, 70, -65, 100, -20, 100, 22, 75, 60, 35, 20, -10, 20]).Scaled(size / 100);

    /// <summary>A pair of jet flames that hang from a <see cref="Joint.Jet"/>.</summary>
    public static Mount Flames(this Mount jet, float apart, Paint paint) =>
        jet.Pair(Shape.Lathe(0, -42, 8, -11, 5, 0).Round(5).At(apart, 0, 0), paint);
}
