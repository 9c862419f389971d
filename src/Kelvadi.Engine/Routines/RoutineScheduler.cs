namespace Kelvadi.Engine.Routines;

/// <summary>Resumes routines when their waits end, in the order in which they were started.</summary>
public sealed class RoutineScheduler(World world)
{
    private readonly Roster<Routine> _running = new();

    /// <summary>Runs a routine that belongs to no object, and so outlives every scene, up to its first wait.</summary>
    public Routine Run(IEnumerator<Wait> body) => Run(body, null);

    internal Routine Run(IEnumerator<Wait> body, Component? owner)
    {
        var routine = new Routine(world, body, owner);
        _running.Add(routine);
        owner?.Routines.Add(routine);
        if (owner is null || owner.Object.IsActiveInScene)
            routine.Resume();
        else
            routine.Stop();

        return routine;
    }

    internal void Forget(Routine routine)
    {
        _running.Remove(routine);
        routine.Owner?.Routines.Remove(routine);
    }

    internal void ResumeDue()
    {
        foreach (Routine routine in _running)
            routine.ResumeIfDue();
    }

    internal void ResumeAtEndOfFrame()
    {
        foreach (Routine routine in _running)
        {
            if (routine.WaitsForEndOfFrame)
                routine.Resume();
        }
    }
}
