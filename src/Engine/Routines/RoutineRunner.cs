/*
 * Keeps the started routines in a list and resumes those that are due, first in RunFrame and then,
 * for those waiting on the end of the frame, in RunEndOfFrame, which also drops the finished ones.
 */
namespace Engine;

/// <summary>Steps the running routines, in the order they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    static RoutineRunner() => Runtime.OnReset(Running.Clear);

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Resume();
    }

    public static void RunFrame() => Resume(static routine => routine.IsDue);

    public static void RunEndOfFrame()
    {
        Resume(static routine => routine.WaitsForEndOfFrame);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private static void Resume(Predicate<Routine> isDue)
    {
        // Routines started by a resumed one have already run to their first yield in Start, so
        // this pass leaves them out.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (isDue(Running[i]))
            {
                Running[i].Resume();
            }
        }
    }
}
