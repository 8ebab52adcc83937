namespace Rivet.Engine;

/// <summary>Resumes a host's routines in the order in which they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int RunningCount => _routines.Count(routine => routine.IsRunning);

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.IsActiveInHierarchy)
        {
            routine.Stop();
            Log.Error($"A routine of {owner.GetType().Name} cannot start, because {owner.Name} is not active");
            return routine;
        }

        _routines.Add(routine);
        routine.Resume(null);
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void Resume(RoutinePhase phase)
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);

        // Routines that start during this pass have just run, and wait for the next.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(phase);
        }
    }
}
