namespace Ovanti.Engine;

/// <summary>The light, fog and sky of a scene. The defaults are a clear afternoon.</summary>
public sealed record SceneLighting
{
    public static readonly SceneLighting Default = new();

    /// <summary>Points toward the sun.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.5f, 0.8f, -0.35f));

    public Color Sun { get; init; } = Color.Rgb(0xFFF4DC);

    /// <summary>The light on faces that the sun does not reach.</summary>
    public Color Fill { get; init; } = Color.Rgb(0x93A2C8);

    public Color Rim { get; init; } = Color.Rgb(0xFFFFFF);

    public Color SkyTop { get; init; } = Color.Rgb(0x4FA8F0);

    public Color SkyHorizon { get; init; } = Color.Rgb(0xCDEBFF);

    public Color Fog { get; init; } = Color.Rgb(0xCDEBFF);

    public float FogStart { get; init; } = 30;

    public float FogEnd { get; init; } = 110;
}
