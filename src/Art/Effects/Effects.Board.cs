/*
 * Builds the board's squares and the effects of placing and merging groups. The squares are decals
 * in the floor layer, while the rest are particle styles passed to emitters. The merge effects
 * share Streaks and the gold and confetti colours, and derive their variants by copying a local
 * style and changing a few values. MergeHint alone spreads its styles over three emitters, so that
 * its user can start two of them separately.
 */
using static Ovanti.Art.Styles;

namespace Ovanti.Art;

public static partial class Effects
{
    /// <summary>
    /// The whole side of a square, as the decals take it; MergeHint passes half of it, 0.75, to
    /// Stain.
    /// </summary>
    private const float SquareSize = 1.5f;

    private static readonly Color Gold = Color.Rgb(0xFFD23C);
    /// <summary>
    /// MergeBurst makes one style of six pieces for each entry, so another colour here also means
    /// more particles.
    /// </summary>
    private static readonly Color[] ConfettiColors =
        [Color.Rgb(0xFF5FA2), Color.Rgb(0x3CC8FF), Color.Rgb(0x8CF04A), Color.Rgb(0xB678FF)];

    /// <summary>
    /// Sets no Rate of its own choosing: both users add theirs, 30 for the hint and 40 for the
    /// burst.
    /// </summary>
    private static ParticleStyle Streaks => Motes(QuadShape.Spark, 0.8f, 0.15f, WhiteHot) with
    {
        Radius = (0.6f, 0.85f),
        Life = 0.5f,
        Rise = (4, 6),
        Stretch = 8,
    };

    /// <summary>The floor of one square of the board, in the colour of its <see cref="Decal"/>.</summary>
    public static Decal BoardSquare() =>
        new SceneObject(nameof(BoardSquare)).Add(new Decal(QuadShape.Tile, SquareSize) { Layer = QuadLayer.Floor });

    /// <summary>The chalk line round a square that may be used.</summary>
    public static Decal BoardSquareBorder() => new SceneObject(nameof(BoardSquareBorder))
        .Add(new Decal(QuadShape.Frame, SquareSize) { Layer = QuadLayer.Floor, Color = Color.White.WithAlpha(0.6f) });

    /// <summary>A group being set down.</summary>
    public static SceneObject Place() => Emitting(
        nameof(Place),
        Shockwave(1.15f, Color.White),
        DustRing(11, 1, 0.5f) with { ColorOverLife = [Color.White, Sand], Life = (0.4f, 0.6f) });

    /// <summary>
    /// Marks a square that can be merged. The emitter on its root says so; the one on its first child, that its
    /// partner is being held; the one on its second, that the partner is over it. Only the first plays by itself.
    /// </summary>
    public static SceneObject MergeHint()
    {
        // The base of four styles below. Its alpha starts and ends at 0, so that a renewed frame
        // neither pops in nor vanishes abruptly, and the fixed angle keeps it in line with the
        // sides of the square.
        ParticleStyle frame = Stain(QuadShape.Frame, SquareSize / 2, Remedy.Lighter(0.75f), 0.5f) with
        {
            Burst = 0,
            Rate = 4,
            Angle = 0,
            AlphaOverLife = [0, 1, 1, 0],
        };
        SceneObject hint = Emitting(
            nameof(MergeHint),
            frame with { Shape = QuadShape.Tile, ColorOverLife = [Remedy], AlphaOverLife = [0, 0.55f, 0] },
            frame,
            Motes(QuadShape.Twinkle, 0.75f, 0.3f, WhiteHot) with { Rate = 5, Radius = (0.55f, 0.8f) });
        // Must be added before "Ready", because the two children are told apart by their place.
        hint.AddChild("Partner").Add(new ParticleEmitter(
            frame with { Rate = 2, SizeOverLife = [1, 1.3f], AlphaOverLife = Dwindle, ColorOverLife = [WhiteHot] },
            Motes(QuadShape.Arrow, 0.7f, 0.5f, Remedy) with { Rate = 8, Radius = 0.7f, Life = 0.7f, Rise = 2.2f })
        {
            // Without this the emitter would start together with the root's as soon as the hint is
            // shown.
            PlaysOnEnable = false,
        });
        hint.AddChild("Ready").Add(new ParticleEmitter(
            frame with { Shape = QuadShape.Rays, Size = 4, Spin = 60, ColorOverLife = [WhiteHot] },
            Streaks with { Rate = 30 })
        {
            PlaysOnEnable = false,
        });
        return hint;
    }

    /// <summary>Two groups becoming one.</summary>
    public static SceneObject MergeBurst()
    {
        var heart = new Vector3(0, 0.7f, 0);
        // Serves twice: as the stars themselves and as the base of the confetti, so a change here
        // reaches whatever the confetti does not override.
        ParticleStyle stars = Debris(10, 7.5f, Gold) with
        {
            Shape = QuadShape.Star,
            Offset = heart,
            Life = (0.8f, 1.15f),
            Spread = (15, 60),
            Drag = 1.2f,
            Gravity = 7,
            Size = (0.4f, 0.65f),
            Spin = (-260, 260),
            ColorOverLife = [Orange],
            Core = Yellow,
            Layer = QuadLayer.Front,
        };
        // The confetti comes to four colours times six pieces, 24 in all. Its Core is set to null
        // because the copy would otherwise keep the yellow core of the stars.
        return Emitting(
            nameof(MergeBurst),
            [
                Shockwave(2, Gold, 0.55f) with { Facing = QuadFacing.Level, Offset = new Vector3(0, 0.04f, 0) },
                Halo(5, Gold, 0.8f) with
                {
                    Shape = QuadShape.Rays, Offset = heart, SizeOverLife = Expand, Spin = 70, Glow = 0.35f,
                },
                Streaks with { Rate = 40, Duration = 0.4f },
                .. ConfettiColors.Select(color => stars with
                {
                    Shape = QuadShape.Tile, Burst = 6, Speed = (6, 13), Drag = 3, Gravity = 3.2f, Size = (0.1f, 0.14f),
                    Stretch = 1.8f, Life = (0.9f, 1.4f), Spin = (-600, 600), ColorOverLife = [color], Core = null,
                }),
                stars,
                Motes(QuadShape.Twinkle, 1.2f, 0.5f, Color.White) with { Delay = 0.15f, Rate = 16, Duration = 0.6f },
                Flash(2.6f, Gold, 0.2f) with { Offset = heart, Core = Color.White },
            ]);
    }
}
