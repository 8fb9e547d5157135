namespace Ovanti.Art;

/// <summary>A slow swing of pitch or loudness; the depth is a fraction of the steady value.</summary>
internal readonly record struct Wobble(float Hertz, float Depth)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Hertz * time);
}
