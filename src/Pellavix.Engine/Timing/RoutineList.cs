namespace Pellavix.Engine.Timing;

/// <summary>The routines of one scene, resumed in the order in which they were started.</summary>
internal sealed class RoutineList(Clock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsShown)
        {
            routine.Cancel();
            return routine;
        }
        // Listed before it runs, so that a first step that hides its own object also ends it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Resume(WaitKind moment)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(moment, clock))
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void CancelAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Cancel();
        }
    }
}
