namespace Ovanti.Engine;

/// <summary>A run of chance values that is the same whenever it is begun from the same seed and index.</summary>
public struct Scatter(int seed, int index = 0)
{
    private const uint Step = 0x9E3779B9;

    private uint _state = Mix(Mix((uint)seed) + (uint)index);

    /// <summary>From 0 up to, but without, 1.</summary>
    public float Next()
    {
        _state += Step;
        return (Mix(_state) >> 8) / (float)(1 << 24);
    }

    public float Next(Interval interval) => interval.At(Next());

    public T Pick<T>(ReadOnlySpan<T> items) => items[(int)(Next() * items.Length)];

    /// <summary>From -1 to 1.</summary>
    public float NextSigned() => (Next() * 2) - 1;

    private static uint Mix(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }
}
