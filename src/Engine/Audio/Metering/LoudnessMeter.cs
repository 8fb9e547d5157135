namespace Ovanti.Engine;

/// <summary>
/// Measures programme loudness in LUFS the broadcast way: K-weighted power in 400 ms blocks that overlap by three
/// quarters, gated absolutely at -70 LUFS and then 10 LU under the mean; and the true peak in dBTP.
/// </summary>
/// <remarks>Every channel counts fully, so a tone in both channels of a pair reads 3 dB louder than in one.</remarks>
public sealed class LoudnessMeter
{
    /// <summary>What no sound at all reads.</summary>
    public const double Silence = double.NegativeInfinity;

    /// <summary>The length of the window over which a moment's loudness is taken.</summary>
    public const float BlockSeconds = 0.4f;

    private const double Offset = -0.691;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;
    private const double RangeGate = -20;
    private const double RangeLow = 0.1;
    private const double RangeHigh = 0.95;
    private const int QuartersPerBlock = 4;
    private const int QuartersPerShortTerm = 30;
    private const double QuarterSeconds = 0.1;

    private readonly int _channels;
    private readonly int _quarterFrames;
    private readonly KWeighting[] _weighting;
    private readonly TruePeak[] _peaks;
    private readonly List<double> _quarters = [];
    private double _power;
    private int _frames;
    private int _channel;

    public LoudnessMeter(int channels, int sampleRate = AudioMixer.SampleRate)
    {
        _channels = channels;
        _quarterFrames = (int)Math.Round(sampleRate * QuarterSeconds);
        _weighting = [.. Enumerable.Range(0, channels).Select(_ => new KWeighting(sampleRate))];
        _peaks = [.. Enumerable.Range(0, channels).Select(_ => new TruePeak())];
    }

    /// <summary>Gated loudness of everything added so far.</summary>
    public double Integrated
    {
        get
        {
            List<double> blocks = [.. Blocks().Where(power => ToLufs(power) > AbsoluteGate)];
            if (blocks.Count == 0)
            {
                return Silence;
            }

            double gate = ToLufs(blocks.Average()) + RelativeGate;
            return ToLufs(blocks.Where(power => ToLufs(power) > gate).DefaultIfEmpty(0).Average());
        }
    }

    /// <summary>The loudest 400 ms, on the 100 ms grid.</summary>
    public double LoudestMomentary => ToLufs(Blocks().DefaultIfEmpty(0).Max());

    /// <summary>The loudness of each 400 ms, every 100 ms.</summary>
    public IEnumerable<double> Momentary => Blocks().Select(ToLufs);

    /// <summary>The loudness of each 3 s, every 100 ms.</summary>
    public IEnumerable<double> ShortTerm => Blocks(QuartersPerShortTerm).Select(ToLufs);

    /// <summary>
    /// How far the loudness moves, in LU, the broadcast way: the spread from the 10th to the 95th percentile of the
    /// 3 s loudness, once what lies under -70 LUFS and 20 LU under the mean is gated out.
    /// </summary>
    public double LoudnessRange
    {
        get
        {
            List<double> blocks = [.. Blocks(QuartersPerShortTerm).Where(power => ToLufs(power) > AbsoluteGate)];
            if (blocks.Count == 0)
            {
                return 0;
            }

            double gate = ToLufs(blocks.Average()) + RangeGate;
            double[] kept = [.. blocks.Select(ToLufs).Where(lufs => lufs > gate).Order()];
            return Percentile(kept, RangeHigh) - Percentile(kept, RangeLow);
        }
    }

    public double TruePeakDb => 20 * Math.Log10(_peaks.Max(peak => peak.Peak));

    /// <summary>The loudness of a stretch of sound as one block, without gating; for a cue's first moments.</summary>
    public static double Of(ReadOnlySpan<float> interleaved, int channels)
    {
        var weighting = new KWeighting[channels];
        Array.Fill(weighting, new KWeighting(AudioMixer.SampleRate));
        double power = 0;
        for (int i = 0; i < interleaved.Length; i++)
        {
            double weighted = weighting[i % channels].Pass(interleaved[i]);
            power += weighted * weighted;
        }

        return ToLufs(power * channels / Math.Max(1, interleaved.Length));
    }

    public static double ToLufs(double power) => power > 0 ? Offset + (10 * Math.Log10(power)) : Silence;

    public void Add(ReadOnlySpan<float> interleaved)
    {
        foreach (float sample in interleaved)
        {
            double weighted = _weighting[_channel].Pass(sample);
            _power += weighted * weighted;
            _peaks[_channel].Add(sample);
            if (++_channel < _channels)
            {
                continue;
            }

            _channel = 0;
            if (++_frames == _quarterFrames)
            {
                _quarters.Add(_power / _quarterFrames);
                (_power, _frames) = (0, 0);
            }
        }
    }

    /// <summary>The mean power of every whole block of so many 100 ms, each summed over the channels.</summary>
    private IEnumerable<double> Blocks(int quarters = QuartersPerBlock)
    {
        for (int end = quarters; end <= _quarters.Count; end++)
        {
            double sum = 0;
            for (int quarter = end - quarters; quarter < end; quarter++)
            {
                sum += _quarters[quarter];
            }

            yield return sum / quarters;
        }
    }

    /// <summary>The value at a share of a sorted list, read between its neighbours.</summary>
    private static double Percentile(double[] sorted, double share)
    {
        double place = share * (sorted.Length - 1);
        int below = (int)place;
        return below + 1 < sorted.Length
            ? sorted[below] + ((sorted[below + 1] - sorted[below]) * (place - below))
            : sorted[below];
    }
}
