namespace Ovanti.Engine;

/// <summary>Resumes a world's routines, oldest first.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerable<Wait> steps, Component owner)
    {
        var routine = new Routine(steps, owner);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
            routine.Resume(clock);
        }

        return routine;
    }

    public void Step()
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            Routine routine = _routines[i];
            if (routine.IsRunning && routine.IsDue(clock))
            {
                routine.Resume(clock);
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
