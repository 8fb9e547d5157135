namespace Ovanti.Engine;

/// <summary>
/// A sound of known length whose samples are made in the background, and only if something can hear them.
/// </summary>
/// <param name="channels">1, or 2 for samples that alternate left and right.</param>
/// <param name="synthesize">Makes the samples at <see cref="AudioMixer.SampleRate"/>, on any thread.</param>
public sealed class AudioClip(string name, float seconds, int channels, Func<float[]> synthesize)
{
    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(synthesize));

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public int Channels { get; } = channels;

    /// <summary>A fanfare: the music dips while it plays.</summary>
    public bool DucksMusic { get; init; }

    /// <summary>Begins to make the samples, unless that has begun already.</summary>
    public Task<float[]> Prepare() => _samples.Value;
}
