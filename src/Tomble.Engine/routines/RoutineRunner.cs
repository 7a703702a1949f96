namespace Tomble.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Begin(Routine routine)
    {
        routine.Step();
        // Listed after its first step, so that a routine started inside it ends, and is waited for, in the same frame.
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(endOfFrame))
                routines[i].Step();
        }
        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
