namespace Ovanti.Art;

/// <summary>
/// The triangles of one shape before it is placed and painted. Normals, not winding, tell the outside.
/// </summary>
internal sealed class Surface
{
    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public void Clear()
    {
        Points.Clear();
        Triangles.Clear();
    }

    public int AddPoint(Vector3 position, Vector3 normal)
    {
        Points.Add((position, normal));
        return Points.Count - 1;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        Triangles.Add((a, b, c));
        Triangles.Add((a, c, d));
    }

    /// <summary>
    /// Joins two rows of points with a band of quads, which a closed band carries round to its start.
    /// </summary>
    public void AddBand(int firstRow, int secondRow, int rowLength, bool closed)
    {
        for (int i = 0; i < (closed ? rowLength : rowLength - 1); i++)
        {
            int next = (i + 1) % rowLength;
            AddQuad(firstRow + i, firstRow + next, secondRow + next, secondRow + i);
        }
    }
}
