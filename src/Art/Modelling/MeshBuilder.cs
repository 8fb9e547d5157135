namespace Ovanti.Art;

/// <summary>Gathers painted shapes into one mesh.</summary>
/// <param name="tolerance">
/// How far a flat facet may stray from a true curve. It decides how many triangles every round shape gets: 0.01 suits
/// what stands on the battlefield, 0.002 a close-up.
/// </param>
public sealed class MeshBuilder(float tolerance = 0.01f)
{
    private const float SliverArea = 1e-9f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Surface _surface = new();

    public int TriangleCount => _indices.Count / 3;

    public MeshBuilder Add(Shape shape, Paint paint, int bone = 0) => Add(shape, (_, _) => paint, bone);

    /// <summary>Adds a shape and its reflection from right to left.</summary>
    public MeshBuilder Pair(Shape shape, Paint paint, int bone = 0) =>
        Add(shape, paint, bone).Add(shape.Mirrored(), paint, bone);

    /// <summary>Adds a shape whose paint varies with the placed position and normal of each vertex.</summary>
    public MeshBuilder Add(Shape shape, Func<Vector3, Vector3, Paint> paintAt, int bone = 0)
    {
        Cut(shape);

        // Points are taken over as triangles use them, which leaves out those that only slivers touched.
        var taken = new Dictionary<int, int>();
        foreach ((int a, int b, int c) in _surface.Triangles)
        {
            var (first, second, third) = (_surface.Points[a], _surface.Points[b], _surface.Points[c]);
            Vector3 front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
            if (front.Length() < SliverArea)
            {
                continue;
            }

            bool reversed = Vector3.Dot(front, first.Normal + second.Normal + third.Normal) < 0;
            Vector3 facet = Vector3.Normalize(reversed ? -front : front);
            foreach (int point in (ReadOnlySpan<int>)[a, reversed ? c : b, reversed ? b : c])
            {
                if (shape.IsFaceted || !taken.TryGetValue(point, out int index))
                {
                    (Vector3 position, Vector3 normal) = _surface.Points[point];
                    normal = shape.IsFaceted ? facet : normal;
                    taken[point] = index = _vertices.Count;
                    _vertices.Add(ToVertex(position, normal, paintAt(position, normal), bone));
                }

                _indices.Add(index);
            }
        }

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private static Vertex ToVertex(Vector3 position, Vector3 normal, Paint paint, int bone) =>
        new(position, normal, paint.Color.Packed, (byte)bone, Byte(paint.Team), Byte(paint.Gloss), Byte(paint.Glow));

    private static byte Byte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * byte.MaxValue);

    private void Cut(Shape shape)
    {
        Matrix4x4 placement = shape.Placement;
        if (!Matrix4x4.Invert(placement, out Matrix4x4 inverse))
        {
            throw new ArgumentException("The shape has been scaled flat.", nameof(shape));
        }

        // Forms are round about their y axis, so it is the scale across that axis that the eye sees as facets.
        float scale = MathF.Max(
            Vector3.TransformNormal(Vector3.UnitX, placement).Length(),
            Vector3.TransformNormal(Vector3.UnitZ, placement).Length());
        _surface.Clear();
        shape.Form.Cut(_surface, new Fineness(tolerance / scale, shape.SideRange.Fewest, shape.SideRange.Most));

        var forNormals = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < _surface.Points.Count; i++)
        {
            (Vector3 position, Vector3 normal) = _surface.Points[i];
            _surface.Points[i] = (
                Vector3.Transform(position, placement),
                Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)));
        }
    }
}
