namespace Ovanti.Engine;

/// <summary>Steps a world's tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly WorkLine<Tween> _tweens = new();

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Moves a tween to the end, where a new one would go.</summary>
    public void Requeue(Tween tween)
    {
        _tweens.Remove(tween);
        _tweens.Add(tween);
    }

    public void Stop(SceneObject owner)
    {
        for (int i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i] is { } tween && tween.Owner == owner)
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

        _tweens.DropEnded();
    }
}
