namespace Lumora.UI;

/// <summary>Runs the routines of navigation, in which waiting for something already finished costs no frame.</summary>
/// <remarks>
/// A routine may yield a process handle (whose error is not its concern), a task (whose error ends it), another routine, or any other
/// value to let a frame pass. Its <c>finally</c> blocks run however it ends.
/// </remarks>
internal static class Steps
{
    /// <summary>Starts a routine that is given up, without an error, once its owner is destroyed.</summary>
    public static AsyncProcessHandle Start(EngineObject owner, IEnumerable<object?> routine) =>
        App.StartCoroutine(Frames(owner, routine).GetEnumerator());

    /// <summary>Waits for steps that already run side by side.</summary>
    public static IEnumerable<object?> Together(params AsyncProcessHandle?[] steps) => steps.OfType<AsyncProcessHandle>();

    private static IEnumerable<object?> Frames(EngineObject owner, IEnumerable<object?> routine)
    {
        using var steps = routine.GetEnumerator();
        while (!owner.IsDestroyed && steps.MoveNext())
        {
            foreach (var frame in FramesOfStep(owner, steps.Current))
            {
                yield return frame;
            }
        }
    }

    private static IEnumerable<object?> FramesOfStep(EngineObject owner, object? step) => step switch
    {
        IEnumerable<object?> routine => Frames(owner, routine),
        AsyncProcessHandle handle => Frames(owner, UntilTerminated(handle)),
        Task task => Frames(owner, UntilCompleted(task)),
        _ => [step],
    };

    private static IEnumerable<object?> UntilTerminated(AsyncProcessHandle handle)
    {
        while (!handle.IsTerminated)
        {
            yield return null;
        }
    }

    private static IEnumerable<object?> UntilCompleted(Task task)
    {
        while (!task.IsCompleted)
        {
            yield return null;
        }

        task.GetAwaiter().GetResult();
    }
}
