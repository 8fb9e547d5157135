namespace Ovanti.Engine;

/// <summary>
/// Carries a value from 0 to 1 over time. It runs from the moment it is made, or, if kept, from each restart; the
/// setters chain.
/// </summary>
public sealed class Tween : ILinedWork
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    private readonly Action<float> _apply;
    private float _duration;
    private Func<float, float> _ease = Ease.OutQuad;
    private Action? _onStart;
    private Action? _onComplete;
    private TimeBase _timeBase;
    private int _loops = 1;
    private bool _yoyo;
    private bool _started;
    private bool _ended;
    private double _elapsed;

    private Tween(SceneObject owner, float duration, Action<float> apply) =>
        (Owner, _duration, _apply) = (owner, duration, apply);

    public bool IsRunning => !_ended && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    bool ILinedWork.IsLined { get; set; }

    /// <summary>Starts a tween that hands its eased progress to <paramref name="apply"/> each step.</summary>
    /// <param name="owner">The tween stops with <c>StopTweens</c> on this object, or when it is destroyed.</param>
    public static Tween Run(SceneObject owner, float duration, Action<float> apply)
    {
        var tween = new Tween(owner, duration, apply);
        owner.World.Tweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// Makes a tween that stands still until <see cref="Restart"/>, so that an object which tweens again and again
    /// allocates nothing after its first.
    /// </summary>
    /// <param name="owner">As for <see cref="Run"/>.</param>
    public static Tween Kept(SceneObject owner, Action<float> apply) => new(owner, 0, apply) { _ended = true };

    /// <summary>
    /// Stops the tween and runs it again from its start, as a tween made now would, with the settings of one made now.
    /// </summary>
    public Tween Restart(float duration)
    {
        (_duration, _ease, _onStart, _onComplete, _timeBase) = (duration, Ease.OutQuad, null, null, TimeBase.Scaled);
        (_loops, _yoyo, _started, _ended, _elapsed) = (1, false, false, false, 0);
        Owner.World.Tweens.Requeue(this);
        return this;
    }

    /// <summary>Sets the curve, which is <see cref="Ease.OutQuad"/> unless said otherwise.</summary>
    public Tween WithEase(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <param name="count">How many passes, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Whether every second pass runs backward.</param>
    public Tween WithLoops(int count, bool yoyo = false)
    {
        (_loops, _yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Keeps the tween running while the game is paused.</summary>
    public Tween Unscaled()
    {
        _timeBase = TimeBase.Unscaled;
        return this;
    }

    /// <summary>Adds an action for the moment the delay is over, before the first value is applied.</summary>
    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion actions.</summary>
    public void Stop() => _ended = true;

    /// <summary>Jumps to the last value and runs the completion actions.</summary>
    public void Complete()
    {
        if (IsRunning)
        {
            _ended = true;
            Apply(_yoyo && _loops % 2 == 0 ? 0 : 1);
            _onComplete?.Invoke();
        }
    }

    internal void Step(Clock clock)
    {
        float deltaTime = _timeBase == TimeBase.Scaled ? clock.DeltaTime : Clock.StepSeconds;
        _elapsed += deltaTime;
        if (deltaTime == 0 || _elapsed < 0)
        {
            return;
        }

        if (_duration <= 0 || (_loops != Forever && _elapsed + Clock.Tolerance >= _duration * _loops))
        {
            Complete();
            return;
        }

        double passes = _elapsed / _duration;
        float progress = (float)(passes % 1);
        Apply(_yoyo && (long)passes % 2 == 1 ? 1 - progress : progress);
    }

    private void Apply(float progress)
    {
        if (!_started)
        {
            _started = true;
            _onStart?.Invoke();
        }

        _apply(_ease(progress));
    }
}
