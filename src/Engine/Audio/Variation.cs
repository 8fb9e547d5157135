namespace Ovanti.Engine;

/// <summary>
/// How one copy of an effect differs from the next: a little later, a little higher or lower, a little quieter, so
/// that a volley of copies is a texture and not one click that adds up to twice the height.
/// </summary>
internal readonly record struct Variation(int DelayFrames, float Rate, float Gain)
{
    private const float MostDelaySeconds = 0.012f;
    private const float MostDetune = 0.035f;
    private const float LeastGain = 0.85f;

    public static Variation None => new(0, 1, 1);

    public static Variation Draw(RandomSource random) => new(
        random.Range(0, (int)(MostDelaySeconds * AudioMixer.SampleRate)),
        1 + random.Range(-MostDetune, MostDetune),
        random.Range(LeastGain, 1));
}
