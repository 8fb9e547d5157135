/*
 * Builds bands that follow a row of points and turn towards the camera. `AddStrip` takes the
 * points in pairs, `AddSegment` cuts each pair where the picture repeats, and `AddEdge` writes two
 * vertices at a time into the paint's layer. The sides depend on the `_eye` and `_right` that
 * `Collect` sets before it calls the sources.
 */
namespace Ovanti.Engine;

public sealed partial class QuadBatch
{
    private const float CoreWidth = 0.5f;

    /// <summary>
    /// Adds a plain strip and, if it has one, its narrower core, for which the points are overwritten.
    /// </summary>
    public void AddBand(Span<StripPoint> points, Color? core)
    {
        var paint = new QuadPaint(QuadShape.Ribbon);
        AddStrip(paint, points);
        if (core is { } color)
        {
            foreach (ref StripPoint point in points)
            {
                // The point's own alpha is kept, so the core fades along with the band.
                point = point with { Width = CoreWidth * point.Width, Color = color.WithAlpha(point.Color.A) };
            }

            AddStrip(paint, points);
        }
    }

    /// <summary>Adds an unbroken band through points whose <see cref="StripPoint.Along"/> never falls.</summary>
    public void AddStrip(in QuadPaint paint, ReadOnlySpan<StripPoint> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            AddSegment(paint, points[i - 1], SideAt(points, i - 1), points[i], SideAt(points, i));
        }
    }

    /// <summary>
    /// The direction runs between the two neighbours, or from the point itself at an end. Both
    /// segments at a joint get the same side, so they meet without a gap.
    /// </summary>
    private Vector3 SideAt(ReadOnlySpan<StripPoint> points, int index)
    {
        Vector3 before = points[Math.Max(index - 1, 0)].Position;
        Vector3 after = points[Math.Min(index + 1, points.Length - 1)].Position;
        return Side(points[index].Position, after - before);
    }

    /// <summary>A cell of the atlas cannot wrap, so the segment is cut wherever the shape repeats.</summary>
    private void AddSegment(in QuadPaint paint, StripPoint from, Vector3 fromSide, in StripPoint to, Vector3 toSide)
    {
        float repeat = MathF.Floor(from.Along);
        // From 0.5 to 2.25 the cuts fall at 1 and 2, the first 0.5 / 1.75 of the way along, which
        // makes three quads. An end exactly on a whole number is not cut.
        for (; to.Along > repeat + 1; repeat++)
        {
            float fraction = (repeat + 1 - from.Along) / (to.Along - from.Along);
            StripPoint cut = from.Toward(to, fraction);
            Vector3 cutSide = Vector3.Lerp(fromSide, toSide, fraction);
            AddEdge(paint, from, fromSide, repeat, closing: false);
            AddEdge(paint, cut, cutSide, repeat, closing: true);
            (from, fromSide) = (cut, cutSide);
        }

        AddEdge(paint, from, fromSide, repeat, closing: false);
        AddEdge(paint, to, toSide, repeat, closing: true);
    }

    /// <summary>
    /// A closing edge must directly follow its opening one: four vertices make a quad, and the
    /// swapped order takes them round it.
    /// </summary>
    private void AddEdge(in QuadPaint paint, in StripPoint point, Vector3 side, float repeat, bool closing)
    {
        uint color = Pack(point.Color, paint.Glow);
        Vector3 half = side * (point.Width / 2);
        var left = new QuadVertex(point.Position - half, QuadAtlas.Uv(paint.Shape, 0, point.Along - repeat), color);
        var right = new QuadVertex(point.Position + half, QuadAtlas.Uv(paint.Shape, 1, point.Along - repeat), color);
        List<QuadVertex> layer = _layers[(int)paint.Layer];
        layer.Add(closing ? right : left);
        layer.Add(closing ? left : right);
    }
}
