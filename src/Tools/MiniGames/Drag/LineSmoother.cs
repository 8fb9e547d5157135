namespace Ovanti.Tools;

/// <summary>Rounds a line of straight legs into a curve through the same points.</summary>
public static class LineSmoother
{
    /// <summary>The points, with as many more between each two as fit at <paramref name="segmentSize"/>.</summary>
    public static List<Vector3> SmoothLine(IReadOnlyList<Vector3> points, float segmentSize)
    {
        List<Vector3> line = [];
        for (int i = 0; i < points.Count; i++)
        {
            line.Add(points[i]);
            int segments = i + 1 < points.Count ? (int)(Vector3.Distance(points[i], points[i + 1]) / segmentSize) : 0;
            for (int k = 1; k < segments; k++)
            {
                line.Add(Along(points, i, (float)k / segments));
            }
        }

        return line;
    }

    // A cubic Hermite curve.
    private static Vector3 Along(IReadOnlyList<Vector3> points, int leg, float t) =>
        Vector3.Lerp(points[leg], points[leg + 1], t * t * (3 - (2 * t)))
        + (t * (1 - t) * ((Tangent(points, leg) * (1 - t)) - (Tangent(points, leg + 1) * t)));

    private static Vector3 Tangent(IReadOnlyList<Vector3> points, int index)
    {
        (int before, int after) = (Math.Max(index - 1, 0), Math.Min(index + 1, points.Count - 1));
        return (points[after] - points[before]) / (after - before);
    }
}
