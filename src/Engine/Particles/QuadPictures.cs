/*
 * Computes brightness and coverage for the quad atlas from formulas alone. `QuadAtlas` calls
 * `Sample` for each texel of a cell, and `Sample` picks the formula by shape. `Circle`, `Box` and
 * `Spikes` give signed distances, negative inside; `Min` joins two of them, `Max` keeps their
 * overlap, and `Inside` turns the result into coverage. `Fade` makes the softer slopes directly.
 */
using static System.MathF;

namespace Ovanti.Engine;

/// <summary>Every <see cref="QuadShape"/> as a function of a point in the square from -1 to 1.</summary>
internal static partial class QuadPictures
{
    /// <summary>
    /// The width of the blur across an outline, about two texels, since one unit spans 60 texels of
    /// the atlas.
    /// </summary>
    private const float EdgeSoftness = 0.035f;

    /// <summary>The lobes of a cloud as centre and radius, from back to front.</summary>
    private static readonly Vector3[] PuffLobes =
    [
        new(0.05f, 0.46f, 0.5f), new(-0.48f, 0.2f, 0.46f), new(0.52f, 0.1f, 0.44f),
        new(0.28f, -0.44f, 0.48f), new(-0.34f, -0.42f, 0.46f), new(-0.02f, 0.02f, 0.56f),
    ];

    /// <summary>
    /// Laid out once, because `Splat` goes through the drops again for each texel.
    /// </summary>
    private static readonly Vector3[] RoundSplatDrops = SplatDrops(arms: 7, twist: 0.3f, reach: 0.62f);
    private static readonly Vector3[] WideSplatDrops = SplatDrops(arms: 5, twist: 1.7f, reach: 0.7f);
    private static readonly Vector3[] SpikySplatDrops = SplatDrops(arms: 9, twist: 4.1f, reach: 0.74f);

    /// <summary>The brightness and the coverage of a shape, each from 0 to 1.</summary>
    public static (float Shade, float Alpha) Sample(QuadShape shape, Vector2 p)
    {
        float r = p.Length();
        var folded = Vector2.Abs(p);
        // `QuadAtlas.Paint` goes through all values of the enum, so a new shape without an arm
        // here makes it throw. Points reach about 1.06 either way, because the cell's margin is
        // sampled too. `Abs(d) - w` turns an outline into a band: `Ring` covers radii from 0.88 to
        // 0.96. `Ribbon` ignores y and `Braid` has its strands crossing at both ends, so that
        // repeats along a strip join up.
        return shape switch
        {
            QuadShape.Glow => (1, Fade(r, 1, 0) * Fade(r, 1.6f, 0)),
            QuadShape.Disc => (1 - (0.2f * Inside(0.85f - Vector2.Distance(p, new(-0.2f, 0.25f)))), Inside(r - 0.95f)),
            QuadShape.Shadow => (1, Fade(r, 1, 0.5f)),
            QuadShape.Bubble => (1, Max(
                Inside(r - 0.95f) * (0.25f + (0.75f * Fade(r, 0.6f, 0.85f))),
                Inside(Vector2.Distance(p, new(-0.3f, 0.35f)) - 0.18f))),
            QuadShape.Ring => (1, Inside(Abs(r - 0.92f) - 0.04f)),
            QuadShape.Shockwave => (1, Inside(r - 0.96f) * Pow(Fade(r, 0.5f, 0.95f), 2)),
            QuadShape.Spark => (1, Fade(folded.X - (0.9f * (1 - (p.Y * p.Y)) * (0.7f + (0.3f * p.Y))), 0.05f, -0.25f)),
            QuadShape.Twinkle => (1, Fade(Sqrt(folded.X) + Sqrt(folded.Y), 1.05f, 0.9f) * Inside(r - 0.97f)),
            QuadShape.Star => (1, Inside(Spikes(p, 5, 0.48f, 0.96f))),
            QuadShape.Burst => (1, Inside(Spikes(p, 9, 0.46f, 0.84f + (0.12f * Cos(4 * Angle(p)))))),
            QuadShape.Rays => (1, Max(Fade(Cos(12 * Angle(p)), -0.1f, 0.4f), Fade(r, 0.45f, 0.1f)) * Fade(r, 1, 0.2f)),
            QuadShape.Puff => Puff(p),
            QuadShape.Flame => (1, Inside(Flame(p)) * Fade(p.Y, -1, -0.45f)),
            QuadShape.Muzzle => (1, Inside(Muzzle(p))),
            QuadShape.Slash => (1, Slash(r, (Angle(p) + PI) / Tau)),
            QuadShape.Cross => Outlined(Min(Box(p, 0.92f, 0.38f, 0.16f), Box(p, 0.38f, 0.92f, 0.16f))),
            QuadShape.Arrow => Outlined(Min(
                Box(p + new Vector2(0, 0.35f), 0.4f, 0.58f, 0.12f),
                Max(((folded.X + p.Y) * 0.707f) - 0.67f, Max(-0.05f - p.Y, folded.X - 0.9f)))),
            QuadShape.Chip => (p.X * 0.4f > p.Y ? 0.72f : 1, Inside(Spikes(p, 5, 0.7f, 0.86f + (0.08f * p.X)))),
            QuadShape.Cracks => (1, Cracks(r, Angle(p))),
            QuadShape.Scorch => (1, Scorch(r, Angle(p))),
            QuadShape.RoundSplat => Splat(p, RoundSplatDrops),
            QuadShape.WideSplat => Splat(p, WideSplatDrops),
            QuadShape.SpikySplat => Splat(p, SpikySplatDrops),
            QuadShape.Tile => (1, Inside(Box(p, 0.98f, 0.98f, 0.24f))),
            QuadShape.Frame => (1, Inside(Abs(Box(p, 0.92f, 0.92f, 0.2f)) - 0.055f)),
            QuadShape.Ribbon => (1, Fade(folded.X, 1, 0.5f)),
            QuadShape.Braid => (1, Fade(Abs(folded.X - (0.65f * Abs(Sin(PI * p.Y)))), 0.3f, 0.08f)),
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };
    }

    /// <summary>Rises smoothly from 0 at one value to 1 at the other.</summary>
    private static float Fade(float value, float none, float full)
    {
        // The first bound may be the larger, which makes the slope fall: `Fade(r, 1, 0.5f)` is 0
        // from radius 1 outwards, 0.5 at 0.75 and 1 from 0.5 inwards. The bounds must differ, or
        // this divides by zero.
        float t = Math.Clamp((value - none) / (full - none), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>The coverage at a signed distance from an outline, negative within it.</summary>
    private static float Inside(float distance) => Fade(distance, EdgeSoftness / 2, -EdgeSoftness / 2);

    /// <summary>
    /// A rim about 0.13 wide has shade 0.55, and the inside rises to 1.
    /// </summary>
    private static (float, float) Outlined(float distance) =>
        (0.55f + (0.45f * Inside(distance + 0.13f)), Inside(distance));

    /// <summary>
    /// With x given first, the angle is 0 straight up and grows towards the right, so (1, 0) gives
    /// a quarter turn. It jumps from pi to -pi straight down, where formulas that use it have to
    /// match.
    /// </summary>
    private static float Angle(Vector2 p) => Atan2(p.X, p.Y);

    /// <summary>
    /// The circle holds its centre in X and Y and its radius in Z.
    /// </summary>
    private static float Circle(Vector2 p, Vector3 circle) => Vector2.Distance(p, circle.AsVector2()) - circle.Z;

    private static float Box(Vector2 p, float halfWidth, float halfHeight, float rounding)
    {
        // The box is shrunk by the rounding here and grown again by the last subtraction below, so
        // the given half sizes are the final ones. For `Box(p, 0.92f, 0.38f, 0.16f)` at (0.92, 0),
        // this is (0.16, -0.22) and the result is 0, right on the edge.
        Vector2 outside = Vector2.Abs(p) - new Vector2(halfWidth - rounding, halfHeight - rounding);
        // The first term counts only outside the shrunken box and the second only within it.
        return Vector2.Max(outside, Vector2.Zero).Length() + Min(Max(outside.X, outside.Y), 0) - rounding;
    }

    /// <summary>
    /// Folds all the spikes onto half of one, so a single straight edge from tip to notch describes
    /// the star. With 5 spikes the folded angle runs from 0 at a tip to 36 degrees at a notch, and
    /// one tip points straight up.
    /// </summary>
    private static float Spikes(Vector2 p, int count, float inner, float outer)
    {
        float sector = Tau / count;
        (float sin, float cos) = SinCos(Abs(IEEERemainder(Angle(p), sector)));
        var tip = new Vector2(outer, 0);
        var side = Vector2.Normalize((new Vector2(Cos(sector / 2), Sin(sector / 2)) * inner) - tip);
        // The second vector is square to the edge and points outwards, so the centre comes out
        // negative.
        return Vector2.Dot((new Vector2(cos, sin) * p.Length()) - tip, new Vector2(side.Y, -side.X));
    }
}
