/*
 * Places endless emitters on a map's scenery. Each public method adapts a style from Styles and
 * hands it to Emit, which adds a child object at the position and starts its particles ahead of
 * time.
 */
using static Ovanti.Art.Styles;

namespace Ovanti.Art;

/// <summary>The small movements that keep a map alive.</summary>
internal static class Ambience
{
    /// <summary>Started this long before the map is shown, so that the air is not empty at first.</summary>
    private const float HeadStart = -10;

    public static void Fire(SceneObject scenery, Vector3 position) =>
        Emit(scenery, position, Flames(9, 0.1f, 0.65f) with { Rise = (0.4f, 0.8f) });

    /// <summary>
    /// SmokeTrail is meant for moving things, so its world space, drag and all-round spread are
    /// replaced by a slow drift toward +z. Expand ends at full size where Billow ended at 0, so the
    /// alpha curve has to make the puffs disappear.
    /// </summary>
    public static void Smoke(SceneObject scenery, Vector3 position) => Emit(
        scenery,
        position,
        SmokeTrail(2, 0.8f, 2.6f, Steam) with
        {
            WorldSpace = false,
            Axis = Vector3.UnitZ,
            Spread = (0, 30),
            Speed = 0.3f,
            Drag = 0,
            Rise = 0.55f,
            SizeOverLife = Expand,
            AlphaOverLife = [0.9f, 0.6f, 0],
        });

    /// <summary>
    /// Halo emits a single quad, so the infinite life is what keeps the lamp lit; a finite one
    /// would let it fade once and not return.
    /// </summary>
    public static void Lamplight(SceneObject scenery, Vector3 position, float size) => Emit(
        scenery, position, Halo(size, Color.Rgb(0xFFC866, 0.8f), float.PositiveInfinity) with { Glow = 0.85f });

    /// <summary>Glints on water or ice, over a disc.</summary>
    public static void Glints(SceneObject scenery, Vector3 center, float radius, float rate) => Emit(
        scenery,
        center,
        Motes(QuadShape.Twinkle, radius, 0.45f, Color.White) with
        {
            Rate = rate,
            Offset = default,
            Rise = 0,
            Layer = QuadLayer.Back,
        });

    /// <summary>Specks that drift over the whole field: snow, pollen, fireflies.</summary>
    public static void Specks(
        SceneObject scenery, QuadShape shape, Color color, float size, float rate, float height, float rise)
    {
        const float Reach = 15;
        // The inner radius of 2 replaces the 0.35 * 15 = 5.25 that Motes would give, which would
        // leave a wide gap in the middle.
        Emit(scenery, new Vector3(-5, height, -3), Motes(shape, Reach, size, color) with
        {
            Rate = rate,
            Life = (4, 5),
            Radius = (2, Reach),
            Speed = (-0.5f, 0.5f),
            Rise = (0.7f * rise, rise),
            SizeOverLife = [0, 1, 1, 1, 1, 0],
        });
    }

    private static void Emit(SceneObject scenery, Vector3 position, params ParticleStyle[] styles)
    {
        SceneObject source = scenery.AddChild(nameof(Ambience));
        source.Transform.Position = position;
        // The copies get the head start in place of any delay they had. Its 10 seconds cover two
        // of the longest lives set here, the 5 seconds of specks, so streams are already at full
        // density.
        source.Add(new ParticleEmitter([.. styles.Select(style => style with { Delay = HeadStart })]));
    }
}
