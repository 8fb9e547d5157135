namespace Ovanti.Engine;

/// <summary>Steps a world's tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Stop(SceneObject owner)
    {
        foreach (Tween tween in _tweens)
        {
            if (tween.Owner == owner)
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
            if (_tweens[i].IsRunning)
            {
                _tweens[i].Step(clock);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
