namespace Ovanti.Engine;

/// <summary>
/// For an observer: what some voices and the music add to the mix, each kept apart and carried through the same gains
/// and the same delay as the mix itself, so that it is what the loudspeaker plays of them.
/// </summary>
internal sealed class MixLanes(int lanes, int framesPerBlock, int delayFrames)
{
    /// <summary>The lane that carries the music.</summary>
    public const int Music = 0;

    private readonly float[][] _sound = Make(lanes + 1, 2 * framesPerBlock);
    private readonly float[][] _delayed = Make(lanes + 1, 2 * delayFrames);
    private readonly int[] _owner = new int[lanes + 1];
    private readonly MixPath[] _path = new MixPath[lanes + 1];
    private readonly bool[] _isClosing = new bool[lanes + 1];
    private int _cursor;

    /// <summary>Gives a voice a lane if one is free; -1 if none is.</summary>
    /// <param name="path">The sum that the voice plays into, whose gains the lane takes.</param>
    public int Take(int voice, MixPath path)
    {
        int lane = Array.IndexOf(_owner, 0, 1);
        if (lane > 0)
        {
            (_owner[lane], _path[lane], _isClosing[lane]) = (voice, path, false);
            Array.Clear(_delayed[lane]);
        }

        return lane;
    }

    public int Owner(int lane) => _owner[lane];

    /// <summary>Frees the lane once it has handed over this block, its voice's last.</summary>
    public void Close(int lane) => _isClosing[lane] = true;

    /// <summary>The lane's sound for this block, cleared at its start.</summary>
    public Span<float> Sound(int lane, int frames) => _sound[lane].AsSpan(0, 2 * frames);

    public void Clear(int frames)
    {
        foreach (float[] sound in _sound)
        {
            sound.AsSpan(0, 2 * frames).Clear();
        }
    }

    /// <summary>Scales each lane frame by frame as its sum was scaled, the music's included.</summary>
    /// <param name="gains">The gain of each frame of each sum, by path.</param>
    public void Scale(float[][] gains, int frames)
    {
        for (int lane = 0; lane < _owner.Length; lane++)
        {
            if (lane == Music || _owner[lane] != 0)
            {
                Span<float> sound = _sound[lane];
                float[] path = gains[(int)(lane == Music ? MixPath.Music : _path[lane])];
                for (int i = 0; i < frames; i++)
                {
                    sound[2 * i] *= path[i];
                    sound[(2 * i) + 1] *= path[i];
                }
            }
        }
    }

    /// <summary>Delays every lane as the limiter delays the mix, and then scales them all by its gains.</summary>
    public void Limit(ReadOnlySpan<float> gains)
    {
        int length = _delayed[0].Length / 2;
        int cursor = _cursor;
        for (int lane = 0; lane < _owner.Length; lane++)
        {
            if (lane != Music && _owner[lane] == 0)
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

    /// <summary>Hands each followed voice's block to the observer, and frees the lanes it no longer wants.</summary>
    public void Deliver(IMixObserver observer, int frames)
    {
        for (int lane = 1; lane < _owner.Length; lane++)
        {
            if (_owner[lane] != 0 && (!observer.Heard(_owner[lane], Sound(lane, frames)) || _isClosing[lane]))
            {
                _owner[lane] = 0;
            }
        }
    }

    private static float[][] Make(int count, int length) =>
        [.. Enumerable.Range(0, count).Select(_ => new float[length])];
}
