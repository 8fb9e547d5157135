namespace Ovanti.Engine;

/// <summary>
/// A sequence that waits across steps. It ends with its last step, or when its owner's object goes inactive.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component _owner;
    private readonly int _generation;
    private readonly int _activation;
    private Wait _wait;
    private double _due;
    private long _lastStep;
    private bool _ended;

    internal Routine(IEnumerable<Wait> steps, Component owner)
    {
        _steps = steps.GetEnumerator();
        _owner = owner;
        _generation = owner.RoutineGeneration;
        _activation = owner.SceneObject.Activation;
        _ended = !owner.SceneObject.IsActive;
    }

    public bool IsRunning =>
        !_ended && _generation == _owner.RoutineGeneration && _activation == _owner.SceneObject.Activation;

    public void Stop() => _ended = true;

    internal bool IsDue(Clock clock) =>
        clock.StepCount > _lastStep && clock.HasReached(_due, _wait.TimeBase) && (_wait.Condition?.Invoke() ?? true);

    internal void Resume(Clock clock)
    {
        _lastStep = clock.StepCount;
        if (!_steps.MoveNext())
        {
            _ended = true;
            return;
        }

        _wait = _steps.Current;
        _due = clock.Now(_wait.TimeBase) + _wait.Duration;
    }
}
