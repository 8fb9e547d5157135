/*
 * Collects a track from two sources: loose shapes go into a ground builder, while finished prop
 * meshes are copied straight into shared vertex and index lists. Mottle and Line scatter things by
 * chance through Draw, and Pair and Place set them exactly. Build joins the ground to the props,
 * so it is called once, after everything has been added.
 */
namespace Ovanti.Art;

/// <summary>Gathers a track's ground and props into one mesh. The props face down the track, toward -z.</summary>
internal sealed class TrackBuilder
{
    /// <summary>
    /// Props and their shadows lie above the land, whose top is at -0.12, and above the blotches,
    /// which reach up to -0.08.
    /// </summary>
    private const float ShadowHeight = -0.06f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly MeshBuilder _ground = new(0.04f);
    /// <summary>
    /// The fixed seed gives the same track on every run. Every draw moves the sequence on, so
    /// adding, removing or reordering a scatter changes the ones after it.
    /// </summary>
    private readonly RandomSource _random = new(seed: 7);
    private readonly Color _shadow;

    public TrackBuilder(uint land)
    {
        _shadow = Color.Rgb(land).Darker(0.2f);
        Add(Shape.Box(300, 0.1f, 300).At(0, -0.17f, 20), land);
    }

    public void Add(Shape shape, uint color) => _ground.Add(shape, Paint.Rgb(color));

    /// <summary>Lays flat blotches of colour over the land on both sides.</summary>
    public void Mottle(int count, (float Min, float Max) x, (float Min, float Max) z, uint color)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 at = Draw(i, x, z) with { Y = _random.Range(-0.11f, -0.08f) };
            Add(Shape.Disc(_random.Range(0.6f, 2)).Scaled(1.4f, 1, 1).At(at), color);
        }
    }

    /// <summary>Strews props on both sides, at a distance from the middle within <paramref name="x"/>.</summary>
    public void Line(int count, (float Min, float Max) x, (float Min, float Max) z, float scale, params Prop[] props)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 at = Draw(i, x, z);
            Place(_random.Pick(props), at.X, at.Z, _random.Range(-40f, 40), scale * _random.Range(0.8f, 1.2f));
        }
    }

    public void Pair(Prop prop, float x, float z, float yaw = 0, float scale = 1, Color? tint = null)
    {
        // The copy at -x is turned the opposite way, but its mesh is not mirrored.
        Place(prop, x, z, yaw, scale, tint);
        Place(prop, -x, z, -yaw, scale, tint);
    }

    public void Place(Prop prop, float x, float z, float yaw = 0, float scale = 1, Color? tint = null)
    {
        var at = new Vector3(x, ShadowHeight, z);
        foreach (Mesh piece in prop.Pieces)
        {
            Append(piece, at, Rotations.Yaw(180 + yaw), scale, tint ?? Color.White);
        }

        if (prop.Radius > 0)
        {
            // The offset grows with the prop, so that the shadow keeps its place relative to it. A
            // prop with radius 0 casts none.
            _ground.Add(Shape.Disc(prop.Radius * scale).At(at + (new Vector3(-0.2f, 0, 0.15f) * scale)), _shadow);
        }
    }

    public Mesh Build()
    {
        Append(_ground.Build(), Vector3.Zero, Quaternion.Identity, scale: 1, Color.White);
        return new Mesh([.. _vertices], [.. _indices]);
    }

    // Each has a stretch of its own along z and the sides take turns, so that props seldom collide.
    private Vector3 Draw(int index, (float Min, float Max) x, (float Min, float Max) z)
    {
        const float GoldenRatio = 0.618034f;
        // Steps of the golden ratio spread any count evenly: indices 0 to 3 fall near 0, 0.62,
        // 0.24 and 0.85 of the range, plus a little jitter.
        float along = ((index * GoldenRatio) + _random.Range(0, 0.05f)) % 1;
        return new Vector3(_random.Range(x.Min, x.Max) * (index % 2 == 0 ? 1 : -1), 0, float.Lerp(z.Min, z.Max, along));
    }

    private void Append(Mesh mesh, Vector3 at, Quaternion rotation, float scale, Color tint)
    {
        // Indices go first, because the offset is the vertex count before this mesh is added: with
        // 100 vertices present, index 2 becomes 102.
        foreach (int index in mesh.Indices)
        {
            _indices.Add(_vertices.Count + index);
        }

        foreach (Vertex vertex in mesh.Vertices)
        {
            // The tint is baked into team-coloured vertices and the team mark is then cleared, so
            // the joined mesh carries its final colours.
            _vertices.Add(vertex with
            {
                Position = at + (vertex.Position.Rotated(rotation) * scale),
                Normal = vertex.Normal.Rotated(rotation),
                Color = vertex.Team > 0 ? (Color.Unpack(vertex.Color) * tint).Packed : vertex.Color,
                Team = 0,
            });
        }
    }
}
