namespace Ovanti.Art;

/// <summary>A stretch of sound that layers are mixed into. On a loop, what runs off the end comes round.</summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private const int SampleRate = AudioMixer.SampleRate;
    private const float FadeSeconds = 0.03f;
    private const float RumbleHertz = 30;
    private const float SpreadHertz = 400;
    private const float SpreadDelay = 0.013f;
    private const float SpreadGain = 0.3f;

    private readonly float[] _samples = new float[ToSamples(seconds)];

    public static int ToSamples(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>A track just long enough for the tones, which all start together.</summary>
    public static Track Of(params Tone[] tones) => new Track(tones.Max(tone => tone.Seconds)).Add(0, tones);

    public Track Add(float time, params ReadOnlySpan<Tone> tones)
    {
        foreach (Tone tone in tones)
        {
            Mix(time, tone.Render(), 1);
        }

        return this;
    }

    public Track Add(float time, Track other, float gain = 1)
    {
        Mix(time, other._samples, gain);
        return this;
    }

    /// <summary>Rounds off the peaks, which makes a sound denser and louder at the same height.</summary>
    public Track Drive(float amount)
    {
        float scale = amount / Peak();
        foreach (ref float sample in _samples.AsSpan())
        {
            sample = MathF.Tanh(sample * scale);
        }

        return this;
    }

    /// <summary>Adds the sound of a hall.</summary>
    public Track Reverb(float wetness)
    {
        var hall = new Hall();
        foreach (float sample in LeadIn())
        {
            hall.Pass(sample);
        }

        foreach (ref float sample in _samples.AsSpan())
        {
            sample += hall.Pass(sample) * wetness;
        }

        return this;
    }

    /// <summary>The finished samples: free of rumble, ending without a click, and peaking at that height.</summary>
    public float[] Master(float peak)
    {
        var filter = Filter.HighPass(RumbleHertz);
        filter.Tune(0);
        foreach (float sample in LeadIn())
        {
            filter.Pass(sample);
        }

        float fade = ToSamples(FadeSeconds);
        for (int i = 0; i < _samples.Length; i++)
        {
            _samples[i] = filter.Pass(_samples[i]) * (loops ? 1 : MathF.Min(1, (_samples.Length - 1 - i) / fade));
        }

        float scale = peak / Peak();
        return Array.ConvertAll(_samples, sample => sample * scale);
    }

    /// <summary>
    /// A finished loop as left and right samples. A late copy of its treble is added to one side and taken from the
    /// other, so that it sounds wide on two loudspeakers and unchanged on one.
    /// </summary>
    public float[] MasterWide(float peak)
    {
        float[] middle = Master(peak / (1 + SpreadGain));
        float[] stereo = new float[2 * middle.Length];
        int lag = middle.Length - ToSamples(SpreadDelay);
        var treble = Filter.HighPass(SpreadHertz);
        treble.Tune(0);
        for (int i = 0; i < middle.Length; i++)
        {
            float side = treble.Pass(middle[(i + lag) % middle.Length]) * SpreadGain;
            (stereo[2 * i], stereo[(2 * i) + 1]) = (middle[i] + side, middle[i] - side);
        }

        return stereo;
    }

    /// <summary>What is heard just before the first sample, which an effect with a memory needs to hear too.</summary>
    private ReadOnlySpan<float> LeadIn() => loops ? _samples.AsSpan(^Math.Min(_samples.Length, 2 * SampleRate)) : [];

    private float Peak() => MathF.Max(_samples.Max(), -_samples.Min());

    private void Mix(float time, ReadOnlySpan<float> layer, float gain)
    {
        int start = ToSamples(time);
        int fitting = Math.Clamp(_samples.Length - start, 0, layer.Length);
        for (int i = 0; i < fitting; i++)
        {
            _samples[start + i] += layer[i] * gain;
        }

        if (loops && fitting < layer.Length)
        {
            Mix(0, layer[fitting..], gain);
        }
    }
}
