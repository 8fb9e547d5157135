/*
 * Cuts two flat faces and then a wall that runs round the outline, four points to a row. The wall
 * bends inwards at both rims to meet the faces, which are the outline shrunk by the bevel.
 */
namespace Ovanti.Art;

/// <summary>A polygon in the xy plane given a depth along z, with bevelled rims where they can be seen.</summary>
internal sealed class ExtrusionForm(Vector2[] polygon, float depth, float bevel) : IForm
{
    /// <summary>
    /// A floor for the divisor in Mitre, which keeps a sharp corner from moving more than twice the
    /// bevel.
    /// </summary>
    private const float ShortestMitre = 0.5f;

    private readonly Vector2[] _polygon = Outline.Anticlockwise(polygon);

    public void Cut(Surface surface, Fineness fineness)
    {
        // At most half the depth, where the bevels of the two faces meet. At 0 the bevel bands
        // have no area, and MeshBuilder drops them.
        float rim = fineness.Shows(bevel) ? MathF.Min(bevel, depth / 2) : 0;
        Vector2[] face = [.. _polygon.Select((point, i) => point - Mitre(i) * rim)];
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            int start = surface.Points.Count;
            foreach (Vector2 point in face)
            {
                surface.AddPoint(new Vector3(point, side * depth / 2), side * Vector3.UnitZ);
            }

            // The outline is filled instead of the shrunk face. The indices fit both, as each has
            // one point per corner.
            surface.Triangles.AddRange(Outline.Fill(_polygon).Select(t => (start + t.A, start + t.B, start + t.C)));
        }

        float wall = depth / 2 - rim;
        int previous = -1;
        foreach ((Vector2 point, Vector2 normal) in Outline.Trace(_polygon, closed: true, float.PositiveInfinity))
        {
            // Found by exact value, so Trace has to return the corners unchanged.
            Vector2 inner = face[Array.IndexOf(_polygon, point)];
            int row = surface.AddPoint(new Vector3(inner, -depth / 2), -Vector3.UnitZ);
            surface.AddPoint(new Vector3(point, -wall), new Vector3(normal, 0));
            surface.AddPoint(new Vector3(point, wall), new Vector3(normal, 0));
            surface.AddPoint(new Vector3(inner, depth / 2), Vector3.UnitZ);
            if (previous >= 0)
            {
                surface.AddBand(previous, row, 4, closed: false);
            }

            previous = row;
        }
    }

    /// <summary>The outward step at a corner that moves both its edges out by one unit.</summary>
    private Vector2 Mitre(int corner)
    {
        Vector2 after = Outline.EdgeNormal(_polygon, corner);
        Vector2 before = Outline.EdgeNormal(_polygon, (corner + _polygon.Length - 1) % _polygon.Length);
        // A right angle gives (1, 1) / 1 and a straight run gives the normal itself.
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), ShortestMitre);
    }
}
