using System.Runtime.InteropServices;

namespace Ovanti.BattleSupport;

/// <summary>Pulls a world's mix one step at a time, as the loudspeaker would, and keeps what it heard.</summary>
public sealed class MixRecording(AudioMixer mixer)
{
    public const int FramesPerStep = AudioMixer.SampleRate / Clock.StepsPerSecond;

    /// <summary>A limiter that takes off more than this is working.</summary>
    private const double WorkingDb = -0.1;

    private const double DeepDipDb = -1;

    private readonly float[] _step = new float[2 * FramesPerStep];
    private readonly List<float> _samples = [];
    private readonly List<float> _limiterGains = [];

    /// <summary>Left and right, alternating.</summary>
    public IReadOnlyList<float> Samples => _samples;

    public float PeakBeforeLimiter { get; private set; }

    /// <summary>The lowest gain that the limiter used.</summary>
    public float LeastLimiterGain => _limiterGains.DefaultIfEmpty(1).Min();

    /// <summary>The share of steps in which the limiter took anything off.</summary>
    public double LimiterShare =>
        _limiterGains.Count(gain => Decibels(gain) < WorkingDb) / (double)Math.Max(1, _limiterGains.Count);

    /// <summary>How many times the limiter went more than a decibel down.</summary>
    public int DeepDips =>
        _limiterGains.Where((gain, i) => Deep(gain) && (i == 0 || !Deep(_limiterGains[i - 1]))).Count();

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>Mixes one step's worth of sound.</summary>
    public void Pull()
    {
        mixer.Mix(_step);
        _samples.AddRange(_step);
        _limiterGains.Add(mixer.LimiterGain);
        PeakBeforeLimiter = Math.Max(PeakBeforeLimiter, mixer.PeakBeforeLimiter);
    }

    public void Pull(float seconds)
    {
        for (int step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            Pull();
        }
    }

    /// <summary>Forgets what it has heard.</summary>
    public void Clear()
    {
        PeakBeforeLimiter = 0;
        _samples.Clear();
        _limiterGains.Clear();
    }

    public LoudnessMeter Measure()
    {
        var meter = new LoudnessMeter(channels: 2);
        meter.Add(CollectionsMarshal.AsSpan(_samples));
        return meter;
    }

    /// <summary>The share of the energy below 150 Hz, where small loudspeakers give up.</summary>
    public double LowShare() => LowShare(CollectionsMarshal.AsSpan(_samples));

    /// <inheritdoc cref="LowShare()"/>
    public static double LowShare(ReadOnlySpan<float> stereo)
    {
        var low = new LowBand();
        double all = 0, below = 0;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            double middle = (stereo[i] + stereo[i + 1]) / 2;
            double bass = low.Pass(middle);
            (all, below) = (all + (middle * middle), below + (bass * bass));
        }

        return below / Math.Max(all, double.Epsilon);
    }

    private static bool Deep(float gain) => Decibels(gain) < DeepDipDb;
}
