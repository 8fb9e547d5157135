namespace Ovanti.Art;

/// <summary>Plane geometry of the outlines from which lathes and extrusions are made.</summary>
internal static class Outline
{
    /// <summary>The cosine of the sharpest turn that still counts as part of a curve, about 58 degrees.</summary>
    private const float CreaseCosine = 0.53f;

    private const int MostSplits = 3;

    public static Vector2[] FromPairs(ReadOnlySpan<float> pairs)
    {
        if (pairs.Length < 4 || pairs.Length % 2 != 0)
        {
            throw new ArgumentException("An outline is two or more pairs of numbers.", nameof(pairs));
        }

        var points = new Vector2[pairs.Length / 2];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(pairs[2 * i], pairs[2 * i + 1]);
        }

        return points;
    }

    /// <summary>
    /// Gives each point the normal on the right of the direction of travel. A crease appears twice, once for each
    /// side; gentle turns are smoothed, and rounded out with more points where the tolerance asks for them.
    /// </summary>
    public static List<(Vector2 Point, Vector2 Normal)> Trace(Vector2[] points, bool closed, float tolerance)
    {
        List<(Vector2 Point, Vector2 Normal)> trace = [];
        int edges = closed ? points.Length : points.Length - 1;
        for (int i = 0; i < edges; i++)
        {
            var start = (points[i], NormalAtJoint(i, i - 1));
            var end = (points[(i + 1) % points.Length], NormalAtJoint(i, i + 1));
            if (trace.Count == 0 || trace[^1] != start)
            {
                trace.Add(start);
            }

            Bend(trace, start, end, tolerance, MostSplits);
        }

        return trace;

        Vector2 NormalAtJoint(int edge, int neighbor)
        {
            Vector2 own = EdgeNormal(points, edge);
            if (!closed && (neighbor < 0 || neighbor == edges))
            {
                // A profile that meets the axis at a shallow angle is a dome, not a point.
                bool onAxis = points[Math.Max(edge, neighbor)].X == 0;
                return onAxis && MathF.Abs(own.Y) > 0.8f ? new Vector2(0, MathF.Sign(own.Y)) : own;
            }

            Vector2 other = EdgeNormal(points, (neighbor + edges) % edges);
            return Vector2.Dot(own, other) < CreaseCosine ? own : Vector2.Normalize(own + other);
        }
    }

    public static Vector2 EdgeNormal(Vector2[] points, int edge)
    {
        Vector2 along = Vector2.Normalize(points[(edge + 1) % points.Length] - points[edge]);
        return new Vector2(along.Y, -along.X);
    }

    public static Vector2[] Anticlockwise(Vector2[] polygon)
    {
        float area = polygon.Select((point, i) => Cross(point, polygon[(i + 1) % polygon.Length])).Sum();
        return area >= 0 ? polygon : [.. Enumerable.Reverse(polygon)];
    }

    /// <summary>Fills an anticlockwise polygon with triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Fill(Vector2[] polygon)
    {
        List<int> left = [.. Enumerable.Range(0, polygon.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = CornerAt(i);
            return Side(a, b, c) > 0 && !left.Except([a, b, c]).Any(Touches);

            bool Touches(int point) => Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0;
        }

        float Side(int from, int to, int point) => Cross(polygon[to] - polygon[from], polygon[point] - polygon[from]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static void Bend(
        List<(Vector2, Vector2)> trace,
        (Vector2 Point, Vector2 Normal) start,
        (Vector2 Point, Vector2 Normal) end,
        float tolerance,
        int splits)
    {
        Vector2 chord = end.Point - start.Point;
        Vector2 bulge = (Vector2.Dot(chord, end.Normal) * end.Normal - Vector2.Dot(chord, start.Normal) * start.Normal)
            / 8;
        if (splits == 0 || bulge.Length() <= 1.5f * tolerance)
        {
            trace.Add(end);
            return;
        }

        var middle = (start.Point + chord / 2 + bulge, Vector2.Normalize(start.Normal + end.Normal));
        Bend(trace, start, middle, tolerance, splits - 1);
        Bend(trace, middle, end, tolerance, splits - 1);
    }
}
