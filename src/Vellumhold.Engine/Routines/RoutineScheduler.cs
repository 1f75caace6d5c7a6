/*
 * Start takes a routine's first step at once, and Resume continues the listed ones in each pass.
 */
namespace Vellumhold.Engine;

/// <summary>Resumes the routines of a run, in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, Run.Current.Clock);
        if (!owner.SceneObject.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        owner.SceneObject.Own(routine);
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // The count is taken beforehand, so a routine started during this pass, which has already
        // made its first step, is not resumed until the next.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(atEndOfFrame);
        if (atEndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
