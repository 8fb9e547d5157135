namespace Ovanti.Engine;

/// <summary>
/// For an observer: what some voices and the music add to the mix, each kept apart and carried through the same gains
/// and the same delay as the mix itself, so that it is what the loudspeaker plays of them.
/// </summary>
internal sealed class MixLanes(int lanes, int framesPerBlock, int delayFrames)
{
    private readonly float[][] _sound = Make(lanes + 1, 2 * framesPerBlock);
    private readonly float[][] _delayed = Make(lanes + 1, 2 * delayFrames);
    private readonly int[] _owner = new int[lanes + 1];
    private int _cursor;

    /// <summary>The lane that carries the music.</summary>
    public const int Music = 0;

    public int FramesPerBlock => framesPerBlock;

    /// <summary>Gives a voice a lane if one is free; -1 if none is.</summary>
    public int Take(int voice)
    {
        int lane = Array.IndexOf(_owner, 0, 1);
        if (lane > 0)
        {
            _owner[lane] = voice;
            Array.Clear(_delayed[lane]);
        }

        return lane;
    }

    public void Free(int lane) => _owner[lane] = 0;

    public bool IsTaken(int lane) => _owner[lane] != 0;

    public int Owner(int lane) => _owner[lane];

    public int Count => _owner.Length;

    /// <summary>The lane's sound for this block, cleared at its start.</summary>
    public Span<float> Sound(int lane, int frames) => _sound[lane].AsSpan(0, 2 * frames);

    public void Clear(int frames)
    {
        foreach (float[] sound in _sound)
        {
            sound.AsSpan(0, 2 * frames).Clear();
        }
    }

    /// <summary>Scales a lane frame by frame, as its sum was scaled.</summary>
    public void Scale(int lane, ReadOnlySpan<float> gains)
    {
        Span<float> sound = _sound[lane];
        for (int i = 0; i < gains.Length; i++)
        {
            sound[2 * i] *= gains[i];
            sound[(2 * i) + 1] *= gains[i];
        }
    }

    /// <summary>Delays every lane as the limiter delays the mix, and then scales them all by its gains.</summary>
    public void Limit(ReadOnlySpan<float> gains)
    {
        int length = _delayed[0].Length / 2;
        int cursor = _cursor;
        for (int lane = 0; lane < _owner.Length; lane++)
        {
            if (lane != Music && !IsTaken(lane))
            {
                continue;
            }

            Span<float> sound = _sound[lane];
            Span<float> delayed = _delayed[lane];
            cursor = _cursor;
            for (int i = 0; i < gains.Length; i++)
            {
                (float left, float right) = (delayed[2 * cursor], delayed[(2 * cursor) + 1]);
                (delayed[2 * cursor], delayed[(2 * cursor) + 1]) = (sound[2 * i], sound[(2 * i) + 1]);
                (sound[2 * i], sound[(2 * i) + 1]) = (left * gains[i], right * gains[i]);
                cursor = (cursor + 1) % length;
            }
        }

        _cursor = cursor;
    }

    private static float[][] Make(int count, int length) => [.. Enumerable.Range(0, count).Select(_ => new float[length])];
}
