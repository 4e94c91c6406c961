using System.Collections;

namespace Lumora.ExLib.Coroutines;

/// <summary>Something that may have a routine under way.</summary>
public interface ICoroutineObjectBase
{
    bool IsProcessing { get; }
}

/// <summary>A slot for one routine on a component, which refuses or replaces a second start.</summary>
public abstract class CoroutineObjectBase(SceneComponent owner) : ICoroutineObjectBase
{
    private SceneComponent owner = owner;
    private Routine? coroutine;

    /// <summary>Stays set when the engine cuts the routine short, until it is stopped or restarted by force.</summary>
    public bool IsProcessing => coroutine is not null;

    public SceneComponent GetOwner() => owner;

    public Routine? GetCoroutine() => coroutine;

    /// <returns>Whether a routine was under way.</returns>
    public bool Stop()
    {
        var wasProcessing = IsProcessing;
        coroutine?.Stop();
        coroutine = null;
        return wasProcessing;
    }

    protected void SetOwner(SceneComponent value) => owner = value;

    protected void SetCoroutine(Routine? value) => coroutine = value;

    private protected bool Start<TRoutine>(ref TRoutine? stored, TRoutine routine, Func<IEnumerator> call, bool force)
    {
        if ((IsProcessing && !force) || !owner.SceneObject.IsActive)
        {
            return false;
        }

        Stop();
        stored = routine;
        var hasEnded = false;
        var started = owner.StartRoutine(RunToEnd());

        // The first step is taken inside the start, and may be the last.
        coroutine = hasEnded ? null : started;
        return true;

        IEnumerator RunToEnd()
        {
            yield return call();
            (coroutine, hasEnded) = (null, true);
        }
    }
}
