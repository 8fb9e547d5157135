namespace Ovanti.Engine;

/// <summary>A seeded stream of random numbers that is the same on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (float)(Next() >> 40) / (FloatSteps - 1);

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    public bool Chance(float probability) => Range(0, FloatSteps) < probability * FloatSteps;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        (float sin, float cos) = float.SinCosPi(Range(0f, 2f));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public void Reseed(int newSeed) => _state = (ulong)newSeed;

    /// <summary>
    /// A counter stepped by the golden ratio and scrambled, so that neighbouring seeds share nothing.
    /// </summary>
    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
