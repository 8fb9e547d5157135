namespace Ovanti.Engine;

/// <summary>The bounds of a value that differs from particle to particle; a number or a pair converts to it.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}
