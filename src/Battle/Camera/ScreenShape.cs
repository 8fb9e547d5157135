namespace Ovanti.Battle;

/// <summary>The screen shapes, as width over height, for which the camera is tuned.</summary>
internal static class ScreenShape
{
    public const float Squarish = 4f / 3;
    public const float Medium = 13f / 8;
    public const float Wide = 13f / 6;
    public const float Widest = 8f / 3;

    /// <summary>Runs evenly between the values for three shapes, and holds the outer ones beyond them.</summary>
    public static float Blend(float aspect, float squarish, float medium, float wide) =>
        aspect <= Medium
            ? float.Lerp(squarish, medium, Progress(aspect, Squarish, Medium))
            : float.Lerp(medium, wide, Progress(aspect, Medium, Wide));

    private static float Progress(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);
}
