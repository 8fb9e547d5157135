namespace Ovanti.Art;

/// <summary>The makings of <see cref="Region"/>s, and the regions that every map has.</summary>
internal static class Land
{
    /// <summary>Where soldiers fight.</summary>
    public static float Arena(float x, float z) => Box(x, z, 5.8f, 12.6f, 2);

    /// <summary>The road between the camps, trampled wide where the armies stand and meet.</summary>
    public static float Road(float x, float z)
    {
        float bend = MathF.CopySign(MathF.Pow(MathF.Max(0, MathF.Abs(z) - 13), 1.5f) * 0.06f, -1);
        float track = MathF.Abs(x - bend) - 1.5f;
        float trampled = Box(x, z, 4.3f, 10.9f, 2.4f);
        float fillet = MathF.Pow(MathF.Max(0, 2 - MathF.Abs(track - trampled)), 2) / 8;
        float edge = MathF.Min(track, trampled) - fillet;
        return edge + (0.22f * Noise(x, z, 2.2f, 1)) + (0.14f * Noise(x, z, 0.75f, 4));
    }

    /// <summary>A brook that winds along the near side of the field, at the foot of the battle camera's view.</summary>
    public static float Brook(float x, float z) =>
        MathF.Abs(x - 6.4f - (0.22f * MathF.Sin((0.75f * z) + 1.2f))) - 0.7f - (0.1f * Noise(x, z, 1.5f, 2));

    /// <summary>Smooth waves between about -1 and 1, whose humps are about a given size.</summary>
    public static float Noise(float x, float z, float size, float seed)
    {
        (float u, float v) = (2 * x / size, 2 * z / size);
        return (0.55f * MathF.Sin(u + seed + (1.3f * MathF.Sin((0.73f * v) + (2 * seed)))))
            + (0.45f * MathF.Sin((0.9f * v) + (3 * seed) + (1.5f * MathF.Sin((0.57f * u) - seed))));
    }

    /// <summary>
    /// Patches scattered everywhere, which cover about half the ground at a threshold of 0 and none at 1.
    /// </summary>
    public static Region Patches(float size, float threshold, float seed) =>
        (x, z) => (threshold - Noise(x, z, size, seed)) * size / 2;

    public static Region Oval(float centerX, float centerZ, float radiusX, float radiusZ) => (x, z) =>
        ((float.Hypot((x - centerX) / radiusX, (z - centerZ) / radiusZ) - 1) * MathF.Min(radiusX, radiusZ))
        + (0.3f * Noise(x, z, 3, centerZ));

    public static Region Grown(this Region region, float margin) => (x, z) => region(x, z) - margin;

    /// <summary>A band that follows the outline of a region, between two distances from it.</summary>
    public static Region Rim(this Region region, float from, float to) =>
        (x, z) => MathF.Abs(region(x, z) - ((from + to) / 2)) - ((to - from) / 2);

    public static Region Within(this Region region, Region other) => (x, z) => MathF.Max(region(x, z), other(x, z));

    public static float Box(float x, float z, float halfX, float halfZ, float rounding)
    {
        var outside = new Vector2(MathF.Abs(x) - halfX + rounding, MathF.Abs(z) - halfZ + rounding);
        return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - rounding;
    }
}
