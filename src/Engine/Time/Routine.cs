namespace Ovanti.Engine;

/// <summary>
/// A sequence that waits across steps. It ends with its last step, or when its owner's object goes inactive.
/// </summary>
public sealed class Routine : ILinedWork
{
    private readonly IEnumerator<Wait>? _steps;
    private readonly Func<int, Wait?>? _stepNumbered;
    private readonly Component _owner;
    private int _generation;
    private int _activation;
    private int _stepsTaken;
    private int _runs;
    private Wait _wait;
    private double _due;
    private long _lastStep;
    private bool _ended;

    internal Routine(IEnumerable<Wait> steps, Component owner)
    {
        _steps = steps.GetEnumerator();
        _owner = owner;
        Begin();
    }

    internal Routine(Func<int, Wait?> step, Component owner)
    {
        _stepNumbered = step;
        _owner = owner;
        _ended = true;
    }

    public bool IsRunning =>
        !_ended && _generation == _owner.RoutineGeneration && _activation == _owner.SceneObject.Activation;

    bool ILinedWork.IsLined { get; set; }

    public void Stop() => _ended = true;

    /// <summary>Runs a kept routine again from its first step, as a routine started now would run.</summary>
    /// <exception cref="InvalidOperationException">It was started from a sequence, which runs once.</exception>
    public Routine Restart() =>
        _stepNumbered is not null
            ? _owner.World.Routines.Restart(this)
            : throw new InvalidOperationException("Only a kept routine runs again.");

    /// <summary>Goes back to the first step, under the owner's present state, as a routine started now would.</summary>
    internal void Begin()
    {
        (_generation, _activation) = (_owner.RoutineGeneration, _owner.SceneObject.Activation);
        (_ended, _stepsTaken, _lastStep) = (!_owner.SceneObject.IsActive, 0, 0);
        _runs++;
    }

    internal bool IsDue(Clock clock) =>
        clock.StepCount > _lastStep && clock.HasReached(_due, _wait.TimeBase) && (_wait.Condition?.Invoke() ?? true);

    internal void Resume(Clock clock)
    {
        _lastStep = clock.StepCount;
        int run = _runs;
        Wait? next = _stepNumbered is null ? _steps!.MoveNext() ? _steps.Current : null : _stepNumbered(_stepsTaken++);

        // A step that restarted its own routine has already resumed the new run.
        if (run != _runs)
        {
            return;
        }

        if (next is not { } wait)
        {
            _ended = true;
            return;
        }

        _wait = wait;
        _due = clock.Now(_wait.TimeBase) + _wait.Duration;
    }
}
