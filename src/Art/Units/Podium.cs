namespace Ovanti.Art;

/// <summary>The stage on which units are shown off.</summary>
public static class Podium
{
    /// <summary>How far the stand reaches below its top, for each unit of its radius.</summary>
    public const float Depth = 0.24f;

    private const int Sides = 64;
    private const int StudCount = 14;
    private const int BeamCount = 14;

    private static readonly Lazy<Mesh> StandMesh = new(BuildStand);
    private static readonly Lazy<Mesh> SunburstMesh = new(BuildSunburst);

    /// <summary>A round stand of radius 1 whose top is the ground. Its band takes the renderer's team colour.</summary>
    public static MeshRenderer Stand() => new(StandMesh);

    /// <summary>Beams of radius 1 that fade outward, facing a camera that looks along +z.</summary>
    public static MeshRenderer Sunburst() => new(SunburstMesh) { Shading = Shading.Transparent };

    private static Mesh BuildStand()
    {
        Paint gold = Paint.Rgb(0xFFC526, gloss: 0.8f);
        MeshBuilder builder = new MeshBuilder(tolerance: 0.002f)
            .Add(Tier(0.93f, 0, 0.04f), Paint.Rgb(0xDCE6F7))
            .Add(Tier(0.68f, 0.003f, 0.01f), Paint.Rgb(0xF7FAFF))
            .Add(Shape.Torus(0.93f, 0.035f).Sides(Sides).At(0, -0.02f, 0), gold)
            .Add(Tier(0.93f, -0.04f, 0.15f), new Paint(Color.White, Gloss: 0.3f, Glow: 0.3f, Team: 1))
            .Add(Tier(1, 0.06f - Depth, 0.06f), Paint.Rgb(0x2F4373, gloss: 0.4f));
        for (int i = 0; i < StudCount; i++)
        {
            builder.Add(Shape.Sphere(0.03f).At(0, -0.115f, 0.93f).Turned(0, 360f * i / StudCount, 0), gold);
        }

        return builder.Build();
    }

    private static Shape Tier(float radius, float top, float height) =>
        Shape.Lathe(radius, top - height, radius, top, 0, top).Sides(Sides);

    private static Mesh BuildSunburst()
    {
        List<Vertex> corners = [];
        for (int wedge = 0; wedge < 2 * BeamCount; wedge++)
        {
            Color heart = Color.White.WithAlpha(wedge % 2 == 0 ? 0.9f : 0.55f);
            corners.AddRange(new Vertex(Vector3.Zero, -Vector3.UnitZ, heart.Packed), Rim(wedge + 1), Rim(wedge));
        }

        return new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]);

        static Vertex Rim(int wedge)
        {
            (float sin, float cos) = float.SinCosPi((float)wedge / BeamCount);
            return new Vertex(new Vector3(cos, sin, 0), -Vector3.UnitZ, Color.White.WithAlpha(0).Packed);
        }
    }
}
