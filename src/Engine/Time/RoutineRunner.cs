namespace Ovanti.Engine;

/// <summary>Resumes a world's routines, oldest first.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly WorkLine<Routine> _routines = new();

    public Routine Start(IEnumerable<Wait> steps, Component owner) => Run(new Routine(steps, owner));

    /// <summary>Runs a kept routine from its start, at the end of the line as a new one would.</summary>
    public Routine Restart(Routine routine)
    {
        routine.Begin();
        _routines.Remove(routine);
        return Run(routine);
    }

    public void Step()
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i] is { IsRunning: true } routine && routine.IsDue(clock))
            {
                routine.Resume(clock);
            }
        }

        _routines.DropEnded();
    }

    private Routine Run(Routine routine)
    {
        if (routine.IsRunning)
        {
            _routines.Add(routine);
            routine.Resume(clock);
        }

        return routine;
    }
}
