/*
 * Treats its keys as evenly spaced stops: both samplers let one helper find the two neighbouring
 * keys, then blend linearly between them, and an empty span throws.
 */
namespace Ovanti.Engine;

/// <summary>Values spread evenly over a particle's life or a trail's length, and blended in between.</summary>
public static class Ramp
{
    public static float Sample(ReadOnlySpan<float> keys, float fraction)
    {
        (int from, int to, float blend) = Locate(keys.Length, fraction);
        return float.Lerp(keys[from], keys[to], blend);
    }

    public static Color Sample(ReadOnlySpan<Color> keys, float fraction)
    {
        (int from, int to, float blend) = Locate(keys.Length, fraction);
        return Color.Lerp(keys[from], keys[to], blend);
    }

    /// <summary>
    /// With 3 keys, fraction 0.75 gives place 1.5, so keys 1 and 2 blend by half. At 1 both indices
    /// name the last key.
    /// </summary>
    private static (int From, int To, float Blend) Locate(int count, float fraction)
    {
        float place = Math.Clamp(fraction, 0, 1) * (count - 1);
        int from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
