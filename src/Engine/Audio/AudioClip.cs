namespace Ovanti.Engine;

/// <summary>
/// A sound of known length whose samples are made in the background, and only if something can hear them.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="name">What the game calls it by.</param>
    /// <param name="seconds">How long it lasts.</param>
    /// <param name="channels">1, or 2 for samples that alternate left and right.</param>
    /// <param name="synthesize">Makes the samples at <see cref="AudioMixer.SampleRate"/>, on any thread.</param>
    public AudioClip(string name, float seconds, int channels, Func<float[]> synthesize)
    {
        (Name, Seconds, Channels) = (name, seconds, channels);
        _samples = new(() => Task.Run(() =>
        {
            float[] samples = synthesize();
            Envelope = new ClipEnvelope(samples, channels);
            return samples;
        }));
    }

    public string Name { get; }

    public float Seconds { get; }

    public int Channels { get; }

    /// <summary>What the cue is to the player; the mixer treats it by that.</summary>
    public CueRole Role { get; init; }

    /// <summary>A fanfare: the music dips while it plays.</summary>
    public bool DucksMusic { get; init; }

    /// <summary>How loud the clip is from moment to moment; there once its samples are made.</summary>
    internal ClipEnvelope? Envelope { get; private set; }

    /// <summary>Begins to make the samples, unless that has begun already.</summary>
    public Task<float[]> Prepare() => _samples.Value;
}
