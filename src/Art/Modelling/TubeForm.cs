/*
 * Sweeps a ring of points along a smooth curve and joins each ring to the one before. Cut steps
 * evenly through the legs of the path and asks At for each centre and direction; At blends the
 * slopes that Slope gives for the two ends of a leg. The path needs at least two points.
 */
namespace Ovanti.Art;

/// <summary>A pipe with open ends that curves through the points of a path and tapers along it.</summary>
internal sealed class TubeForm(Vector3[] path, float startRadius, float endRadius) : IForm
{
    public void Cut(Surface surface, Fineness fineness)
    {
        int sides = fineness.SidesFor(MathF.Max(startRadius, endRadius));
        // Counts the spans between rings. A straight, two-point path needs one; three points at 12
        // sides take 2 * 3 = 6 spans, hence 7 rings.
        int rings = (path.Length - 1) * (path.Length > 2 ? Math.Clamp(sides / 4, 1, 4) : 1);
        Vector3 across = default;
        for (int ring = 0; ring <= rings; ring++)
        {
            float share = (float)ring / rings;
            (Vector3 center, Vector3 along) = At(share * (path.Length - 1));
            if (ring == 0)
            {
                // The first direction must not run nearly parallel to the path, or removing its
                // part along the path would leave almost nothing to normalize.
                across = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            }

            // Carrying the last ring's direction forward, squared to the new one, keeps point i of
            // neighbouring rings in line, so the bands do not twist.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            Vector3 up = Vector3.Cross(along, across);
            int start = surface.Points.Count;
            for (int i = 0; i < sides; i++)
            {
                (float sin, float cos) = float.SinCosPi((2f * i + 1) / sides);
                Vector3 normal = across * sin + up * cos;
                surface.AddPoint(center + normal * float.Lerp(startRadius, endRadius, share), normal);
            }

            if (ring > 0)
            {
                surface.AddBand(start - sides, start, sides, closed: true);
            }
        }
    }

    /// <summary>The point and the direction of the Catmull-Rom curve, a number of legs along the path.</summary>
    private (Vector3 Center, Vector3 Along) At(float legs)
    {
        // At the far end legs equals the last index; the limit keeps it in the last leg with t =
        // 1.
        int leg = Math.Min((int)legs, path.Length - 2);
        float t = legs - leg;
        Vector3 chord = path[leg + 1] - path[leg];
        Vector3 leaving = Slope(leg);
        Vector3 arriving = Slope(leg + 1);
        Vector3 square = 3 * chord - 2 * leaving - arriving;
        Vector3 cube = leaving + arriving - 2 * chord;
        return (
            path[leg] + t * (leaving + t * (square + t * cube)),
            Vector3.Normalize(leaving + t * (2 * square + 3 * t * cube)));
    }

    private Vector3 Slope(int index)
    {
        // An end point has one neighbour, so its slope is that single chord; inner points average
        // over two legs.
        int before = Math.Max(index - 1, 0);
        int after = Math.Min(index + 1, path.Length - 1);
        return (path[after] - path[before]) / (after - before);
    }
}
