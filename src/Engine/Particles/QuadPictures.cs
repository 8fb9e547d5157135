using static System.MathF;

namespace Ovanti.Engine;

/// <summary>Every <see cref="QuadShape"/> as a function of a point in the square from -1 to 1.</summary>
internal static class QuadPictures
{
    private const float EdgeSoftness = 0.035f;

    /// <summary>The lobes of a cloud as centre and radius, from back to front.</summary>
    private static readonly Vector3[] PuffLobes =
    [
        new(0.05f, 0.46f, 0.5f), new(-0.48f, 0.2f, 0.46f), new(0.52f, 0.1f, 0.44f),
        new(0.28f, -0.44f, 0.48f), new(-0.34f, -0.42f, 0.46f), new(-0.02f, 0.02f, 0.56f),
    ];

    private static readonly Vector3[] RoundSplatDrops = SplatDrops(arms: 7, twist: 0.3f, reach: 0.62f);
    private static readonly Vector3[] WideSplatDrops = SplatDrops(arms: 5, twist: 1.7f, reach: 0.7f);
    private static readonly Vector3[] SpikySplatDrops = SplatDrops(arms: 9, twist: 4.1f, reach: 0.74f);

    /// <summary>The brightness and the coverage of a shape, each from 0 to 1.</summary>
    public static (float Shade, float Alpha) Sample(QuadShape shape, Vector2 p)
    {
        float r = p.Length();
        var folded = Vector2.Abs(p);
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
        float t = Math.Clamp((value - none) / (full - none), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>The coverage at a signed distance from an outline, negative within it.</summary>
    private static float Inside(float distance) => Fade(distance, EdgeSoftness / 2, -EdgeSoftness / 2);

    private static (float, float) Outlined(float distance) =>
        (0.55f + (0.45f * Inside(distance + 0.13f)), Inside(distance));

    private static float Angle(Vector2 p) => Atan2(p.X, p.Y);

    private static float Circle(Vector2 p, Vector3 circle) => Vector2.Distance(p, circle.AsVector2()) - circle.Z;

    private static float Box(Vector2 p, float halfWidth, float halfHeight, float rounding)
    {
        Vector2 outside = Vector2.Abs(p) - new Vector2(halfWidth - rounding, halfHeight - rounding);
        return Vector2.Max(outside, Vector2.Zero).Length() + Min(Max(outside.X, outside.Y), 0) - rounding;
    }

    private static float Spikes(Vector2 p, int count, float inner, float outer)
    {
        float sector = Tau / count;
        (float sin, float cos) = SinCos(Abs(IEEERemainder(Angle(p), sector)));
        var tip = new Vector2(outer, 0);
        var side = Vector2.Normalize((new Vector2(Cos(sector / 2), Sin(sector / 2)) * inner) - tip);
        return Vector2.Dot((new Vector2(cos, sin) * p.Length()) - tip, new Vector2(side.Y, -side.X));
    }

    private static (float, float) Puff(Vector2 p)
    {
        (float shade, float alpha) = (0.8f, 0f);
        foreach (Vector3 lobe in PuffLobes)
        {
            float cover = Fade(Circle(p, lobe), 0.02f, -0.06f);
            float lit = Fade(Circle(p + (new Vector2(0.16f, -0.28f) * lobe.Z), lobe), 0.06f, -0.14f);
            shade = float.Lerp(shade, 0.84f + (0.1f * lit) + (0.06f * p.Y), cover);
            alpha = Max(alpha, cover);
        }

        return (Min(shade + 0.05f, 1), alpha);
    }

    /// <summary>One tall tongue with a short one on either side.</summary>
    private static float Flame(Vector2 p)
    {
        float left = Tongue(new Vector2(-0.5f - p.X - (0.3f * p.Y), p.Y + 0.12f) / new Vector2(0.5f, 0.66f));
        float right = Tongue(new Vector2(p.X - 0.55f - (0.32f * p.Y), p.Y + 0.26f) / new Vector2(0.48f, 0.6f));
        return Min(Tongue(p), 0.6f * Min(left, right));

        static float Tongue(Vector2 q)
        {
            const float Belly = -0.35f;
            const float Radius = 0.6f;
            float rise = (q.Y - Belly) / (0.96f - Belly);
            return rise < 0
                ? Circle(q, new Vector3(0, Belly, Radius))
                : Abs(q.X - (0.2f * rise * Sin(rise * 5.5f))) - (Radius * (1 - Pow(rise, 1.3f)));
        }
    }

    private static float Muzzle(Vector2 p)
    {
        var fromBase = new Vector2(Abs(p.X), p.Y + 0.95f);
        var sideways = Vector2.Transform(fromBase, Matrix3x2.CreateRotation(0.85f));
        return Min(Petal(fromBase, 1.9f, 0.46f), Petal(sideways, 1.2f, 0.22f));

        static float Petal(Vector2 q, float length, float width) =>
            Abs(q.X) + EdgeSoftness - (width * Min(q.Y / (0.3f * length), (length - q.Y) / (0.7f * length)));
    }

    private static float Slash(float r, float turn)
    {
        float sweep = turn * 2 % 1;
        return Inside(r - 0.96f) * Fade(r, 0.94f - (0.42f * sweep), 0.96f - (0.2f * sweep))
            * Fade(sweep, 0.05f, 0.7f) * Fade(sweep, 1, 0.94f);
    }

    private static float Scorch(float r, float angle) =>
        Fade(r / (0.8f + (0.1f * Cos(11 * angle)) + (0.08f * Sin(4 * angle))), 1, 0.55f);

    private static float Cracks(float r, float angle)
    {
        const float Sector = Tau / 7;
        float arm = Round(angle / Sector);
        float zigzag = Abs(IEEERemainder((r * 3.2f) + (arm * 0.37f), 1)) - 0.25f;
        float aside = Abs(((angle - (arm * Sector)) * r) + (zigzag * 0.26f * Min(1, r * 2.5f)));
        float reach = 0.82f + (0.14f * Sin(arm * 2.4f));
        return Max(Inside(aside - (0.085f * (1 - (r / reach)))) * Inside(r - reach), 0.7f * Fade(r, 0.5f, 0.1f));
    }

    /// <summary>Each arm of a splat is a neck, a head and a stray drop beyond it.</summary>
    private static Vector3[] SplatDrops(int arms, float twist, float reach)
    {
        List<Vector3> drops = [new(0, 0, 0.4f)];
        for (int arm = 0; arm < arms; arm++)
        {
            float whim = Sin(twist + (arm * 2.4f));
            (float sin, float cos) = SinCos(twist + ((arm + (0.25f * whim)) * Tau / arms));
            var direction = new Vector2(sin, cos);
            float length = reach * (0.84f + (0.2f * whim));
            drops.Add(new Vector3(direction * length * 0.72f, 0.3f / arms));
            drops.Add(new Vector3(direction * length, (0.62f + (0.12f * whim)) / arms));
            if (whim < 0)
            {
                drops.Add(new Vector3(direction * (length + 0.27f), 0.02f));
            }
        }

        return [.. drops];
    }

    private static (float, float) Splat(Vector2 p, Vector3[] drops)
    {
        const float Viscosity = 0.12f;
        float distance = 1f;
        foreach (Vector3 drop in drops)
        {
            float other = Circle(p, drop);
            float overlap = Max(Viscosity - Abs(distance - other), 0) / Viscosity;
            distance = Min(distance, other) - (overlap * overlap * Viscosity / 4);
        }

        return (0.84f + (0.16f * Fade(distance, -0.03f, -0.12f)), Inside(distance - 0.03f));
    }
}
