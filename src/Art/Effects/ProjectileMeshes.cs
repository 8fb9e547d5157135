/*
 * Holds each mesh in a Lazy, so it is built when first asked for and the same one is then handed
 * to every user. The builders model along the y axis from lathed profiles and simple solids, and
 * Forward lays the rocket and shell along their line of flight. Rocket and bomb share one finned
 * design, and the flasks and barrels share a builder that varies by colour. Parts overlap or stand
 * slightly proud of each other, so sizes and offsets have to be changed together.
 */
namespace Ovanti.Art;

/// <summary>
/// The solid things that are shot, thrown or dropped. What flies is centred; what stands is on its base.
/// </summary>
internal static class ProjectileMeshes
{
    public static readonly Lazy<Mesh> Rocket = new(BuildRocket);
    public static readonly Lazy<Mesh> Shell = new(BuildShell);
    public static readonly Lazy<Mesh> Cannonball = new(BuildCannonball);
    public static readonly Lazy<Mesh> Grenade = new(BuildGrenade);
    /// <summary>
    /// The same purple as Styles.Venom, which colours this flask's streak. The two values are
    /// written separately and match only while both are kept equal.
    /// </summary>
    public static readonly Lazy<Mesh> PoisonFlask = new(() => BuildFlask(0xB04CF0));
    public static readonly Lazy<Mesh> HealFlask = new(() => BuildFlask(0x3CE878));
    public static readonly Lazy<Mesh> Bottle = new(BuildBottle);
    public static readonly Lazy<Mesh> Bomb = new(BuildBomb);
    public static readonly Lazy<Mesh> MedKit = new(BuildMedKit);

    /// <summary>
    /// The three differ only in their hoops, in the order iron, steel, brass, so an index into this
    /// array chooses the metal.
    /// </summary>
    public static readonly Lazy<Mesh>[] Barrels =
        [new(() => BuildBarrel(Iron)), new(() => BuildBarrel(Steel)), new(() => BuildBarrel(Brass))];

    private static Paint Iron => Paint.Rgb(0x3A3F4D, 0.6f);

    private static Paint Steel => Paint.Rgb(0xC4CDD9, 0.8f);

    private static Paint Brass => Paint.Rgb(0xF5BE38, 0.8f);

    private static Paint Enamel => Paint.Rgb(0xF8F6F0, 0.4f);

    private static Paint Olive => Paint.Rgb(0x55762F, 0.4f);

    private static Paint Cork => Paint.Rgb(0xC08D55);

    private static Mesh BuildRocket() =>
        Finned(Enamel, Paint.Rgb(0xFF7A1E, 0.5f), shape => shape.Scaled(0.7f).Forward());

    /// <summary>
    /// The negative y scale mirrors the design so that the nose points down: its tip goes from 0.48
    /// to about -0.82, and the fin ends from -0.52 to about 0.88.
    /// </summary>
    private static Mesh BuildBomb() => Finned(Iron, Brass, shape => shape.Scaled(2.8f, -1.7f, 2.8f));

    /// <summary>
    /// Every part goes through the same placement, so body, nose and fins stay joined under any
    /// scale or turn. Body and nose also share the profile point of radius 0.155 at height 0.16,
    /// which closes the seam.
    /// </summary>
    private static Mesh Finned(Paint body, Paint trim, Func<Shape, Shape> place)
    {
        var builder = new MeshBuilder()
            .Add(place(Shape.Lathe(0, -0.42f, 0.08f, -0.42f, 0.14f, -0.1f, 0.155f, 0.16f)), body)
            .Add(place(Shape.Lathe(0.155f, 0.16f, 0.12f, 0.33f, 0, 0.48f)), trim);
        Shape fin = Shape.Extrusion(0.025f, 0, [0.05f, -0.42f, 0.22f, -0.52f, 0.22f, -0.32f, 0.1f, -0.12f]);
        // Gives four fins, at 45, 135, 225 and 315 degrees. Each is turned before it is placed,
        // while the body's axis is still y.
        for (int yaw = 45; yaw < 360; yaw += 90)
        {
            builder.Add(place(fin.Turned(0, yaw, 0)), trim);
        }

        return builder.Build();
    }

    /// <summary>
    /// The iron nose starts with the case's radius of 0.11, at half the case's length of 0.22, so
    /// that it meets the front end.
    /// </summary>
    private static Mesh BuildShell() => new MeshBuilder()
        .Add(Shape.Cylinder(0.11f, 0.22f).Forward(), Brass)
        .Add(Shape.Lathe(0.11f, 0.11f, 0.08f, 0.22f, 0, 0.32f).Forward(), Iron)
        .Build();

    private static Mesh BuildCannonball() => new MeshBuilder().Add(Shape.Sphere(0.16f), Iron).Build();

    private static Mesh BuildGrenade() => new MeshBuilder()
        .Add(Shape.Ellipsoid(0.13f, 0.16f, 0.13f), Olive)
        .Add(Shape.Band(0.135f, 0.05f), Brass)
        .Add(Shape.Cylinder(0.05f, 0.08f).At(0, 0.18f, 0), Steel)
        .Add(Shape.Box(0.05f, 0.2f, 0.025f).Turned(-25, 0, 0).At(0, 0.12f, 0.1f), Steel)
        .Build();

    /// <summary>
    /// The glass starts at radius 0.12 and height 0.1, about 0.156 from the ball's centre and so
    /// just outside its 0.15 surface. The cork's radius of 0.05 fits inside the neck's 0.055.
    /// </summary>
    private static Mesh BuildFlask(uint liquid) => new MeshBuilder()
        .Add(Shape.Sphere(0.15f), Paint.Rgb(liquid, 0.9f, 0.6f))
        .Add(Shape.Lathe(0.12f, 0.1f, 0.055f, 0.16f, 0.055f, 0.24f, 0.075f, 0.26f), Paint.Rgb(0xDDF4FF, 0.9f))
        .Add(Shape.Cylinder(0.05f, 0.08f).At(0, 0.28f, 0), Cork)
        .Build();

    /// <summary>
    /// The label's radius of 0.105 exceeds the body's 0.1, which keeps the two surfaces from
    /// coinciding.
    /// </summary>
    private static Mesh BuildBottle() => new MeshBuilder()
        .Add(Shape.Lathe(0, -0.2f, 0.1f, -0.2f, 0.1f, 0.04f, 0.04f, 0.13f, 0.04f, 0.25f), Paint.Rgb(0x2E9B52, 0.9f))
        .Add(Shape.Band(0.105f, 0.12f).At(0, -0.08f, 0), Enamel)
        .Add(Shape.Ellipsoid(0.055f, 0.09f, 0.055f).At(0, 0.3f, 0), Paint.Rgb(0xFFB030, glow: 1))
        .Build();

    /// <summary>
    /// The case is 0.72 high and raised by 0.36, so it stands on y = 0. The two crossing bars are
    /// 0.54 wide against the case's 0.5, so the cross shows 0.02 proud on both sides. The handle's
    /// ends start at 0.7, sunk into the top.
    /// </summary>
    private static Mesh BuildMedKit()
    {
        var green = Paint.Rgb(0x1FC45F, 0.4f, 0.3f);
        Vector3[] handle = [new(0, 0.7f, -0.2f), new(0, 0.87f, -0.14f), new(0, 0.87f, 0.14f), new(0, 0.7f, 0.2f)];
        return new MeshBuilder(0.006f)
            .Add(Shape.Box(0.5f, 0.72f, 1, 0.12f).At(0, 0.36f, 0), Enamel)
            .Add(Shape.Box(0.1f, 0.75f, 1.03f, 0.04f).At(0, 0.36f, 0), green)
            .Add(Shape.Box(0.54f, 0.15f, 0.46f, 0.03f).At(0, 0.36f, 0), green)
            .Add(Shape.Box(0.54f, 0.46f, 0.15f, 0.03f).At(0, 0.36f, 0), green)
            .Add(Shape.Tube(0.04f, 0.04f, handle), Iron)
            .Build();
    }

    /// <summary>
    /// The profile is symmetrical about its widest point at 0.31, so hoops at 0.1 and 0.52 meet the
    /// same wall radius, about 0.249. A ring of 0.262 with a thickness of 0.028 straddles that
    /// wall.
    /// </summary>
    private static Mesh BuildBarrel(Paint hoops) => new MeshBuilder()
        .Add(Shape.Lathe(0, 0, 0.23f, 0, 0.29f, 0.31f, 0.23f, 0.62f, 0, 0.62f), Enamel with { Team = 1 })
        .Add(Shape.Torus(0.262f, 0.028f).At(0, 0.1f, 0), hoops)
        .Add(Shape.Torus(0.262f, 0.028f).At(0, 0.52f, 0), hoops)
        .Add(Shape.Tube(0.022f, 0.018f, new(0, 0.6f, 0), new(0.01f, 0.74f, 0), new(0, 0.82f, 0.08f)), Cork)
        .Build();
}
