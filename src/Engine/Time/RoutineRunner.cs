namespace Ovanti.Engine;

/// <summary>Resumes a world's routines, oldest first.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    /// <summary>A restarted routine leaves a gap in its old place, so that the order of the rest stays.</summary>
    private readonly List<Routine?> _routines = [];

    public Routine Start(IEnumerable<Wait> steps, Component owner) => Run(new Routine(steps, owner));

    /// <summary>Runs a kept routine from its start, at the end of the line as a new one would.</summary>
    public Routine Restart(Routine routine)
    {
        routine.Begin();
        if (routine.IsQueued)
        {
            _routines[_routines.IndexOf(routine)] = null;
            routine.IsQueued = false;
        }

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

        int kept = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i] is not { } routine)
            {
                continue;
            }

            if (routine.IsRunning)
            {
                _routines[kept++] = routine;
            }
            else
            {
                routine.IsQueued = false;
            }
        }

        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    private Routine Run(Routine routine)
    {
        if (routine.IsRunning)
        {
            routine.IsQueued = true;
            _routines.Add(routine);
            routine.Resume(clock);
        }

        return routine;
    }
}
