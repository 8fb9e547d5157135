/*
 * Cuts a box in one of two ways, depending on whether its rounding would show at the given
 * fineness. Neither way takes care of the winding of its triangles, because MeshBuilder turns them
 * to agree with the normals.
 */
namespace Ovanti.Art;

/// <summary>A box whose edges are rounded wherever the rounding is large enough to be seen.</summary>
internal sealed class BoxForm(Vector3 size, float rounding) : IForm
{
    public void Cut(Surface surface, Fineness fineness)
    {
        Vector3 half = size / 2;
        // Held to the smallest half size, since a larger radius would turn the core inside out.
        float radius = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (fineness.Shows(radius))
        {
            // The steps are those of a quarter circle, so 12 sides give 3.
            CutRounded(surface, half - new Vector3(radius), radius, Math.Max(1, fineness.SidesFor(radius) / 4));
        }
        else
        {
            CutSharp(surface, half);
        }
    }

    private static void CutSharp(Surface surface, Vector3 half)
    {
        for (int face = 0; face < 6; face++)
        {
            // Faces 0 to 2 look along +x, +y and +z, and 3 to 5 the opposite way. Each has four
            // points of its own, which keeps the edges sharp.
            Vector3 normal = Axis(face) * (face < 3 ? 1 : -1);
            Vector3 across = Axis(face + 1);
            Vector3 along = Axis(face + 2);
            surface.AddQuad(
                surface.AddPoint((normal - across - along) * half, normal),
                surface.AddPoint((normal + across - along) * half, normal),
                surface.AddPoint((normal + across + along) * half, normal),
                surface.AddPoint((normal - across + along) * half, normal));
        }

        static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);
    }

    /// <summary>A sphere whose eight octants are pushed out to the corners of the core.</summary>
    private static void CutRounded(Surface surface, Vector3 core, float radius, int steps)
    {
        // Both ends of a quarter turn are included, so neighbouring corners repeat an angle. The
        // band between those twins is a flat side of the box.
        int perCorner = steps + 1;
        int rowLength = 4 * perCorner;
        for (int row = 0; row < 2 * perCorner; row++)
        {
            // The equator is repeated too: with 2 steps the rows are at -90, -45, 0, 0, 45 and 90
            // degrees.
            bool upper = row >= perCorner;
            (float rise, float reach) = float.SinCosPi((row - (upper ? 1 : 0) - steps) / (2f * steps));
            int start = surface.Points.Count;
            for (int i = 0; i < rowLength; i++)
            {
                int corner = i / perCorner;
                (float sin, float cos) = float.SinCosPi((i - corner) / (2f * steps));
                var normal = new Vector3(reach * sin, rise, reach * cos);
                var octant = new Vector3(corner < 2 ? 1 : -1, upper ? 1 : -1, corner is 0 or 3 ? 1 : -1);
                surface.AddPoint(core * octant + normal * radius, normal);
            }

            if (row > 0)
            {
                surface.AddBand(start - rowLength, start, rowLength, closed: true);
            }

            // At a pole the points of a corner fall together, so one from each corner is enough
            // for the flat top or bottom. SinCosPi gives an exact zero there, which this test
            // needs.
            if (reach == 0)
            {
                surface.AddQuad(start, start + perCorner, start + 2 * perCorner, start + 3 * perCorner);
            }
        }
    }
}
