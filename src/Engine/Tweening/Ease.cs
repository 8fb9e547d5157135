namespace Ovanti.Engine;

/// <summary>Curves from (0, 0) to (1, 1), for tweens and clips.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    /// <summary>Rises only between two moments, for one act of a longer movement.</summary>
    public static float Between(float t, float start, float end) => Math.Clamp((t - start) / (end - start), 0, 1);

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InSine(float t) => 1 - OutSine(1 - t);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>Draws back before it sets off.</summary>
    public static float InBack(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);

    /// <summary>Goes past the end and springs back.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);
}
