namespace Ovanti.Art;

// The forms a shape can start from. Each is centred on the origin, with y as its axis, unless it says otherwise.
public readonly partial record struct Shape
{
    /// <summary>A box; a rounding too small to be seen at the builder's tolerance costs nothing.</summary>
    public static Shape Box(float width, float height, float depth, float rounding = 0) =>
        new(new BoxForm(new Vector3(width, height, depth), rounding));

    public static Shape Sphere(float radius) => new(new BallForm(radius));

    public static Shape Ellipsoid(float x, float y, float z)
    {
        float largest = MathF.Max(x, MathF.Max(y, z));
        return Sphere(largest).Scaled(x / largest, y / largest, z / largest);
    }

    /// <summary>The open cap of a sphere above a latitude in degrees; by default its upper half.</summary>
    public static Shape Dome(float radius, float south = 0) => new(new BallForm(radius, south));

    /// <summary>An open patch of a sphere between two latitudes, over an arc centred on +z; all in degrees.</summary>
    public static Shape Shell(float radius, float south, float north, float arc = 360) =>
        new(new BallForm(radius, south, north, 0, arc));

    /// <summary>A capsule whose length includes its rounded ends.</summary>
    public static Shape Capsule(float radius, float length) => new(new BallForm(radius, waist: length - 2 * radius));

    public static Shape Cylinder(float radius, float height) => Cylinder(radius, radius, height);

    public static Shape Cylinder(float bottomRadius, float topRadius, float height) =>
        Lathe(0, -height / 2, bottomRadius, -height / 2, topRadius, height / 2, 0, height / 2);

    /// <summary>The wall of a cylinder alone: a strap, a hoop, a stripe round a barrel.</summary>
    public static Shape Band(float radius, float height) => Lathe(radius, -height / 2, radius, height / 2);

    /// <summary>A cone standing on the origin, open below.</summary>
    public static Shape Cone(float radius, float height) =>
        new(new LatheForm([new(radius, 0), new(0, height)], straight: true));

    /// <summary>A flat disc that faces up.</summary>
    public static Shape Disc(float radius) => Lathe(radius, 0, 0, 0);

    public static Shape Torus(float radius, float thickness)
    {
        const int Sides = 7;
        var profile = new Vector2[Sides + 1];
        for (int i = 0; i <= Sides; i++)
        {
            (float sin, float cos) = float.SinCosPi(2f * (i % Sides) / Sides);
            profile[i] = new Vector2(radius + thickness * cos, thickness * sin);
        }

        return new Shape(new LatheForm(profile));
    }

    /// <summary>
    /// A solid of revolution from pairs of radius and height, listed from the bottom, round the outside, to the top.
    /// Turns of up to about 55 degrees are smoothed; sharper ones are creases.
    /// </summary>
    public static Shape Lathe(params ReadOnlySpan<float> profile) => new(new LatheForm(Outline.FromPairs(profile)));

    /// <summary>Part of a <see cref="Lathe"/>: an arc in degrees, centred on +z.</summary>
    public static Shape Arc(float degrees, ReadOnlySpan<float> profile) =>
        new(new LatheForm(Outline.FromPairs(profile), degrees));

    /// <summary>A polygon of (x, y) pairs, as seen from behind, with a depth along z.</summary>
    public static Shape Extrusion(float depth, float bevel, ReadOnlySpan<float> outline) =>
        new(new ExtrusionForm(Outline.FromPairs(outline), depth, bevel));

    /// <summary>A polygon of (z, y) pairs, as seen from the right, with a width along x: a blade, a hull.</summary>
    public static Shape Slab(float width, float bevel, ReadOnlySpan<float> outline) =>
        Extrusion(width, bevel, outline).Turned(0, -90, 0);

    /// <summary>An open pipe along a smooth curve through the points; an end radius of 0 makes a horn.</summary>
    public static Shape Tube(float startRadius, float endRadius, params Vector3[] path) =>
        new(new TubeForm(path, startRadius, endRadius));

    /// <summary>A straight open pipe between two points.</summary>
    public static Shape Rod(float radius, Vector3 from, Vector3 to) => Tube(radius, radius, from, to);
}
