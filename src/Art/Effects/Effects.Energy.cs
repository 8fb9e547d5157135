using static Ovanti.Art.Styles;

namespace Ovanti.Art;

public static partial class Effects
{
    /// <summary>The ends of a beam are shown at a fifth of their size.</summary>
    private const float BeamEndSize = 5;

    private static readonly Color Plasma = Color.Rgb(0x35E0FF);
    private static readonly Color Voltage = Color.Rgb(0xB678FF);

    public static SceneObject BeamStart() => Emitting(nameof(BeamStart), Crackle(0.55f * BeamEndSize));

    /// <summary>The tesla's beam: a <see cref="Line"/> on its root, in world space.</summary>
    public static SceneObject Beam() => new SceneObject(nameof(Beam)).Add(new BeamLine { Color = Plasma }).SceneObject;

    /// <summary>Where the beam strikes; sparks fly back along +z.</summary>
    public static SceneObject BeamEnd() => Emitting(
        nameof(BeamEnd),
        [
            .. Crackle(0.9f * BeamEndSize),
            Sparks(0, BeamEndSize, Color.White, Plasma) with
            {
                Rate = 26, Axis = Vector3.UnitZ, Spread = (25, 100), Size = 0.08f * BeamEndSize,
                Gravity = 6 * BeamEndSize,
            },
        ]);

    /// <summary>A stroke of lightning, ten units long before it is scaled.</summary>
    public static SceneObject Bolt() => new SceneObject(nameof(Bolt)).Add(new LightningBolt(10, Voltage)).SceneObject;

    private static ParticleStyle[] Crackle(float size) =>
    [
        Halo(1.5f * size, Plasma, 0.2f) with { Rate = 10, Glow = 0.3f, Layer = QuadLayer.Front },
        Flash(size, Color.White, 0.1f) with { Shape = QuadShape.Twinkle, Rate = 24 },
    ];
}
