using System.Collections;

namespace Engine;

/// <summary>A behaviour on a scene object: created, enabled, given a first frame, stepped, disabled and destroyed.</summary>
public abstract class SceneComponent : EngineObject
{
    [Authored] private bool enabled = true;

    private bool isCreated;
    private bool isLive;
    private List<Routine>? routines;

    internal ComponentSchedule.Ticket Ticket;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public sealed override string Name
    {
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Settle();
        }
    }

    /// <summary>True from the enable hook until the disable hook.</summary>
    public bool IsLive => isLive;

    private bool ShouldBeLive => enabled && !IsDestroyed && SceneObject.IsActive;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T RequireComponent<T>() where T : class => SceneObject.RequireComponent<T>();

    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentAbove<T>() where T : class => SceneObject.GetComponentAbove<T>();

    public T? GetComponentBelow<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentBelow<T>(includeInactive);

    public T[] GetComponentsBelow<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsBelow<T>(includeInactive);

    /// <summary>Runs the first step now and the rest over later frames, until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.IsActive)
        {
            Log.Error($"A routine cannot start on the inactive object '{Transform.Path}'.", this);
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Runs once content has filled the component, before its required fields are checked. Copies inherit the result.</summary>
    protected internal virtual void OnAuthored() { }

    /// <summary>Runs once, when the object is first active, even if the component is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, at the start of the first frame in which the component is enabled.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnQuitting() { }

    /// <summary>Runs whichever hooks are owed for the present flags. Hooks may change those flags and call it again.</summary>
    internal void Settle()
    {
        if (SceneObject is null)
        {
            return;
        }

        if (!isCreated && !IsDestroyed && SceneObject.IsActive)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        if (isLive != ShouldBeLive)
        {
            isLive = !isLive;
            ComponentSchedule.Refresh(this);
            Log.Guard(this, isLive ? static component => component.OnEnabled() : static component => component.OnDisabled());
        }

        if (IsDestroyed || !SceneObject.IsActive)
        {
            StopAllRoutines();
        }
    }

    internal void RunDestroyHook()
    {
        if (isCreated)
        {
            isCreated = false;
            Log.Guard(this, static component => component.OnDestroyed());
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
