namespace Ovanti.Art;

/// <summary>
/// The sun, sky and lamps of a map, worked out once for each vertex instead of each frame for each pixel.
/// </summary>
internal sealed class BakedLight(SceneLighting lighting)
{
    private const float ContactHeight = 0.7f;
    private const float ContactShade = 0.15f;

    private readonly List<(Vector3 Position, Color Color, float Reach)> _lamps = [];

    /// <summary>Dims the sun and sky on the scenery alone, so that soldiers stay bright at night.</summary>
    public Color Dusk { get; set; } = Color.White;

    public void AddLamp(Vector3 position, Color color, float reach) => _lamps.Add((position, color, reach));

    public Color Shade(Color paint, Vector3 position, Vector3 normal, float glow = 0)
    {
        float facing = Math.Clamp((Vector3.Dot(normal, lighting.SunDirection) + 0.35f) / 0.95f, 0, 1);
        Vector4 light = Vector4.Lerp(lighting.Fill.Rgba, lighting.Sun.Rgba, facing) * Dusk.Rgba;
        light *= 1 - (ContactShade * MathF.Max(0, 1 - (position.Y / ContactHeight)) * MathF.Min(1, 1 - normal.Y));
        foreach ((Vector3 lamp, Color color, float reach) in _lamps)
        {
            float strength = 1 - (Vector3.DistanceSquared(lamp, position) / (reach * reach));
            if (strength > 0)
            {
                float slant = 0.6f + (0.4f * Vector3.Dot(normal, (lamp - position).Normalized));
                light += color.Rgba * (strength * strength * slant);
            }
        }

        return Color.FromVector(paint.Rgba * Vector4.Lerp(light, Vector4.One, glow)).WithAlpha(paint.A);
    }
}
