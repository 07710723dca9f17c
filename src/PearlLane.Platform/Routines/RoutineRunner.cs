/*
 * Holds the routines under way. Start runs the first stretch at once and lists the routine only if
 * it is still running.
 */
namespace PearlLane.Platform.Routines;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(isFirstStep: true);
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void Step()
    {
        // The count is read anew each time, because a resumed routine may start another.
        for (var i = 0; i < routines.Count; i++) routines[i].Resume(isFirstStep: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
