namespace Ovanti.Engine;

/// <summary>
/// A safety net under the ceiling: it hears each frame a few milliseconds before it lets it out, so it can lower the
/// gain in time, and lets go slowly. Every clip is mastered under a peak that keeps it from here: a cue alone never
/// reaches it, nor the home screen's tune with its taps; in a battle it catches only a rare pile-up of peaks.
/// </summary>
internal sealed class Limiter
{
    /// <summary>-1.5 dBFS, which leaves room for the peaks between samples.</summary>
    public const float Ceiling = 0.8414f;

    private const int LookAheadFrames = AudioMixer.SampleRate * 3 / 1000;

    /// <summary>The gain recovers over about a fifth of a second.</summary>
    private const float ReleasePerFrame = 5f / AudioMixer.SampleRate;

    private readonly float[] _delayed = new float[2 * LookAheadFrames];
    private readonly float[] _needed = [.. Enumerable.Repeat(1f, LookAheadFrames)];
    private int _cursor;
    private int _reducing;
    private float _gain = 1;

    /// <summary>The lowest gain of the last buffer.</summary>
    public float LeastGain { get; private set; } = 1;

    /// <summary>The highest magnitude that came in with the last buffer.</summary>
    public float PeakIn { get; private set; }

    /// <summary>The frames that a frame waits before it leaves.</summary>
    public const int DelayFrames = LookAheadFrames;

    /// <param name="gains">Gets the gain given to each frame that leaves.</param>
    public void Process(Span<float> stereo, Span<float> gains)
    {
        (LeastGain, PeakIn) = (1, 0);
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            PeakIn = MathF.Max(PeakIn, peak);
            float needed = peak > Ceiling ? Ceiling / peak : 1;

            float leaving = _needed[_cursor];
            _reducing += (needed < 1 ? 1 : 0) - (leaving < 1 ? 1 : 0);
            _needed[_cursor] = needed;
            float aim = _reducing == 0 ? 1 : Least();
            _gain = aim < _gain
                ? MathF.Max(aim, _gain - ((1 - aim) / LookAheadFrames))
                : _gain + ((1 - _gain) * ReleasePerFrame);

            // Whatever the ramp, the frame that leaves now never passes the ceiling.
            float gain = MathF.Min(_gain, leaving);
            LeastGain = MathF.Min(LeastGain, gain);
            gains[i / 2] = gain;

            (float left, float right) = (_delayed[2 * _cursor], _delayed[(2 * _cursor) + 1]);
            (_delayed[2 * _cursor], _delayed[(2 * _cursor) + 1]) = (stereo[i], stereo[i + 1]);
            (stereo[i], stereo[i + 1]) = (left * gain, right * gain);
            _cursor = (_cursor + 1) % LookAheadFrames;
        }
    }

    private float Least()
    {
        float least = 1;
        foreach (float needed in _needed)
        {
            least = MathF.Min(least, needed);
        }

        return least;
    }
}
