using static Ovanti.Art.Styles;

namespace Ovanti.Art;

/// <summary>
/// The prefabs of every effect. Each plays when it becomes active and, unless it says otherwise, stays active until
/// its user hides it. One with a direction points along +z.
/// </summary>
public static partial class Effects
{
    /// <summary>The splats of paint that the fallen leave, each a <see cref="Decal"/> on its root.</summary>
    public static IReadOnlyList<Prefab<Decal>> PaintDecals { get; } =
    [
        () => Splat(QuadShape.RoundSplat),
        () => Splat(QuadShape.WideSplat),
        () => Splat(QuadShape.SpikySplat),
    ];

    public static SceneObject BlueBlood() => PaintSplash(UnitModels.Blue);

    public static SceneObject RedBlood() => PaintSplash(UnitModels.Red);

    private static Decal Splat(QuadShape shape) => new SceneObject("Paint").Add(new Decal(shape, 1.35f));

    private static SceneObject PaintSplash(Color paint)
    {
        var chest = new Vector3(0, -0.4f, 0);
        return Emitting(
            "Blood",
            Flash(1, paint, 0.26f) with { Shape = QuadShape.SpikySplat, Offset = chest },
            Droplets(9, 3.6f, paint) with { Offset = chest, ColorOverLife = [paint.Lighter(0.3f), paint] });
    }

    private static SceneObject Emitting(string name, params ParticleStyle[] styles) =>
        new SceneObject(name).Add(new ParticleEmitter(styles)).SceneObject;
}
