namespace Ovanti.Art;

/// <summary>The soft-edged shadows that props throw on the flat ground.</summary>
internal sealed class CastShadows(SceneLighting lighting, Chunk overlay)
{
    private const int Directions = 12;
    private const float Height = 0.012f;
    private const float Penumbra = 0.16f;
    private const float Opacity = 0.36f;

    private static readonly Vector3[] Outward =
        [.. Enumerable.Range(0, Directions).Select(i => Vector3.UnitZ.Rotated(Rotations.Yaw(360f * i / Directions)))];

    private readonly Color _shade = (lighting.Fill * lighting.Fill).Darker(0.6f).WithAlpha(Opacity);

    public void Add(Mesh piece, Matrix4x4 placement)
    {
        Span<Vector3> outline = stackalloc Vector3[Directions];
        Span<float> reach = stackalloc float[Directions];
        reach.Fill(float.NegativeInfinity);
        foreach (Vertex vertex in piece.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, placement);
            point -= lighting.SunDirection * (MathF.Max(0, point.Y) / lighting.SunDirection.Y);
            for (int i = 0; i < Directions; i++)
            {
                if (Vector3.Dot(point, Outward[i]) is var along && along > reach[i])
                {
                    (reach[i], outline[i]) = (along, point with { Y = Height });
                }
            }
        }

        int first = overlay.Vertices.Count;
        for (int i = 0; i < Directions; i++)
        {
            int inner = overlay.AddVertex(outline[i], _shade);
            int outer = overlay.AddVertex(outline[i] + (Outward[i] * Penumbra), _shade.WithAlpha(0));
            int next = first + (2 * ((i + 1) % Directions));
            overlay.AddTriangle(inner, outer, next + 1);
            if (outline[i] != outline[(i + 1) % Directions])
            {
                overlay.AddTriangle(inner, next + 1, next);
                overlay.AddTriangle(first, inner, next);
            }
        }
    }
}
