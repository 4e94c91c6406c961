using static Lumora.FrameLoop.FrameLoopTiming;

namespace Lumora.FrameLoop;

/// <summary>Calls plain objects at twelve points that it inserts into the engine's frame.</summary>
public static partial class GameLoop
{
    private static readonly FrameLoopRunner[] LoopRunners =
        [.. Enum.GetValues<FrameLoopTiming>().Select(timing => new FrameLoopRunner(timing is >= PreInitialization and <= PostStart))];

    private static readonly HashSet<IDisposable> Disposables = new(ReferenceEqualityComparer.Instance);

    static GameLoop() => Runtime.OnReset(ForgetAll);

    /// <summary>Registers <paramref name="action"/> under the object that it is bound to.</summary>
    public static void Register(Action action, FrameLoopTiming timing) =>
        Register(action.Target ?? throw new ArgumentException("The action is not bound to an object.", nameof(action)), action, timing);

    /// <summary>Registers <paramref name="action"/> under <paramref name="target"/>, which is disposed when it is unregistered.</summary>
    public static void Register(object target, Action action, FrameLoopTiming timing)
    {
        LoopRunners[(int)timing].Register(target, action);
        if (target is IDisposable disposable)
        {
            Disposables.Add(disposable);
        }
    }

    /// <summary>Binds each life-cycle interface that <paramref name="target"/> implements to its point.</summary>
    public static void Register(object target)
    {
        Bind<IInitialize>(target, static it => it.OnInitialize, PreInitialization);
        Bind<IPostInitialize>(target, static it => it.OnPostInitialize, PostInitialization);
        Bind<IStart>(target, static it => it.OnStartup, PreStart);
        Bind<IPostStart>(target, static it => it.OnPostStartup, PostStart);
        Bind<IFixedUpdate>(target, static it => it.OnFixedUpdate, PreFixedUpdate);
        Bind<IPostFixedUpdate>(target, static it => it.OnPostFixedUpdate, PostFixedUpdate);
        Bind<IUpdate>(target, static it => it.OnUpdate, PreUpdate);
        Bind<IPostUpdate>(target, static it => it.OnPostUpdate, PostUpdate);
        Bind<ILateUpdate>(target, static it => it.OnLateUpdate, PreLateUpdate);
        Bind<IPostLateUpdate>(target, static it => it.OnPostLateUpdate, PostLateUpdate);
    }

    /// <summary>Takes <paramref name="target"/> off one point, without disposing it.</summary>
    public static void Unregister(object target, FrameLoopTiming timing) => LoopRunners[(int)timing].Unregister(target);

    /// <summary>Takes <paramref name="target"/> off every point, and disposes it if it is disposable.</summary>
    public static void Unregister(object target)
    {
        foreach (var runner in LoopRunners)
        {
            runner.Unregister(target);
        }

        if (target is IDisposable disposable && Disposables.Remove(disposable))
        {
            disposable.Dispose();
        }
    }

    internal static void Quit()
    {
        // Emptied first: a target commonly unregisters itself when it is disposed.
        IDisposable[] remaining = [.. Disposables];
        ForgetAll();
        foreach (var disposable in remaining)
        {
            disposable.Dispose();
        }
    }

    private static void ForgetAll()
    {
        Array.ForEach(LoopRunners, static runner => runner.Clear());
        Disposables.Clear();
    }

    private static void Bind<T>(object target, Func<T, Action> callback, FrameLoopTiming timing)
        where T : class
    {
        if (target is T implementer)
        {
            Register(target, callback(implementer), timing);
        }
    }
}
