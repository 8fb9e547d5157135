namespace Ovanti.Art;

internal sealed partial class Scenery
{
    private const int TriesForEachProp = 16;

    /// <summary>Strews up to a number of props over an area, wherever there is room.</summary>
    public Scenery Scatter(int count, Interval x, Interval z, Interval scale, params Prop[] props) =>
        Scatter(count, x, z, scale, props, HasRoom);

    /// <summary>Strews up to a number of small props over the part of a region that is near the cameras.</summary>
    public Scenery Sprinkle(int count, Region region, Interval scale, params Prop[] props) =>
        Scatter(count, (-17, 8), (-21, 18), scale, props, (point, _) => region(point.X, point.Z) < 0);

    /// <summary>Strews props in clumps, which looks grown rather than sown.</summary>
    public Scenery Clumps(int clumps, int each, Interval x, Interval z, Interval scale, params Prop[] props)
    {
        const float Spread = 0.55f;
        for (int i = 0; i < clumps; i++)
        {
            (float atX, float atZ) = (x.At(_random.Value), z.At(_random.Value));
            Scatter(each, (atX - Spread, atX + Spread), (atZ - Spread, atZ + Spread), scale, _random.Pick(props));
        }

        return this;
    }

    /// <summary>Dapples the field with spots a little darker and a little lighter than the ground.</summary>
    public Scenery Dapple(int count, Prop dark, Prop light) =>
        Scatter(count, (-9, 8), (-19, 16), (0.5f, 1.2f), dark, light);

    /// <summary>Prints the marks of a tracked vehicle that once wound its way down the road.</summary>
    public Scenery Tracks(Prop tread, float x, float sway)
    {
        const float Pitch = 0.26f;
        const float Gauge = 0.85f;
        const float Bend = 0.23f;
        for (float z = -14; z < 14; z += Pitch)
        {
            (float sin, float cos) = MathF.SinCos((Bend * z) + x);
            float yaw = float.RadiansToDegrees(sway * Bend * cos);
            if (Land.Noise(x, z, 4, x) > -0.55f)
            {
                Place(tread, x + (sway * sin), z, yaw).Place(tread, x + (sway * sin) + Gauge, z, yaw);
            }
        }

        return this;
    }

    private Scenery Scatter(
        int count, Interval x, Interval z, Interval scale, Prop[] props, Func<Vector3, float, bool> fits)
    {
        for (int tries = count * TriesForEachProp; tries > 0 && count > 0; tries--)
        {
            Prop prop = _random.Pick(props);
            var point = new Vector3(x.At(_random.Value), 0, z.At(_random.Value));
            float size = scale.At(_random.Value);
            if (fits(point, prop.Radius * size))
            {
                Place(prop, point.X, point.Z, _random.Range(0f, 360f), size);
                count--;
            }
        }

        return this;
    }

    private bool HasRoom(Vector3 point, float radius)
    {
        if (radius > 0 && Land.Arena(point.X, point.Z) < radius / 2)
        {
            return false;
        }

        foreach ((Vector3 center, float taken) in _footprints)
        {
            if (Vector3.DistanceSquared(center, point) < (radius + taken) * (radius + taken))
            {
                return false;
            }
        }

        return !_reserved.Exists(region => region(point.X, point.Z) < radius / 2);
    }
}
