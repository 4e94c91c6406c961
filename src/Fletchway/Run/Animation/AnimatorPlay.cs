/*
 * Plays clips through an AnimatorComponent and keeps one lap timer, which a new Play replaces.
 * Initialize must come first, as it finds or adds that component. Clip events arrive separately
 * through OnClipEvent and are matched by name with the registered actions. Disabling the object
 * cancels the lap timer and the component's timers, but leaves the registrations for Clear to
 * remove.
 */
using Engine.Animation;

namespace Fletchway;

/// <summary>Plays clips by name with a call at each lap, and hands the clips' events to whoever registered for them.</summary>
public class AnimatorPlay : GameComponent, IObject, IClipListener
{
    public const int AnyLayer = -1;

    private const float ReplayFade = 0.15f;

    private readonly List<string> listEventRegister = [];
    private readonly Dictionary<string, Action> dicRegister = [];

    /// <summary>The length of a cross-fade, in seconds.</summary>
    [Authored] private float normalizedTime = 0.15f;

    private AnimatorComponent? animatorComponent;
    private DelayHandle? delayHandleComplete;

    private AnimatorComponent Animator => animatorComponent ?? throw new InvalidOperationException($"'{Name}' is not initialised.");

    public virtual void Initialize()
    {
        animatorComponent = GetComponent<AnimatorComponent>() ?? SceneObject.AddComponent<AnimatorComponent>();
        animatorComponent.Initialize();
    }

    public virtual void Clear()
    {
        listEventRegister.Clear();
        dicRegister.Clear();
        App.CancelDelay(delayHandleComplete);
    }

    public void RegisterEvent(string eventName, Action action)
    {
        listEventRegister.Add(eventName);
        // Actions under one name are chained and run in the order of registration; the first is
        // added to null, which gives the action itself.
        dicRegister[eventName] = dicRegister.GetValueOrDefault(eventName) + action;
    }

    /// <summary>Drops every action that is registered under the name.</summary>
    public void UnRegisterEvent(string eventName, Action action)
    {
        if (listEventRegister.Remove(eventName))
        {
            dicRegister.Remove(eventName);
        }
    }

    public void EventFunction(string eventName)
    {
        // Both collections must know the name. After two registrations and one removal the list
        // still holds it, but the dictionary does not, so nothing runs.
        if (listEventRegister.Contains(eventName) && dicRegister.TryGetValue(eventName, out var action))
        {
            action();
        }
    }

    void IClipListener.OnClipEvent(string eventName) => EventFunction(eventName);

    /// <summary>Plays a clip, and reports each clip length until the returned timer or the next play ends that.</summary>
    public DelayHandle? Play(
        string animationName, float animationSpeed = 1, int layer = AnyLayer, Action? actionCompleted = null, bool isUnScaleTime = false)
    {
        // Cancelled before the clip is looked up, so the previous clip's laps stop even when the
        // new name is unknown.
        App.CancelDelay(delayHandleComplete);
        Animator.ChangeUpdateMode(isUnScaleTime ? TimeMode.Unscaled : TimeMode.Normal);
        var clip = Animator.Play(animationName, animationSpeed, layer, normalizedTime);
        return clip is null ? null : delayHandleComplete = Animator.OnComplete(clip, actionCompleted, isLoop: true);
    }

    /// <summary>Plays a clip <paramref name="count"/> times, and at least once.</summary>
    public virtual void Play(
        string animationName, int count, Action? actionPartComplete, Action? actionCompleted, bool isUnScaleTime = false)
    {
        // Declared apart from its assignment because OnLap captures it. With an unknown clip name
        // it stays null, and neither callback runs.
        DelayHandle? laps = null;
        laps = Play(animationName, 1, AnyLayer, OnLap, isUnScaleTime);

        void OnLap()
        {
            actionPartComplete?.Invoke();
            // With a count of 3, laps one and two leave 2 and 1 and replay the clip, and lap three
            // leaves 0 and finishes. A count of 0 or less also finishes after the first lap.
            if (--count > 0)
            {
                // Goes straight to the component, because this class's own Play would cancel the
                // timer that is counting the laps.
                Animator.Play(animationName, 1, AnyLayer, ReplayFade);
                return;
            }

            actionCompleted?.Invoke();
            // Cancels this run's own timer and not the field: actionCompleted may have started
            // another clip, whose timer the field then holds.
            App.CancelDelay(laps);
        }
    }

    public virtual void UpdateSpeedPerSecond(float speed, string parameter, float durationTime = 1) =>
        UpdateSpeed(speed * durationTime, parameter);

    public void UpdateSpeed(float speed, string parameter) => Animator.SetParameter(parameter, speed);

    public void UpdateSpeed(float speed) => Animator.Speed = speed;

    public virtual void SetLayerWeight(int layer, float value) => Animator.SetLayerWeight(layer, value);

    protected override void OnDisabled()
    {
        App.CancelDelay(delayHandleComplete);
        // The component is null if the object is disabled before Initialize.
        animatorComponent?.Clear();
    }
}
