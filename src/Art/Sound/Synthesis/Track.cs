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

    /// <summary>A peak is met this long before it comes, and the gain comes back over this long after it.</summary>
    private const float TameAheadSeconds = 0.002f;

    private const float TameReleaseSeconds = 0.04f;

    /// <summary>Taming a peak takes a little loudness with it, which is given back and tamed again, this often.
    /// </summary>
    private const int TamingRounds = 4;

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
        float scale = amount / Peak(_samples);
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
    /// The finished samples: free of what lies under the low cut, starting and ending without a click, with their
    /// loudest 400 ms at that loudness and no peak over that height.
    /// </summary>
    public float[] Master(float lufs, float lowCut = RumbleHertz, float peak = 1)
    {
        LowCut(lowCut);
        float fade = ToSamples(FadeSeconds);
        float fadeIn = ToSamples(FadeInSeconds);
        for (int i = 0; !loops && i < _samples.Length; i++)
        {
            _samples[i] *= MathF.Min(1, MathF.Min(i / fadeIn, (_samples.Length - 1 - i) / fade));
        }

        return Finished(_samples, channels: 1, lufs, peak, loops, Loudest);
    }

    /// <summary>
    /// A finished loop as left and right samples, at that loudness over its whole length. A late copy of its treble
    /// is added to one side and taken from the other, so that it sounds wide on two loudspeakers and unchanged on one.
    /// </summary>
    public float[] MasterWide(float lufs, float peak = 1)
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

        return Finished(stereo, channels: 2, lufs, peak, wraps: true, Whole);
    }

    /// <summary>The loudness of a cue's loudest 400 ms, on one loudspeaker.</summary>
    private static double Loudest(float[] samples)
    {
        var meter = new LoudnessMeter(channels: 1);
        meter.Add(samples);
        meter.Add(new float[ToSamples(LoudnessMeter.BlockSeconds)]);
        return meter.LoudestMomentary;
    }

    /// <summary>The loudness of a loop over its whole length, on two loudspeakers.</summary>
    private static double Whole(float[] stereo)
    {
        var meter = new LoudnessMeter(channels: 2);
        meter.Add(stereo);
        return meter.Integrated;
    }

    /// <summary>Brings samples to a loudness, with no peak over a height, taming and raising them by turns.</summary>
    private static float[] Finished(
        float[] samples, int channels, float lufs, float peak, bool wraps, Func<float[], double> loudness)
    {
        for (int round = 0; round < TamingRounds; round++)
        {
            Scaled(samples, lufs - loudness(samples));
            if (Peak(samples) <= peak)
            {
                break;
            }

            Tame(samples, channels, peak, wraps);
        }

        return samples;
    }

    /// <summary>
    /// Scales the samples where they lie: mastering is a track's last step, and a copy of a tune would hold tens of
    /// megabytes more while it is made.
    /// </summary>
    private static float[] Scaled(float[] samples, double decibels)
    {
        float gain = (float)Math.Pow(10, decibels / 20);
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }

    /// <summary>
    /// Brings every peak over a height down to it: the gain falls in a straight line to meet each one and comes back
    /// slowly after it, so that a crack keeps its body and loses only its spike. The channels move together, and on a
    /// loop the gain runs on round the seam.
    /// </summary>
    private static void Tame(float[] samples, int channels, float height, bool wraps)
    {
        int frames = samples.Length / channels;
        int laps = wraps ? 2 : 1;
        float[] gains = new float[frames];
        float attack = 1f / ToSamples(TameAheadSeconds);
        float release = 1f / ToSamples(TameReleaseSeconds);
        float gain = 1;
        for (int step = (laps * frames) - 1; step >= 0; step--)
        {
            int frame = step % frames;
            float loudest = 0;
            for (int side = 0; side < channels; side++)
            {
                loudest = MathF.Max(loudest, MathF.Abs(samples[(frame * channels) + side]));
            }

            gains[frame] = gain = MathF.Min(loudest > height ? height / loudest : 1, gain + attack);
        }

        gain = 1;
        for (int step = 0; step < laps * frames; step++)
        {
            int frame = step % frames;
            gain = MathF.Min(gains[frame], gain + release);
            gains[frame] = step >= (laps - 1) * frames ? gain : gains[frame];
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gains[i / channels];
        }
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

    private static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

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
