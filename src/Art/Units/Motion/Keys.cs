namespace Ovanti.Art;

/// <summary>Writes a clip as a run of stances, each reached so many seconds after the one before.</summary>
internal sealed class Keys(Stance first)
{
    private readonly List<(float Time, Stance Stance, Func<float, float> Ease)> _keys = [(0, first, Ease.Linear)];
    private readonly List<ClipEvent> _events = [];

    private float End => _keys[^1].Time;

    public Keys To(float seconds, Stance stance, Func<float, float>? ease = null)
    {
        _keys.Add((End + seconds, stance, ease ?? Ease.InOutSine));
        return this;
    }

    public Keys Hold(float seconds) => To(seconds, _keys[^1].Stance);

    /// <summary>Puts an event at the stance reached last.</summary>
    public Keys Mark(params ReadOnlySpan<string> eventNames)
    {
        foreach (string name in eventNames)
        {
            _events.Add(new ClipEvent(name, End));
        }

        return this;
    }

    public StanceClip Clip(string name, bool loops = false) => new(name, End, loops, At, [.. _events]);

    private Stance At(float time)
    {
        int next = 1;
        while (next < _keys.Count - 1 && _keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        return Stance.Lerp(from.Stance, to.Stance, to.Ease((time - from.Time) / (to.Time - from.Time)));
    }
}
