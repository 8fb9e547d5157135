namespace Ovanti.Art;

/// <summary>Small shapes that turn up all over the army's kit, and ways to place them.</summary>
internal static class Trinkets
{
    /// <summary>The torso is this much shallower than it is wide.</summary>
    public const float TorsoDepth = 0.86f;

    /// <summary>A low, round button that faces +z: an eye, a stud, a lamp's glass.</summary>
    public static Shape Lens(float radius) => Shape.Lathe(radius, 0, 0, 0.3f * radius).Round(7).Forward();

    /// <summary>A five-pointed star that faces +z.</summary>
    public static Shape Star(float radius)
    {
        const int Corners = 10;
        var outline = new float[2 * Corners];
        for (int i = 0; i < Corners; i++)
        {
            (float sin, float cos) = float.SinCosPi(2f * i / Corners);
            float reach = i % 2 == 0 ? radius : radius * 0.48f;
            (outline[2 * i], outline[2 * i + 1]) = (reach * sin, reach * cos);
        }

        return Shape.Extrusion(2, 0.6f, outline);
    }

    /// <summary>A closed pipe along z between two distances.</summary>
    public static Shape Barrel(float radius, float from, float to) =>
        Shape.Cylinder(radius, to - from).Forward().At(0, 0, (from + to) / 2);

    /// <summary>An open pipe along y between two heights.</summary>
    public static Shape Shaft(float radius, float from, float to) => Shape.Lathe(radius, from, radius, to);

    /// <summary>A pressure bottle that stands on the origin.</summary>
    public static Shape Bottle(float radius, float height) =>
        Shape.Lathe(0, 0, radius, 0, radius, height - 0.8f * radius, 0.6f * radius, height - 0.2f * radius, 0, height);

    /// <summary>Lays a shape that faces +z on a ball, so many degrees down and to the right of its front.</summary>
    public static Shape OnBall(this Shape shape, float radius, float down, float right = 0) =>
        shape.At(0, 0, radius).Turned(down, right, 0);

    /// <summary>Turns a shape modelled at the front round to the back.</summary>
    public static Shape Behind(this Shape shape) => shape.Turned(0, 180, 0);

    /// <summary>Flattens a round shape to the section of the torso.</summary>
    public static Shape Fitted(this Shape shape) => shape.Scaled(1, 1, TorsoDepth);

    /// <summary>A green cross that faces +z.</summary>
    public static Mount Cross(this Mount mount, float size) => mount
        .Add(Shape.Box(size, size / 3, 2, 0.5f), Palette.Green)
        .Add(Shape.Box(size / 3, size, 2, 0.5f), Palette.Green);

    /// <summary>A wheel on an axle along x, with its hub to the right.</summary>
    public static Shape Tyre(float radius, float width) => Shape.Lathe(
        0, -width / 2, 0.82f * radius, -width / 2, radius, 0, 0.82f * radius, width / 2, 0, width / 2)
        .Round(9).Sideways();

    /// <summary>A keg with hoops, centred on the origin.</summary>
    public static Mount Keg(this Mount mount, Paint paint, Paint hoops) => mount
        .Add(Shape.Lathe(0, -17, 11, -17, 14, 0, 11, 17, 0, 17), paint)
        .Row(2, new(0, 16, 0), Shape.Band(13.9f, 3.5f).At(0, -8, 0), hoops);
}
