namespace Ovanti.Engine;

/// <summary>Triangles that never change, and so can be shared by every world.</summary>
/// <remarks>For a triangle a, b, c the cross product of b - a and c - a points out of its front.</remarks>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (_vertices, _indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (Vertex vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    /// <summary>The lowest corner of the box round the unposed mesh.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
