namespace Garnolt.Engine;

/// <summary>Resumes a run's frame routines in the order in which they were started.</summary>
sealed class RoutineScheduler(Run run)
{
    readonly List<Routine> routines = [];

    /// <summary>Takes the routine's first step at once. One without a host lasts whatever is switched off.</summary>
    public Routine Start(Component? host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host is { Owner.IsActive: false })
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        try
        {
            routine.Advance(run.Time);
        }
        catch (Exception error) when (run.Survives(error))
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host) routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            try
            {
                if (routine.IsDue(run.Time, endOfFrame)) routine.Advance(run.Time);
            }
            catch (Exception error) when (run.Survives(error))
            {
                routine.Stop();
            }
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
