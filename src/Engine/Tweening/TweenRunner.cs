namespace Ovanti.Engine;

/// <summary>Steps a world's tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    /// <summary>
    /// A restarted tween leaves a gap in its old place, so that the order of the rest, and of a step under way, stays.
    /// </summary>
    private readonly List<Tween?> _tweens = [];

    public void Add(Tween tween)
    {
        tween.IsQueued = true;
        _tweens.Add(tween);
    }

    /// <summary>Moves a tween to the end, where a new one would go.</summary>
    public void Requeue(Tween tween)
    {
        if (tween.IsQueued)
        {
            _tweens[_tweens.IndexOf(tween)] = null;
        }

        Add(tween);
    }

    public void Stop(SceneObject owner)
    {
        foreach (Tween? tween in _tweens)
        {
            if (tween?.Owner == owner)
            {
                tween.Stop();
            }
        }
    }

    public void Step(Clock clock)
    {
        // A tween that another one starts takes its first step next time.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsRunning: true } tween)
            {
                tween.Step(clock);
            }
        }

        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i] is not { } tween)
            {
                continue;
            }

            if (tween.IsRunning)
            {
                _tweens[kept++] = tween;
            }
            else
            {
                tween.IsQueued = false;
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
