using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Starts the engine on a host, steps it frame by frame and stops it.</summary>
public static class Runtime
{
    private static readonly List<Action> Resets = [];
    private static float frameSeconds;
    private static bool isStepping;
    private static bool quitRequested;

    /// <summary>Raised on quitting, after the components' quit hooks and while the scenes still stand.</summary>
    public static event Action? Quitting;

    /// <summary>Raised last of all, after every quit, disable and destroy hook.</summary>
    public static event Action? Stopped;

    /// <summary>Raised after the components have heard of the change.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised after the components have heard of the change.</summary>
    public static event Action<bool>? PauseChanged;

    [AllowNull]
    public static Host Host { get => field ?? throw new InvalidOperationException("The engine has not been started."); private set; }

    public static bool IsPlaying { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Reads types and content files in the background, for a later start to find and to report faults in.</summary>
    public static void ReadAhead(RuntimeOptions options) =>
        Task.Run(() => new ContentLibrary(options.ContentFolders, TypeCatalog.Of(options.Assemblies)));

    /// <summary>Forgets any earlier run, runs the boot steps and loads the first scene.</summary>
    public static void Start(Host host, RuntimeOptions options)
    {
        Reset();
        Host = host;
        GameThread.Claim();
        Rng.Seed(options.Seed ?? Environment.TickCount);
        var types = TypeCatalog.Of(options.Assemblies);
        Assets.Open(options.ContentFolders, types);
        IsPlaying = true;
        Assets.HoldingBack(() => types.BootSteps.ForEach(step => step()));
        if (options.FirstScene is { } scene)
        {
            Scenes.Load(scene);
        }
    }

    /// <summary>Runs one frame that covers <paramref name="realSeconds"/> of real time.</summary>
    public static void Step(float realSeconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        GameThread.Claim();
        (frameSeconds, isStepping) = (realSeconds, true);
        Host.BeginFrame(realSeconds);
        FrameLoop.Root.Execute();
        isStepping = false;
        if (quitRequested)
        {
            Quit();
        }
    }

    public static void SetFocus(bool hasFocus)
    {
        if (IsPlaying && HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            if (!hasFocus)
            {
                InputQueue.ReleaseAll();
            }

            Broadcast(component => component.OnFocusChanged(hasFocus));
            Raise(FocusChanged, listener => listener(hasFocus));
        }
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPlaying && IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Broadcast(component => component.OnPauseChanged(isPaused));
            Raise(PauseChanged, listener => listener(isPaused));
        }
    }

    /// <summary>Ends the game in order; asked for during a frame, it waits for that frame's end.</summary>
    public static void Quit()
    {
        quitRequested = isStepping;
        if (!IsPlaying || isStepping)
        {
            return;
        }

        Broadcast(component => component.OnQuitting());
        Raise(Quitting, listener => listener());
        Scenes.UnloadAll();
        Scenes.Kept.Unload();
        Assets.DisableAll();
        Raise(Stopped, listener => listener());
        IsPlaying = false;
    }

    /// <summary>Registers, once a process, how a class returns its static state to that of a fresh process.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    /// <summary>Drops all process-wide state without running a single hook, as if the process had been killed.</summary>
    public static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }

        (Quitting, Stopped, FocusChanged, PauseChanged, Host) = (null, null, null, null, null);
        (IsPlaying, HasFocus, IsPaused, isStepping, quitRequested) = (false, true, false, false, false);
    }

    internal static void AdvanceClock() => Time.Advance(frameSeconds);

    private static void Broadcast(Action<SceneComponent> hook)
    {
        foreach (var component in Objects.FindAll<SceneComponent>().Where(each => each.IsAlive()))
        {
            Log.Guard(component, hook);
        }
    }

    private static void Raise<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener, call);
        }
    }
}
