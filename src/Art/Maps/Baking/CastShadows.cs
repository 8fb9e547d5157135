/*
 * Turns each prop piece into a dark, flat polygon in a chunk. Add takes a reduced hull of the
 * mesh, drops its points to the ground along the sun's rays, and joins the outermost ones into a
 * fan, with a fading rim near the middle of the field. Hulls are cached by mesh for the life of
 * the instance. The sun has to stand above the horizon, since Fall divides by the height of its
 * direction.
 */
namespace Ovanti.Art;

/// <summary>The shadows that props throw on the flat ground, each the convex outline of a piece.</summary>
internal sealed class CastShadows(SceneLighting lighting)
{
    private const int Corners = 10;
    /// <summary>
    /// Just above the ground, which lies at y = 0, so that the two surfaces do not fight for the
    /// same depth.
    /// </summary>
    private const float Height = 0.012f;
    private const float Penumbra = 0.16f;
    private const float Opacity = 0.32f;

    /// <summary>
    /// How far from the middle of the field a soft edge, and then the shadow itself, can still be made out.
    /// </summary>
    private const float SoftWithin = 16;
    private const float SeenWithin = 32;

    private static readonly Vector3[] Outward = Compass(pitch: 0);
    /// <summary>
    /// Has to stay below Outward, because static fields are initialised in textual order. Three
    /// rings of 10 and the one upward direction make 31 hull points per mesh.
    /// </summary>
    private static readonly Vector3[] AllRound = [.. Compass(35), .. Outward, .. Compass(-40), Vector3.UnitY];

    private readonly Color _shade = (lighting.Fill * lighting.Fill * lighting.Fill).Darker(0.35f).WithAlpha(Opacity);
    private readonly Dictionary<Mesh, Vector3[]> _hulls = [];

    public void Add(Chunk chunk, Mesh piece, Matrix4x4 placement)
    {
        // Measured to the piece's origin, not to its nearest edge or its shadow.
        float distance = placement.Translation.Length();
        if (distance > SeenWithin)
        {
            return;
        }

        Vector3[] fallen = Array.ConvertAll(HullOf(piece), point => Fall(Vector3.Transform(point, placement)));
        // One vertex for each of the 10 directions, in compass order, so the outline is convex and
        // can be filled as a fan from its first corner. A point that is farthest in several
        // directions is repeated, which only yields triangles without area.
        int[] outline = Array.ConvertAll(Outward, way => chunk.AddVertex(Farthest(fallen, way), _shade));
        for (int i = 2; i < Corners; i++)
        {
            chunk.AddTriangle(outline[0], outline[i - 1], outline[i]);
        }

        if (distance < SoftWithin)
        {
            Soften(chunk, outline);
        }
    }

    private static Vector3[] Compass(float pitch) =>
    [
        .. Enumerable.Range(0, Corners)
            .Select(i => Vector3.UnitZ.Rotated(Rotations.Euler(pitch, 360f * i / Corners, 0))),
    ];

    private static Vector3 Farthest(Vector3[] points, Vector3 way)
    {
        (Vector3 farthest, float reach) = (default, float.NegativeInfinity);
        // The first point wins a tie, and an empty array gives the origin.
        foreach (Vector3 point in points)
        {
            float along = Vector3.Dot(point, way);
            if (along > reach)
            {
                (farthest, reach) = (point, along);
            }
        }

        return farthest;
    }

    /// <summary>The few outermost points of a piece, which serve every copy of it.</summary>
    private Vector3[] HullOf(Mesh piece)
    {
        if (!_hulls.TryGetValue(piece, out Vector3[]? hull))
        {
            // Hull points stay in the mesh's own space, so copies with different placements can
            // share them.
            Vector3[] points = Array.ConvertAll(piece.Vertices.ToArray(), vertex => vertex.Position);
            hull = _hulls[piece] = Array.ConvertAll(AllRound, way => Farthest(points, way));
        }

        return hull;
    }

    /// <summary>
    /// Slides a point along the sun's rays until its height is used up. With a sun direction of
    /// (0.6, 0.8, 0), the point (1, 2, 0) moves by 2 / 0.8 = 2.5 rays and lands at x = 1 - 1.5 =
    /// -0.5. Points below the ground are not slid, only set to the shadow's height.
    /// </summary>
    private Vector3 Fall(Vector3 point) =>
        (point - (lighting.SunDirection * (MathF.Max(0, point.Y) / lighting.SunDirection.Y))) with { Y = Height };

    private void Soften(Chunk chunk, int[] outline)
    {
        // Taken before the rim is added, so that first + i is the rim vertex of corner i. This
        // holds only while the loop adds exactly one vertex per corner.
        int first = chunk.Vertices.Count;
        for (int i = 0; i < Corners; i++)
        {
            // Wraps from corner 9 to 0 to close the rim. The triangles of the last turn reuse the
            // first rim vertex, while earlier ones name a vertex that the next turn adds.
            int next = (i + 1) % Corners;
            chunk.AddVertex(chunk.Vertices[outline[i]].Position + (Outward[i] * Penumbra), _shade.WithAlpha(0));
            chunk.AddTriangle(outline[i], first + i, first + next);
            chunk.AddTriangle(outline[i], first + next, outline[next]);
        }
    }
}
