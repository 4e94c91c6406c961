/*
 * Passes static calls on to a single GlobalComponent, which the boot step creates on a hidden
 * object that outlives scene changes. Listeners, timers, routines and posted actions are held by
 * that component; only the reference to it is kept here. Whatever goes through Global throws
 * InvalidOperationException before Init has run, and again after a runtime reset until the next
 * Init. Saved data is prepared in Init too, since the time of the first launch is recorded there.
 */
using System.Collections;

namespace Lumora;

/// <summary>Frame callbacks, timers, routines and a main-thread queue for code that owns no component, kept across scene loads.</summary>
public static class App
{
    private const string FirstOpenKey = "first_open_timestamp";

    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    private static GlobalComponent? globalComponent;

    /// <summary>
    /// A reset clears the static reference, so that a component from before it is not used again
    /// and Global throws until Init supplies a new one.
    /// </summary>
    static App() => Runtime.OnReset(() => globalComponent = null);

    /// <summary>
    /// Gives UnixEpoch while no first launch has been saved, so that value means "not recorded"
    /// rather than a real date.
    /// </summary>
    public static DateTime GetAppFirstOpenTimestamp => Data.Load(FirstOpenKey, UnixEpoch);

    private static GlobalComponent Global => globalComponent ?? throw new InvalidOperationException("The application has not started.");

    [BootStep]
    internal static void Init()
    {
        var app = new SceneObject("App") { Marks = ObjectMarks.Hidden };
        Init(app.AddComponent<GlobalComponent>());
        Objects.KeepAcrossScenes(app);
    }

    /// <summary>
    /// The order matters: Data.Init has to come before the timestamp, which looks up and may save a
    /// key. This overload takes a component that already exists, so it needs neither the hidden
    /// object nor the scene handling.
    /// </summary>
    internal static void Init(GlobalComponent component)
    {
        globalComponent = component;
        Data.Init();
        SetAppFirstOpenTimestamp();
    }

    public static void SetAppFirstOpenTimestamp()
    {
        // The key is written only when it is missing, so later launches and repeated calls keep
        // the first time.
        if (!Data.HasKey(FirstOpenKey))
        {
            Data.Save(FirstOpenKey, Runtime.Host.Now);
        }
    }

    /// <summary>
    /// Any mode other than Unscaled, even an undefined value, gets the scaled delta.
    /// </summary>
    public static float DeltaTime(TimeMode mode) => mode == TimeMode.Unscaled ? Time.UnscaledDelta : Time.Delta;

    public static void EnableEngineDebugLog(bool isEnabled) => Log.Enabled = isEnabled;

    /// <summary>
    /// Adding the same action twice makes it run twice a frame, unlike the pause, focus and quit
    /// callbacks below, which are kept to one entry. Each addition needs a removal of its own.
    /// </summary>
    public static void AddListener(UpdateMode mode, Action action)
    {
        switch (mode)
        {
            case UpdateMode.Update:
                Global.OnUpdate += action;
                break;
            case UpdateMode.FixedUpdate:
                Global.OnFixedUpdate += action;
                break;
            case UpdateMode.LateUpdate:
                Global.OnLateUpdate += action;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    /// <summary>
    /// Delegates are matched by target and method, so pass the same instance or method group that
    /// was added; a lambda written out again at the call would match nothing and be ignored
    /// silently.
    /// </summary>
    public static void RemoveListener(UpdateMode mode, Action action)
    {
        switch (mode)
        {
            case UpdateMode.Update:
                Global.OnUpdate -= action;
                break;
            case UpdateMode.FixedUpdate:
                Global.OnFixedUpdate -= action;
                break;
            case UpdateMode.LateUpdate:
                Global.OnLateUpdate -= action;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    public static void AddPauseCallback(Action<bool> callback)
    {
        // Removing first makes a repeated registration harmless: the callback still runs once,
        // though it moves to the end of the calling order.
        Global.OnGamePause -= callback;
        Global.OnGamePause += callback;
    }

    public static void RemovePauseCallback(Action<bool> callback) => Global.OnGamePause -= callback;

    public static void AddFocusCallback(Action<bool> callback)
    {
        Global.OnGameFocus -= callback;
        Global.OnGameFocus += callback;
    }

    public static void RemoveFocusCallback(Action<bool> callback) => Global.OnGameFocus -= callback;

    public static void AddQuitCallback(Action callback)
    {
        Global.OnGameQuit -= callback;
        Global.OnGameQuit += callback;
    }

    public static void RemoveQuitCallback(Action callback) => Global.OnGameQuit -= callback;

    /// <summary>Runs <paramref name="action"/> on the game thread in the next frame. Any thread may call this.</summary>
    public static void RunOnMainThread(Action action) => Global.Posted.Post(action);

    /// <summary>
    /// A null action becomes an empty one, so the result can be invoked without a check. Global is
    /// looked up when the wrapper is invoked, not here, so a callback may be wrapped before the
    /// application has started.
    /// </summary>
    public static Action ToMainThread(Action? action) => action is null ? static () => { } : () => RunOnMainThread(action);

    /// <summary>
    /// The argument is captured when the wrapper is called and handed over later, so a mutable
    /// object may have changed by the time the action sees it.
    /// </summary>
    public static Action<T> ToMainThread<T>(Action<T>? action) =>
        action is null ? static _ => { }
    : a => RunOnMainThread(() => action(a));

    public static Action<T1, T2> ToMainThread<T1, T2>(Action<T1, T2>? action) =>
        action is null ? static (_, _) => { }
    : (a, b) => RunOnMainThread(() => action(a, b));

    public static Action<T1, T2, T3> ToMainThread<T1, T2, T3>(Action<T1, T2, T3>? action) =>
        action is null ? static (_, _, _) => { }
    : (a, b, c) => RunOnMainThread(() => action(a, b, c));

    /// <summary>Starts a timer, in seconds; <paramref name="onUpdate"/> hears the elapsed time each frame.</summary>
    public static DelayHandle Delay(
        float duration, Action? onComplete, Action<float>? onUpdate = null, bool isLooped = false, bool useRealTime = false) =>
        Delay(null, duration, onComplete, onUpdate, isLooped, useRealTime);

    /// <summary>Starts a timer that ends silently when <paramref name="target"/> is destroyed.</summary>
    public static DelayHandle Delay(
        SceneComponent? target,
        float duration,
        Action? onComplete,
        Action<float>? onUpdate = null,
        bool isLooped = false,
        bool useRealTime = false) =>
        Global.Timers.Add(new DelayHandle(duration, onComplete, onUpdate, isLooped, useRealTime, target));

    /// <summary>
    /// A null handle is accepted here and in the two methods below, so a caller need not check
    /// whether its timer was ever started.
    /// </summary>
    public static void CancelDelay(DelayHandle? delayHandle) => delayHandle?.Cancel();

    public static void PauseDelay(DelayHandle? delayHandle) => delayHandle?.Pause();

    public static void ResumeDelay(DelayHandle? delayHandle) => delayHandle?.Resume();

    /// <summary>
    /// Also reaches timers added since the last step, which have not yet been updated once. Their
    /// callbacks do not run.
    /// </summary>
    public static void CancelAllDelay() => Global.Timers.CancelAll();

    public static void PauseAllDelay() => Global.Timers.PauseAll();

    public static void ResumeAllDelay() => Global.Timers.ResumeAll();

    /// <summary>Runs a routine that outlives scene changes. Its first step is taken inside this call.</summary>
    public static AsyncProcessHandle StartCoroutine(IEnumerator routine) => Global.StartCoroutine(routine);

    /// <summary>Stops a running routine. Its handle never terminates, so nothing should be waiting for it.</summary>
    public static void StopCoroutine(AsyncProcessHandle handle) => Global.StopCoroutine(handle);

    /// <summary>
    /// The flag is read when a routine starts, so routines already running keep the behaviour they
    /// began with. With it off, an error is reported only through the handle.
    /// </summary>
    public static void DisableThrowException() => Global.ThrowException = false;

    public static void EnableThrowException() => Global.ThrowException = true;
}
