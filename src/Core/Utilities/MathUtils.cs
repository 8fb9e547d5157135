namespace Ovanti.Core;

/// <summary>Draws from the game's random source with both bounds included, and trigonometry in degrees.</summary>
public static class MathUtils
{
    /// <summary>True with a chance of <paramref name="ratio"/> in <paramref name="total"/>.</summary>
    public static bool RandomChance(int ratio, int total) => World.Current.Random.Range(0, total) < ratio;

    /// <inheritdoc cref="RandomChance(int, int)"/>
    public static bool RandomChance(float ratio, float total) => Random(0f, total) < ratio;

    public static int Random(int start, int end) => World.Current.Random.Range(start, end + 1);

    public static float Random(float start, float end) => World.Current.Random.Range(start, end);

    public static bool RandomBoolean() => Random(0, 1) > 0;

    public static float SinDeg(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float CosDeg(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    public static float TanDeg(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));

    public static float AtanDeg(float dy, float dx) => float.RadiansToDegrees(MathF.Atan2(dy, dx));

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);
}
