namespace Ovanti.Battle;

/// <summary>The battle's one way from a fraction to a whole number.</summary>
internal static class Rounding
{
    /// <summary>The nearest whole number; a half goes to the even neighbour.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value);
}
