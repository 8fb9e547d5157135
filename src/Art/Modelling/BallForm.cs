/*
 * Traces a half circle from south to north as points with normals and lets LatheForm turn it into
 * a surface.
 */
namespace Ovanti.Art;

/// <summary>A belt of a sphere between two latitudes; a waist draws its halves apart into a capsule.</summary>
internal sealed class BallForm(float radius, float south = -90, float north = 90, float waist = 0, float arc = 360)
    : IForm
{
    /// <summary>
    /// A waist puts the equator into the trace twice, at minus and plus half its length, and the
    /// band between becomes the straight wall. This expects south below 0 and north above it.
    /// </summary>
    public void Cut(Surface surface, Fineness fineness)
    {
        int round = fineness.SidesFor(radius);
        List<(Vector2, Vector2)> trace = [];
        if (waist > 0)
        {
            AddRings(south, 0, -waist / 2);
            AddRings(0, north, waist / 2);
        }
        else
        {
            AddRings(south, north, 0);
        }

        LatheForm.Turn(surface, trace, arc, fineness);

        void AddRings(float from, float to, float height)
        {
            // Keeps rings about as far apart as sides: 12 sides give 6 rings from pole to pole.
            // Narrow belts still get one.
            int rings = Math.Max(1, (int)MathF.Ceiling(round * (to - from) / 360));
            for (int i = 0; i <= rings; i++)
            {
                (float sin, float cos) = float.SinCosPi(float.Lerp(from, to, (float)i / rings) / 180);
                trace.Add((new Vector2(radius * cos, radius * sin + height), new Vector2(cos, sin)));
            }
        }
    }
}
