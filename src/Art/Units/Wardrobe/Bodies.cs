using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>The face and the uniform that every soldier starts from.</summary>
internal static class Bodies
{
    public const float HeadRadius = 21;

    /// <summary>Head, eyes, brows, nose and mouth; a positive frown slants the brows down toward the nose.</summary>
    public static Figure Face(this Figure figure, Paint skin, Paint brows, float frown = 14, bool hatless = false)
    {
        Paint flushed = skin with { Color = skin.Color * Color.Rgb(0xFFDDD0) };
        Shape brow = figure.CloseUp ? Shape.Capsule(1.7f, 12) : Shaft(1.9f, -5.5f, 5.5f).Sides(3);
        Shape mouth = figure.CloseUp
            ? Shape.Tube(0.7f, 1.1f, new(-5, 1, -0.5f), new(0, -0.9f, 0.2f), new(5, 1, -0.5f))
            : Lens(4).Sides(4).Scaled(1.3f, 0.35f, 0.6f);
        figure.Head
            .Add(Shape.Shell(HeadRadius, -90, hatless || figure.CloseUp ? 90 : 44).Round(8), skin)
            .Pair(brow.Sideways().Turned(0, 0, frown).OnBall(21.2f, -17, 24), brows)
            .Add(Shape.Lathe(4.2f, -1, 3, 2.6f, 0, 4).Forward().OnBall(20.2f, 17), flushed)
            .Add(mouth.Turned(0, 0, frown / 2).OnBall(20.7f, 35, 3), Lips)
            .Fine.Pair(Shape.Ellipsoid(2.6f, 5, 4).At(21, -3, -1), flushed);
        return figure.Gaze(HeadRadius);
    }

    /// <summary>A pair of eyes that can blink, on a head of the given radius.</summary>
    public static Figure Gaze(this Figure figure, float radius)
    {
        figure.Eyes
            .Pair(Lens(5.7f).Scaled(1, 1.15f, 1).OnBall(radius - 0.7f, 2, 24), White with { Glow = 0.35f })
            .Pair(Lens(3.4f).Scaled(1, 1.2f, 1).OnBall(radius + 0.5f, 2, 22.5f), Ink)
            .Fine.Pair(Lens(1.1f).OnBall(radius + 1.3f, -2, 25), Lamp with { Color = Color.White });
        return figure;
    }

    /// <summary>Short hair round the back of the head.</summary>
    public static Figure Hair(this Figure figure, Paint hair)
    {
        figure.Hat.Add(Shape.Shell(22.2f, -14, 26, 190).Behind(), hair);
        return figure;
    }

    /// <summary>The body from the belt up.</summary>
    public static Figure Jacket(this Figure figure, Paint cloth, Paint hands, Paint? forearms = null)
    {
        // The close-up is given its curve point by point, lest smoothing swell it through what it wears.
        Shape chest = figure.CloseUp
            ? Shape.Lathe(16, 3, 17.1f, 12, 17.5f, 20, 16.7f, 29, 15, 35, 10, 41, 0, 44)
            : Shape.Lathe(16, 3, 17.5f, 20, 15, 35, 0, 44);
        figure.Torso.Add(chest.Fitted(), cloth);
        if (cloth == Team)
        {
            figure.Torso.Fine
                .Row(3, new(0, 7.5f, -0.1f), Lens(1.6f).At(0, 12, 15), Cream)
                .Pair(Shape.Box(7, 6.5f, 2.4f, 1).At(0, 25, 14.6f).Turned(0, 32, 0), Team.Darker(0.14f))
                .Add(Shape.Torus(10.5f, 2.8f).At(0, 39, 0), TeamDark);
        }

        // Sleeves are a shade darker, or from the side they would be lost against the body.
        Paint sleeve = cloth.Darker(0.13f);
        figure.Arms.Add(Shape.Lathe(5.4f, -16, 6.6f, 0, 0, 5.5f).Round(5), sleeve)
            .Fine.Add(Shape.Sphere(5.5f).At(0, -15, 0), sleeve);
        figure.Forearms.Add(Shape.Lathe(5.5f, -12, 5.2f, 2).Round(5), forearms ?? sleeve)
            .Fine.Add(Shape.Torus(5.2f, 1.6f).At(0, forearms is null ? -8 : 0, 0), cloth.Darker(0.3f));
        figure.Hands.Add(figure.CloseUp ? Shape.Box(11.5f, 12, 12.5f, 4.8f) : Shape.Sphere(6.6f).Round(6), hands);
        return figure;
    }

    /// <summary>The body from the belt down.</summary>
    public static Figure Trousers(this Figure figure, Paint cloth, Paint boots)
    {
        figure.Torso
            .Add(Shape.Lathe(0, -9, 16, -1, 16, 3).Fitted(), cloth)
            .Add(Shape.Lathe(17, 1.5f, 17.2f, 7).Fitted(), DarkLeather)
            .Fine.Add(Shape.Box(8, 6.5f, 2.5f, 1).At(0, 4.2f, 14.6f), figure.Gilded(Steel));
        figure.Thighs.Add(Shape.Lathe(6.6f, -16, 8, 2).Round(5), cloth)
            .Fine.Add(Shape.Sphere(6.7f).At(0, -15, 0), cloth);
        figure.Shins.Add(Shape.Lathe(6, -15, 6.6f, 2).Round(5), cloth);
        Shape boot = Shape.Lathe(0, -10, 8.4f, -10, 7.4f, -1.5f, 0, 2.5f).Round(6);
        figure.Feet
            .Add(boot.Scaled(1, 1, 1.45f).At(0, 0, 3.5f), boots)
            .Fine.Add(Shape.Cylinder(9, 2.6f).Scaled(1, 1, 1.42f).At(0, -8.8f, 3.5f), boots.Darker(0.45f))
            .Add(Shape.Lathe(7.4f, -4, 7.6f, 5, 0, 5), boots);
        return figure;
    }

    /// <summary>The plain uniform: a jacket in the team's colour, trousers and boots.</summary>
    public static Figure Uniform(this Figure figure, Paint hands, Paint? trousers = null) =>
        figure.Jacket(Team, hands).Trousers(trousers ?? TeamDark, DarkLeather);
}
