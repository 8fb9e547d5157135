/*
 * Smooths the points once, in SetPoints, and stamps a flat disc at every resulting vertex on each
 * draw, so closer vertices make a more solid line.
 */
namespace Ovanti.Tools;

/// <summary>Draws a smooth, outlined line on the ground through a few points.</summary>
public sealed class CurvedLineRenderer : QuadSource
{
    private const float Lift = 0.03f;
    private const float OutlineShare = 1.35f;

    private static readonly QuadPaint Dot = new(QuadShape.Disc, QuadLayer.Ground);

    private List<Vector3> _vertices = [];

    public float LineSegmentSize { get; init; } = 0.15f;

    public float LineWidth { get; init; } = 0.1f;

    public IReadOnlyList<Vector3> Vertices => _vertices;

    public void SetPoints(IReadOnlyList<Vector3> points) =>
        _vertices = LineSmoother.SmoothLine(points, LineSegmentSize);

    protected override void Draw(QuadBatch batch)
    {
        // The wider navy stroke goes first, so the gold one leaves only a rim of it: a LineWidth
        // of 0.42 gives 0.567, about 0.07 on either side.
        Stroke(batch, Theme.Navy, LineWidth * OutlineShare);
        Stroke(batch, Theme.GoldText, LineWidth);
    }

    private void Stroke(QuadBatch batch, Color color, float width)
    {
        foreach (Vector3 vertex in _vertices)
        {
            batch.AddLevel(Dot, color, vertex with { Y = Lift }, new Vector2(width), angle: 0);
        }
    }
}
