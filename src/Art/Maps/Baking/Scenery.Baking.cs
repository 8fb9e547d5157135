/*
 * Turns the placed props and the ground into finished meshes with the light already in their
 * vertex colours. Bake passes each piece of a placement to Stamp, which moves it into the map,
 * drops the triangles that IsSeen rejects and colours the rest through Shade. Stains and cast
 * shadows go to the overlays, everything else to the solids. Props are shaded only here, so lamps
 * must be added before Bake.
 */
namespace Ovanti.Art;

internal sealed partial class Scenery
{
    /// <summary>The extremes of where a camera stands. A triangle that faces none of them is left out.</summary>
    private static readonly Vector3[] Eyes = [new(10, 6, -7), new(10, 6, 7), new(16, 9, 0), new(4, 13, -22)];

    public BakedScenery Bake()
    {
        var solids = new ChunkedMesh();
        var overlays = new ChunkedMesh();
        var shadows = new CastShadows(_lighting);

        // Near props first and the ground last, so that hidden pixels fail the depth test before they are shaded.
        foreach (Placement placement in _placements.OrderByDescending(placement => placement.Matrix.M41))
        {
            Vector3 foot = placement.Matrix.Translation;
            Chunk overlay = overlays.At(foot.X, foot.Z);
            foreach (Mesh piece in placement.Prop.Pieces)
            {
                Stamp(placement.Prop.IsStain ? overlay : solids.At(foot.X, foot.Z), piece, placement);
                if (placement.Prop.Radius > 0)
                {
                    shadows.Add(overlay, piece, placement.Matrix);
                }
            }
        }

        Ground.Bake(solids);
        return new BakedScenery(solids.Build(), overlays.Build());
    }

    private static bool IsSeen(Vector3 a, Vector3 b, Vector3 c)
    {
        var front = Vector3.Cross(b - a, c - a);
        foreach (Vector3 eye in Eyes)
        {
            if (Vector3.Dot(front, eye - a) > 0)
            {
                // Facing an eye is not enough: a triangle with no corner above y = 0 is dropped,
                // so a stain modelled at exactly 0 would vanish.
                return a.Y > 0 || b.Y > 0 || c.Y > 0;
            }
        }

        return false;
    }

    private void Stamp(Chunk chunk, Mesh piece, Placement placement)
    {
        ReadOnlySpan<Vertex> vertices = piece.Vertices;
        var positions = new Vector3[vertices.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            positions[i] = Vector3.Transform(vertices[i].Position, placement.Matrix);
        }

        // Maps a vertex of the piece to its index in the chunk, filled on first use. Triangles
        // that share a vertex share one copy, and a vertex whose triangles are all dropped is
        // never shaded.
        var stamped = new int?[vertices.Length];
        for (ReadOnlySpan<int> rest = piece.Indices; !rest.IsEmpty; rest = rest[3..])
        {
            if (!IsSeen(positions[rest[0]], positions[rest[1]], positions[rest[2]]))
            {
                continue;
            }

            foreach (int i in rest[..3])
            {
                stamped[i] ??= chunk.AddVertex(positions[i], Shade(vertices[i], positions[i], placement));
                chunk.Indices.Add(stamped[i]!.Value);
            }
        }
    }

    private Color Shade(in Vertex vertex, Vector3 position, Placement placement)
    {
        // A Team of 0 keeps the paint as it is, and 255 multiplies it by the whole tint.
        Color paint = Color.Unpack(vertex.Color) * Color.Lerp(Color.White, placement.Tint, vertex.Team / 255f);
        // Normalizing takes the placement's scale out again, which works because that scale is
        // uniform.
        var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placement.Matrix));
        return Light.Shade(paint.Darker(1 - placement.Tone), position, normal, vertex.Glow / 255f);
    }
}
