namespace Ovanti.Art;

/// <summary>A profile of (radius, height) points turned about the y axis, over an arc centred on +z.</summary>
internal sealed class LatheForm(Vector2[] profile, float arcDegrees = 360, bool straight = false) : IForm
{
    public void Cut(Surface surface, Fineness fineness)
    {
        bool loops = profile[0] == profile[^1];
        float tolerance = straight ? float.PositiveInfinity : fineness.Tolerance;
        Turn(surface, Outline.Trace(loops ? profile[..^1] : profile, loops, tolerance), arcDegrees, fineness);
    }

    public static void Turn(
        Surface surface, List<(Vector2 Point, Vector2 Normal)> trace, float arcDegrees, Fineness fineness)
    {
        int round = fineness.SidesFor(trace.Max(step => step.Point.X));
        int sides = Math.Max(2, (int)MathF.Round(round * arcDegrees / 360));
        bool closed = arcDegrees >= 360;
        int rowLength = closed ? sides : sides + 1;
        float step = float.DegreesToRadians(arcDegrees) / sides;

        // A full turn presents a flat side to the front, so that four sides make a box that is square to the axes.
        float first = closed ? step / 2 : -step * sides / 2;
        for (int row = 0; row < trace.Count; row++)
        {
            (Vector2 point, Vector2 normal) = trace[row];
            int start = surface.Points.Count;
            for (int i = 0; i < rowLength; i++)
            {
                (float sin, float cos) = MathF.SinCos(first + i * step);
                surface.AddPoint(
                    new Vector3(point.X * sin, point.Y, point.X * cos),
                    new Vector3(normal.X * sin, normal.Y, normal.X * cos));
            }

            if (row > 0)
            {
                surface.AddBand(start - rowLength, start, rowLength, closed);
            }
        }
    }
}
