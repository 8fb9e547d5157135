/*
 * Builds the effects of the soldiers' skills by combining the builders of Styles and passing the
 * result to Emitting. Heal, Slam, Spin and the two digging effects end by themselves, as their
 * layers burst or have a Duration, while HealCircle and Rage hold layers with a Rate and no
 * Duration set here. Where two layers must match, one is a copy of the other or both read the same
 * constant, and Digging gives the miner's two effects their common layers.
 */
using static Ovanti.Art.Styles;

namespace Ovanti.Art;

public static partial class Effects
{
    /// <summary>
    /// The rim, the spreading ring and the motes are all measured from this, so the circle is
    /// resized here alone. The area that is really healed is not set by it.
    /// </summary>
    private const float HealCircleRadius = 3;

    private static readonly Color Fury = Color.Rgb(0xFF2E1F);

    /// <summary>A soldier being healed, from its feet.</summary>
    public static SceneObject Heal() => Emitting(
        nameof(Heal),
        Shockwave(0.85f, Remedy.Lighter(0.4f), 0.6f),
        Halo(1.9f, Remedy.WithAlpha(0.7f), 0.6f) with { Offset = new Vector3(0, 0.7f, 0) },
        Motes(QuadShape.Cross, 0.5f, 0.42f, Remedy) with { Burst = 2, Rate = 8, Duration = 0.6f, Rise = (1.3f, 2) },
        Motes(QuadShape.Twinkle, 0.6f, 0.3f, Color.White) with { Rate = 10, Duration = 0.6f });

    /// <summary>The area in which a med kit heals, for as long as it plays.</summary>
    public static SceneObject HealCircle()
    {
        // Four faint rims a second replace one another, each starting and ending at alpha 0, which
        // makes the edge pulse without a visible restart.
        ParticleStyle rim = Stain(QuadShape.Shockwave, HealCircleRadius, Remedy.Lighter(0.2f), 0.5f) with
        {
            Burst = 0,
            Rate = 4,
            AlphaOverLife = [0, 0.65f, 0],
        };
        // The ring goes out once a second instead of bursting once. The crosses are given 0.9 of
        // the radius, 2.7, to keep them a little inside the rim.
        return Emitting(
            nameof(HealCircle),
            rim,
            Shockwave(HealCircleRadius, Color.White.WithAlpha(0.8f), 0.9f) with
            {
                Shape = QuadShape.Ring,
                Burst = 0,
                Rate = 1,
            },
            Motes(QuadShape.Cross, 0.9f * HealCircleRadius, 0.55f, Remedy) with { Rate = 12 },
            Motes(QuadShape.Twinkle, HealCircleRadius, 0.3f, Color.White) with { Rate = 9 });
    }

    /// <summary>The giant's fists striking the ground.</summary>
    public static SceneObject Slam() => Emitting(
        nameof(Slam),
        Stain(QuadShape.Cracks, 1.7f, Scorch.WithAlpha(0.75f), 2.6f),
        Shockwave(2.6f, WhiteHot, 0.45f),
        DustRing(14, 2.2f, 0.95f),
        Debris(11, 7, Soil) with { Radius = (0.1f, 0.5f), Size = (0.18f, 0.4f), Life = (0.6f, 0.85f) },
        Sparks(9, 2.2f, WhiteHot, Sand) with { Spread = (25, 70), Size = (0.14f, 0.2f), Life = (0.2f, 0.32f) },
        Flash(1.9f, WhiteHot) with { Offset = new Vector3(0, 0.3f, 0) });

    /// <summary>The sweep of the executioner's axe, from its feet.</summary>
    public static SceneObject Spin()
    {
        // The sweep's outer, coloured layer and the base of the white one, which inherits its
        // Life, Spin and fading; change those here and the two stay in step.
        var blade = new ParticleStyle(QuadShape.Slash)
        {
            Burst = 1,
            Life = 0.5f,
            Offset = new Vector3(0, 0.6f, 0),
            Size = 3.5f,
            SizeOverLife = [0.6f, 0.95f, 1, 1],
            Spin = -1100,
            ColorOverLife = [Orange, Ember],
            AlphaOverLife = FadeLate,
            Facing = QuadFacing.Level,
        };
        // The white copy is smaller, 3.2 against 3.5, and 0.08 higher, so the coloured edge shows
        // round it. The sparks read the blade's Offset and follow when it moves, but the height of
        // the copy is written out and has to be moved by hand. Their Rate of 36 for 0.35 makes
        // about 12 sparks.
        return Emitting(
            nameof(Spin),
            DustRing(9, 1.6f, 0.5f),
            blade,
            blade with { Offset = new Vector3(0, 0.68f, 0), Size = 3.2f, ColorOverLife = [Color.White, WhiteHot] },
            Sparks(0, 1, WhiteHot, Yellow) with
            {
                Rate = 36,
                Duration = 0.35f,
                Offset = blade.Offset,
                Spread = (70, 90),
                Radius = 1.3f,
            });
    }

    /// <summary>The fury of a viking, from its feet, for as long as it plays.</summary>
    public static SceneObject Rage() => Emitting(
        nameof(Rage),
        Shockwave(1.2f, Fury, 0.5f) with { Burst = 0, Rate = 2.5f },
        Flames(26, 0.42f, 0.66f) with
        {
            Life = (0.35f, 0.5f),
            Radius = (0.3f, 0.45f),
            Rise = (1.8f, 3),
            ColorOverLife = [Fury],
            Core = Orange,
            AlphaOverLife = [0.9f, 0.7f],
        },
        Sparks(0, 1.2f, Yellow, Fury) with { Rate = 14, Spread = (0, 25), Radius = 0.7f, Gravity = 0 },
        Flash(1.7f, Fury, 0.2f) with { Offset = new Vector3(0, 0.8f, 0), Core = Yellow });

    /// <summary>A miner going under.</summary>
    public static SceneObject DigIn() => Emitting(nameof(DigIn), Digging(4.5f));

    /// <summary>A miner coming up.</summary>
    public static SceneObject DigOut() => Emitting(nameof(DigOut), [Shockwave(1, Sand), .. Digging(6.2f)]);

    /// <summary>
    /// Only the debris depends on the argument: 4.5 going under and 6.2 coming up, which throws the
    /// soil harder. The smaller, darker stain of 0.4 marks the hole within the loose soil of 0.62.
    /// </summary>
    private static ParticleStyle[] Digging(float throwSpeed) =>
    [
        Stain(QuadShape.Puff, 0.62f, Soil, 1.4f),
        Stain(QuadShape.Puff, 0.4f, Scorch, 1.4f),
        Cloud(7, 0.75f, Sand, Soil.Lighter(0.4f)) with { Spread = (0, 85), Rise = (0.4f, 1.3f) },
        Debris(10, throwSpeed, Soil),
    ];
}
