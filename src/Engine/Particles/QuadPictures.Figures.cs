/*
 * Computes the coverage, and for some the brightness, of the more intricate atlas pictures.
 * `Sample` calls these methods with a point, or with its radius and angle. `Flame` and `Muzzle`
 * return signed distances, negative inside, which `Sample` still has to soften, while the others
 * return finished values. `SplatDrops` runs ahead of time to lay out the circles that `Splat`
 * melts together.
 */
using static System.MathF;

namespace Ovanti.Engine;

// The shapes that take more than one line: clouds, flames, cuts, scorch marks and splats.
internal static partial class QuadPictures
{
    private static (float, float) Puff(Vector2 p)
    {
        (float shade, float alpha) = (0.8f, 0f);
        foreach (Vector3 lobe in PuffLobes)
        {
            float cover = Fade(Circle(p, lobe), 0.02f, -0.06f);
            // The circle is tested again with its centre moved up and to the left by a share of
            // its radius, which puts the light on that side.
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
        // The smaller of two distances joins their shapes. The side tongues were measured in
        // stretched coordinates, and 0.6 brings them roughly back to scale.
        return Min(Tongue(p), 0.6f * Min(left, right));

        static float Tongue(Vector2 q)
        {
            const float Belly = -0.35f;
            const float Radius = 0.6f;
            float rise = (q.Y - Belly) / (0.96f - Belly);
            // Both formulas give `Abs(q.X) - Radius` at the belly, so the halves join. The split
            // also keeps negative numbers out of `Pow`, which would return NaN.
            return rise < 0
                ? Circle(q, new Vector3(0, Belly, Radius))
                : Abs(q.X - (0.2f * rise * Sin(rise * 5.5f))) - (Radius * (1 - Pow(rise, 1.3f)));
        }
    }

    private static float Muzzle(Vector2 p)
    {
        var fromBase = new Vector2(Abs(p.X), p.Y + 0.95f);
        // Folding x in `fromBase` mirrors this petal, so one rotation of about 49 degrees yields
        // one on either side.
        var sideways = Vector2.Transform(fromBase, Matrix3x2.CreateRotation(0.85f));
        return Min(Petal(fromBase, 1.9f, 0.46f), Petal(sideways, 1.2f, 0.22f));

        static float Petal(Vector2 q, float length, float width) =>
            Abs(q.X) + EdgeSoftness - (width * Min(q.Y / (0.3f * length), (length - q.Y) / (0.7f * length)));
    }

    private static float Slash(float r, float turn)
    {
        // Two blades, each half a circle. The last two fades reach zero at both ends of the sweep,
        // which hides the jump from 1 back to 0.
        float sweep = turn * 2 % 1;
        return Inside(r - 0.96f) * Fade(r, 0.94f - (0.42f * sweep), 0.96f - (0.2f * sweep))
            * Fade(sweep, 0.05f, 0.7f) * Fade(sweep, 1, 0.94f);
    }

    /// <summary>
    /// Whole multiples of the angle make the outline close on itself; its radius stays between 0.62
    /// and 0.98.
    /// </summary>
    private static float Scorch(float r, float angle) =>
        Fade(r / (0.8f + (0.1f * Cos(11 * angle)) + (0.08f * Sin(4 * angle))), 1, 0.55f);

    private static float Cracks(float r, float angle)
    {
        const float Sector = Tau / 7;
        float arm = Round(angle / Sector);
        float zigzag = Abs(IEEERemainder((r * 3.2f) + (arm * 0.37f), 1)) - 0.25f;
        // Distance from the arm's bent centre line. The bend grows from nothing at the middle to
        // its full 0.065 at radius 0.4, so the arms meet.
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
            // Only arms with a negative whim get the stray drop: with 7 arms and twist 0.3, arms 0
            // and 1 have none and arm 2 has one at about 0.68.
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
            // Distances less than 0.12 apart are blended, by up to 0.03 when equal, which fills
            // the notch between drops; others keep the plain minimum.
            float overlap = Max(Viscosity - Abs(distance - other), 0) / Viscosity;
            distance = Min(distance, other) - (overlap * overlap * Viscosity / 4);
        }

        return (0.84f + (0.16f * Fade(distance, -0.03f, -0.12f)), Inside(distance - 0.03f));
    }
}
