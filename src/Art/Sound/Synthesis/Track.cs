namespace Ovanti.Art;

/// <summary>A stretch of sound that layers are mixed into. On a loop, what runs off the end comes round.</summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private const int SampleRate = AudioMixer.SampleRate;
    private const float FadeSeconds = 0.03f;

    /// <summary>Short enough to keep the snap of an attack, long enough that the first sample does not click.</summary>
    private const float FadeInSeconds = 0.001f;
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

    /// <summary>
    /// The finished samples: free of what lies under the low cut, starting and ending without a click, and with
    /// their loudest 400 ms at that loudness.
    /// </summary>
    public float[] Master(float lufs, float lowCut = RumbleHertz)
    {
        LowCut(lowCut);
        float fade = ToSamples(FadeSeconds);
        float fadeIn = ToSamples(FadeInSeconds);
        for (int i = 0; !loops && i < _samples.Length; i++)
        {
            _samples[i] *= MathF.Min(1, MathF.Min(i / fadeIn, (_samples.Length - 1 - i) / fade));
        }

        var meter = new LoudnessMeter(channels: 1);
        meter.Add(_samples);
        meter.Add(new float[ToSamples(LoudnessMeter.BlockSeconds)]);
        return Scaled(_samples, lufs - meter.LoudestMomentary);
    }

    /// <summary>
    /// A finished loop as left and right samples, at that loudness over its whole length. A late copy of its treble
    /// is added to one side and taken from the other, so that it sounds wide on two loudspeakers and unchanged on one.
    /// </summary>
    public float[] MasterWide(float lufs)
    {
        float[] middle = Master(lufs);
        float[] stereo = new float[2 * middle.Length];
        int lag = middle.Length - ToSamples(SpreadDelay);
        var treble = Filter.HighPass(SpreadHertz);
        treble.Tune(0);
        for (int i = 0; i < middle.Length; i++)
        {
            float side = treble.Pass(middle[(i + lag) % middle.Length]) * SpreadGain;
            (stereo[2 * i], stereo[(2 * i) + 1]) = (middle[i] + side, middle[i] - side);
        }

        var meter = new LoudnessMeter(channels: 2);
        meter.Add(stereo);
        return Scaled(stereo, lufs - meter.Integrated);
    }

    private static float[] Scaled(float[] samples, double decibels)
    {
        float gain = (float)Math.Pow(10, decibels / 20);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>Two passes of a flat high-pass, so that what lies under the cut falls away steeply.</summary>
    private void LowCut(float hertz)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            var filter = Filter.HighPass(hertz);
            filter.Tune(0);
            foreach (float sample in LeadIn())
            {
                filter.Pass(sample);
            }

            foreach (ref float sample in _samples.AsSpan())
            {
                sample = filter.Pass(sample);
            }
        }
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
