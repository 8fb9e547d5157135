/*
 * Supplies the palette, the curves over a particle's life and the factories for one-off bursts
 * that effects are put together from. Each factory returns a new style, which callers adapt
 * through a with expression, as DustRing does with Cloud and Droplets with Debris. The curve
 * arrays are shared by reference among styles, so writing to one would change every effect that
 * uses it. The streaming styles in the other part of the class build on the same curves and on
 * Cloud.
 */
namespace Ovanti.Art;

/// <summary>The particles that many effects share, each sized for a thing of a given radius or width.</summary>
internal static partial class Styles
{
    public static readonly Color WhiteHot = Color.Rgb(0xFFFDE8);
    public static readonly Color Yellow = Color.Rgb(0xFFDF3D);
    public static readonly Color Orange = Color.Rgb(0xFF8A1E);
    public static readonly Color Ember = Color.Rgb(0xEE4420);
    public static readonly Color Soot = Color.Rgb(0x6A6470);
    public static readonly Color Ash = Color.Rgb(0xA9A6B2);
    public static readonly Color Steam = Color.Rgb(0xF4F3F6);
    public static readonly Color Sand = Color.Rgb(0xFBEFD6);
    public static readonly Color Soil = Color.Rgb(0x8A5A36);
    public static readonly Color Scorch = Color.Rgb(0x251812);
    public static readonly Color Acid = Color.Rgb(0xC8FF3C);
    public static readonly Color Venom = Color.Rgb(0xB04CF0);
    public static readonly Color Remedy = Color.Rgb(0x5CFF8F);

    public static readonly Interval AnyAngle = (0, 360);
    /// <summary>
    /// For a Spread, which is an angle from the axis: 0 to 180 reaches every direction, where 90
    /// alone gives the flat ring of DustRing.
    /// </summary>
    public static readonly Interval Ball = (0, 180);

    /// <summary>Swells at once, then shrinks away: how a solid-looking cloud leaves without turning ghostly.</summary>
    public static readonly float[] Billow = [0.45f, 0.95f, 1, 0.92f, 0.75f, 0.45f, 0];
    /// <summary>
    /// Most of the growth comes early: the first step adds 0.47 and the last only 0.05. It ends at
    /// full size, so a style using it needs an alpha curve to vanish smoothly.
    /// </summary>
    public static readonly float[] Expand = [0.15f, 0.62f, 0.84f, 0.95f, 1];
    public static readonly float[] Pulse = [0, 0.8f, 1, 0.8f, 0];
    /// <summary>
    /// Serves as a size curve for sparks and as an alpha curve for halos and shockwaves.
    /// </summary>
    public static readonly float[] Dwindle = [1, 0.9f, 0.6f, 0];
    /// <summary>
    /// Holds the full value for three entries before it drops, so stains and debris stay readable
    /// for much of their life.
    /// </summary>
    public static readonly float[] FadeLate = [1, 1, 1, 0.7f, 0];

    public static ParticleStyle Flash(float size, Color color, float life = 0.16f) => new(QuadShape.Burst)
    {
        Burst = 1,
        Life = life,
        Size = size,
        SizeOverLife = [0.55f, 1, 0.9f, 0.3f],
        Angle = AnyAngle,
        ColorOverLife = [color],
        Layer = QuadLayer.Front,
    };

    public static ParticleStyle Halo(float size, Color color, float life) => new(QuadShape.Glow)
    {
        Burst = 1,
        Life = life,
        Size = size,
        ColorOverLife = [color],
        AlphaOverLife = Dwindle,
        Glow = 0.45f,
        Layer = QuadLayer.Back,
    };

    /// <summary>
    /// Size is a diameter, hence the doubled radius. With a radius of 2 the ring grows from 0.15 *
    /// 4 = 0.6 across to 4, and so reaches the given radius only as it fades out.
    /// </summary>
    public static ParticleStyle Shockwave(float radius, Color color, float life = 0.4f) => new(QuadShape.Shockwave)
    {
        Burst = 1,
        Life = life,
        Size = 2 * radius,
        SizeOverLife = Expand,
        ColorOverLife = [color],
        AlphaOverLife = Dwindle,
        Facing = QuadFacing.Ground,
        Layer = QuadLayer.Ground,
    };

    /// <summary>
    /// The random angle keeps repeated stains from looking alike. As with the shockwave, the radius
    /// is doubled into a size.
    /// </summary>
    public static ParticleStyle Stain(QuadShape shape, float radius, Color color, float life) => new(shape)
    {
        Burst = 1,
        Life = life,
        Size = 2 * radius,
        Angle = AnyAngle,
        ColorOverLife = [color],
        AlphaOverLife = FadeLate,
        Facing = QuadFacing.Ground,
        Layer = QuadLayer.Ground,
    };

    /// <summary>
    /// Start distance, speed and size scale with the radius, so a larger cloud keeps its
    /// proportions; life, drag and rise do not. For a radius of 2, puffs are 1.2 to 1.9 in size and
    /// leave at 4.4 to 9.2 before the strong drag brakes them. A count of 0 leaves out the burst,
    /// which is how SmokeTrail turns this into a steady stream by setting a rate.
    /// </summary>
    public static ParticleStyle Cloud(int count, float radius, params Color[] colors) => new(QuadShape.Puff)
    {
        Burst = count,
        Life = (0.5f, 0.8f),
        Spread = (10, 105),
        Radius = (0.05f * radius, 0.2f * radius),
        Speed = (2.2f * radius, 4.6f * radius),
        Drag = 8,
        Rise = (0.3f, 0.9f),
        Size = (0.6f * radius, 0.95f * radius),
        SizeOverLife = Billow,
        Angle = (-30, 30),
        Spin = (-40, 40),
        ColorOverLife = colors,
    };

    /// <summary>Puffs that roll outward along the ground.</summary>
    public static ParticleStyle DustRing(int count, float radius, float size) => Cloud(count, size, Sand) with
    {
        Offset = new Vector3(0, 0.15f * size, 0),
        Spread = 90,
        Radius = 0.35f * radius,
        Speed = (3.6f * radius, 4.2f * radius),
        Drag = 6,
        Rise = (0.1f, 0.3f),
        Layer = QuadLayer.Back,
    };

    /// <summary>
    /// The reach changes only the speed, so sparks of a bigger blast fly farther but stay equally
    /// thin. A reach of 2 launches them at 6 to 12.
    /// </summary>
    public static ParticleStyle Sparks(int count, float reach, params Color[] colors) => new(QuadShape.Spark)
    {
        Burst = count,
        Life = (0.25f, 0.55f),
        Spread = (5, 95),
        Speed = (3 * reach, 6 * reach),
        Drag = 4,
        Gravity = 5,
        Size = (0.08f, 0.13f),
        Stretch = 4.5f,
        SizeOverLife = Dwindle,
        ColorOverLife = colors,
        Facing = QuadFacing.Travel,
        Layer = QuadLayer.Front,
    };

    /// <summary>
    /// The given speed is the upper limit, and the slowest chips leave at 0.7 of it. The narrow
    /// spread throws them mostly upward before the heavy gravity takes over, and they shrink away
    /// at the end instead of fading.
    /// </summary>
    public static ParticleStyle Debris(int count, float speed, Color color) => new(QuadShape.Chip)
    {
        Burst = count,
        Life = (0.5f, 0.8f),
        Spread = (8, 42),
        Speed = (0.7f * speed, speed),
        Gravity = 16,
        Size = (0.1f, 0.24f),
        SizeOverLife = FadeLate,
        Angle = AnyAngle,
        Spin = (-500, 500),
        ColorOverLife = [color],
    };

    /// <summary>
    /// Speed, gravity, life and size curve come from Debris, so a change there alters droplets too.
    /// The wider spread makes a splash, and facing the travel stretches each disc along its path.
    /// </summary>
    public static ParticleStyle Droplets(int count, float speed, Color color) => Debris(count, speed, color) with
    {
        Shape = QuadShape.Disc,
        Spread = (10, 80),
        Stretch = 1.5f,
        Facing = QuadFacing.Travel,
    };
}
