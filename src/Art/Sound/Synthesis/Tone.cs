namespace Ovanti.Art;

/// <summary>One layer of a sound: a wave, filtered and shaped. Unless it sustains, it dies away as it ends.</summary>
internal sealed record Tone(Wave Wave, Glide Pitch, float Seconds, float Gain = 1)
{
    /// <summary>Slides and swings are slow, so they are worked out once for this many samples.</summary>
    private const int ControlInterval = 16;

    /// <summary>A decay ends at e to the minus this, about 48 dB down.</summary>
    private const float DecayDepth = 5.5f;

    public float Attack { get; init; } = 0.001f;

    /// <summary>Seconds from the peak to the sustained level; the rest of the tone when not given.</summary>
    public float? Decay { get; init; }

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.01f;

    public Filter Filter { get; init; }

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    /// <summary>Bends a sine with a second one at a multiple of its pitch, for bells and struck metal.</summary>
    public (float Ratio, float Depth) Clang { get; init; }

    public static Tone Noise(Filter filter, float seconds, float gain = 1) =>
        new(Wave.Noise, 0f, seconds, gain) { Filter = filter };

    public float[] Render()
    {
        float[] samples = new float[Track.ToSamples(Seconds)];
        var carrier = new Oscillator(Wave, unchecked((uint)samples.Length * 2654435761));
        var modulator = new Oscillator(Wave.Sine, 0);
        Filter filter = Filter;
        float level = 0;

        for (int start = 0; start < samples.Length; start += ControlInterval)
        {
            int end = Math.Min(start + ControlInterval, samples.Length);
            float time = (float)end / AudioMixer.SampleRate;
            float step = Pitch.At(time) * (1 + Vibrato.At(time)) / AudioMixer.SampleRate;
            float slope = (LevelAt(time) - level) / (end - start);
            filter.Tune(time);

            for (int i = start; i < end; i++)
            {
                level += slope;
                float bend = Clang.Depth > 0 ? modulator.Next(step * Clang.Ratio) * Clang.Depth * level : 0;
                samples[i] = filter.Pass(carrier.Next(step, bend)) * level * Gain;
            }
        }

        return samples;
    }

    private float LevelAt(float time)
    {
        float fallen = (time - Attack) / (Decay ?? Seconds - Attack);
        float level = time < Attack ? time / Attack : Sustain + ((1 - Sustain) * MathF.Exp(-DecayDepth * fallen));
        return level * Math.Clamp((Seconds - time) / Release, 0, 1) * (1 + Tremolo.At(time));
    }
}

/// <summary>The raw shape of a <see cref="Tone"/>.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>A frequency that slides through equal intervals in equal times, then stays where it arrived.</summary>
internal readonly record struct Glide(float From, float To, float Seconds)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, 0);

    public float At(float time) => time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}

/// <summary>A slow swing of pitch or loudness; the depth is a fraction of the steady value.</summary>
internal readonly record struct Wobble(float Hertz, float Depth)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Hertz * time);
}
