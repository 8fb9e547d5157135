namespace Ovanti.Tools;

/// <summary>Smooths a drawn path: thins its points, then cuts its corners.</summary>
/// <param name="iterations">How many times the corners are cut.</param>
/// <param name="simplifyTolerance">The least distance between the points that are kept; 0 keeps all.</param>
public sealed class CurveThePath(int iterations = 2, float simplifyTolerance = 35)
{
    private const float Cut = 0.25f;

    /// <summary>Keeps both ends, and each point that is far enough from the last one kept.</summary>
    public static List<Vector2> Simplify(IReadOnlyList<Vector2> points, float squaredTolerance)
    {
        List<Vector2> kept = [points[0]];
        for (int i = 1; i < points.Count; i++)
        {
            if (i == points.Count - 1 || Vector2.DistanceSquared(points[i], kept[^1]) > squaredTolerance)
            {
                kept.Add(points[i]);
            }
        }

        return kept;
    }

    /// <summary>Keeps both ends, and replaces each stretch by its middle half.</summary>
    public static List<Vector2> Smooth(IReadOnlyList<Vector2> points)
    {
        List<Vector2> cut = [points[0]];
        for (int i = 1; i < points.Count; i++)
        {
            cut.Add(Vector2.Lerp(points[i - 1], points[i], Cut));
            cut.Add(Vector2.Lerp(points[i - 1], points[i], 1 - Cut));
        }

        cut.Add(points[^1]);
        return cut;
    }

    public List<Vector2> Resolve(IReadOnlyList<Vector2> input)
    {
        if (input.Count <= 2 || iterations <= 0)
        {
            return [.. input];
        }

        List<Vector2> path = simplifyTolerance > 0 && input.Count > 3
            ? Simplify(input, simplifyTolerance * simplifyTolerance)
            : [.. input];
        for (int pass = 0; pass < iterations; pass++)
        {
            path = Smooth(path);
        }

        return path;
    }
}
