/*
 * Stopping a routine only marks it; the list shrinks at the end of a Resume pass, so routines may
 * start or stop others while it is walked.
 */
namespace Engine;

/// <summary>Resumes one game's routines in the order in which they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Exists() || !owner.Object.IsActive)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step runs, so that StopAllOf called from that step reaches it.
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is fixed first: routines started during the pass have already advanced in
        // Start.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(phase);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
