using System.Collections;

namespace Lumora.ExLib.Coroutines;

/// <summary>A slot for one routine that takes no arguments.</summary>
public sealed class CoroutineObject(SceneComponent owner) : CoroutineObjectBase(owner)
{
    private Func<IEnumerator>? routine;

    public Func<IEnumerator>? GetRoutine() => routine;

    public bool Start(Func<IEnumerator> routine, bool force = false) =>
        Start(ref this.routine, routine, routine, force);
}

/// <summary>A slot for one routine that takes one argument.</summary>
public sealed class CoroutineObject<T>(SceneComponent owner) : CoroutineObjectBase(owner)
{
    private Func<T, IEnumerator>? routine;

    public Func<T, IEnumerator>? GetRoutine() => routine;

    public bool Start(Func<T, IEnumerator> routine, T arg, bool force = false) =>
        Start(ref this.routine, routine, () => routine(arg), force);
}

/// <summary>A slot for one routine that takes two arguments.</summary>
public sealed class CoroutineObject<T1, T2>(SceneComponent owner) : CoroutineObjectBase(owner)
{
    private Func<T1, T2, IEnumerator>? routine;

    public Func<T1, T2, IEnumerator>? GetRoutine() => routine;

    public bool Start(Func<T1, T2, IEnumerator> routine, T1 arg1, T2 arg2, bool force = false) =>
        Start(ref this.routine, routine, () => routine(arg1, arg2), force);
}

/// <summary>A slot for one routine that takes three arguments.</summary>
public sealed class CoroutineObject<T1, T2, T3>(SceneComponent owner) : CoroutineObjectBase(owner)
{
    private Func<T1, T2, T3, IEnumerator>? routine;

    public Func<T1, T2, T3, IEnumerator>? GetRoutine() => routine;

    public bool Start(Func<T1, T2, T3, IEnumerator> routine, T1 arg1, T2 arg2, T3 arg3, bool force = false) =>
        Start(ref this.routine, routine, () => routine(arg1, arg2, arg3), force);
}

/// <summary>A slot for one routine that takes four arguments.</summary>
public sealed class CoroutineObject<T1, T2, T3, T4>(SceneComponent owner) : CoroutineObjectBase(owner)
{
    private Func<T1, T2, T3, T4, IEnumerator>? routine;

    public Func<T1, T2, T3, T4, IEnumerator>? GetRoutine() => routine;

    public bool Start(Func<T1, T2, T3, T4, IEnumerator> routine, T1 arg1, T2 arg2, T3 arg3, T4 arg4, bool force = false) =>
        Start(ref this.routine, routine, () => routine(arg1, arg2, arg3, arg4), force);
}
