namespace Ovanti.Art;

/// <summary>
/// The flat ground of a map, painted in coats. It is cut along their outlines, so nothing is drawn twice.
/// </summary>
internal sealed class Ground(BakedLight light)
{
    /// <summary>
    /// Corners closer than one part in this many of a unit are the same, which leaves no hairline cracks.
    /// </summary>
    private const float WeldPrecision = 512;
    private const int MostCorners = 16;
    private const float FinestCell = 0.55f;
    private const float Extent = 120;

    private static readonly float[] LinesX = [.. Lines(20).Select(x => -x).Reverse(), 0, .. Lines(9)];
    private static readonly float[] LinesZ = [.. Lines(20).Select(z => -z).Reverse(), 0, .. Lines(17)];

    private readonly List<(Region Region, Color Color, Color Mottle)> _coats = [];
    private readonly Dictionary<Junction, int> _welded = [];

    /// <summary>Covers everything in a colour that drifts toward another.</summary>
    public Ground Prime(uint color, uint mottle) => Coat((_, _) => -1, color, mottle);

    public Ground Coat(Region region, uint color) => Coat(region, color, color);

    public Ground Coat(Region region, uint color, uint mottle)
    {
        _coats.Add((region, Color.Rgb(color), Color.Rgb(mottle)));
        return this;
    }

    public void Bake(ChunkedMesh mesh)
    {
        Corner[] far = Row(LinesX[0]);
        foreach (float x in LinesX.AsSpan(1))
        {
            Corner[] near = Row(x);
            for (int i = 1; i < near.Length; i++)
            {
                Chunk chunk = mesh.At(x, LinesZ[i]);
                Cut(chunk, far[i - 1], far[i], near[i]);
                Cut(chunk, far[i - 1], near[i], near[i - 1]);
            }

            far = near;
        }
    }

    /// <summary>
    /// Lines of a grid outward from the middle of the field, which spread fast beyond a given distance.
    /// </summary>
    private static IEnumerable<float> Lines(float fineReach)
    {
        for (float line = 0; line < Extent;)
        {
            line = MathF.Min(Extent, line + FinestCell + MathF.Pow(line / fineReach, 3));
            yield return line;
        }
    }

    private Corner[] Row(float x) => Array.ConvertAll(
        LinesZ, z => new Corner(new Vector3(x, 0, z), _coats.ConvertAll(coat => coat.Region(x, z))));

    /// <summary>
    /// Hands each coat, from the top down, what is left of a triangle. Points are weights of its corners.
    /// </summary>
    private void Cut(Chunk chunk, Corner a, Corner b, Corner c)
    {
        Span<Vector3> left = stackalloc Vector3[MostCorners];
        Span<Vector3> piece = stackalloc Vector3[MostCorners];
        Span<int> indices = stackalloc int[MostCorners];
        (left[0], left[1], left[2]) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        for (int coat = _coats.Count - 1, corners = 3; coat >= 0 && corners > 0; coat--)
        {
            var distances = new Vector3(a.Distances[coat], b.Distances[coat], c.Distances[coat]);
            if (distances is { X: > 0, Y: > 0, Z: > 0 })
            {
                continue;
            }

            int covered = Clip(left[..corners], distances, piece);
            for (int i = 0; i < covered; i++)
            {
                Vector3 position = (a.Position * piece[i].X) + (b.Position * piece[i].Y) + (c.Position * piece[i].Z);
                indices[i] = Weld(chunk, coat, position);
                if (i >= 2)
                {
                    chunk.AddTriangle(indices[0], indices[i - 1], indices[i]);
                }
            }

            corners = Clip(left[..corners], -distances, piece);
            piece.CopyTo(left);
        }
    }

    /// <summary>Writes the part of a convex polygon where the distance is negative, and counts its corners.</summary>
    private static int Clip(ReadOnlySpan<Vector3> polygon, Vector3 distances, Span<Vector3> inside)
    {
        int count = 0;
        Vector3 from = polygon[^1];
        foreach (Vector3 to in polygon)
        {
            (float before, float after) = (Vector3.Dot(from, distances), Vector3.Dot(to, distances));
            if ((before < 0) != (after < 0))
            {
                inside[count++] = Vector3.Lerp(from, to, before / (before - after));
            }

            if (after < 0)
            {
                inside[count++] = to;
            }

            from = to;
        }

        return count;
    }

    private int Weld(Chunk chunk, int coat, Vector3 position)
    {
        var junction = new Junction(chunk, coat, Snap(position.X), Snap(position.Z));
        if (!_welded.TryGetValue(junction, out int index))
        {
            position = new Vector3(junction.X, 0, junction.Z) / WeldPrecision;
            float drift = (Land.Noise(position.X, position.Z, 5.5f, coat) + 1) / 2;
            var color = Color.Lerp(_coats[coat].Color, _coats[coat].Mottle, drift);
            index = _welded[junction] = chunk.AddVertex(position, light.Shade(color, position, Vector3.UnitY));
        }

        return index;

        static int Snap(float coordinate) => (int)MathF.Round(coordinate * WeldPrecision);
    }

    /// <summary>A vertex that the triangles of one coat share.</summary>
    private readonly record struct Junction(Chunk Chunk, int Coat, int X, int Z);

    /// <summary>A crossing of the grid, with its distance to each coat.</summary>
    private readonly record struct Corner(Vector3 Position, List<float> Distances);
}
