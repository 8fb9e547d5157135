namespace Ovanti.Engine;

/// <summary>Gains and powers to and from decibels.</summary>
internal static class Decibels
{
    /// <summary>What a power of nothing reads, low enough for every comparison.</summary>
    private const float Floor = -200;

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float OfPower(float power) => power > 0 ? 10 * MathF.Log10(power) : Floor;
}
