namespace Ovanti.Art;

/// <summary>A mesh in the making whose vertices are drawn just as they are coloured.</summary>
internal sealed class Chunk
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public int AddVertex(Vector3 position, Color color)
    {
        Vertices.Add(new Vertex(position, Vector3.UnitY, color.Packed));
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    public Mesh Build() => new([.. Vertices], [.. Indices]);
}
