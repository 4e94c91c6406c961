/*
 * Wraps the animator found on or below its object, and looks up clips and clip events by name.
 * Initialize has to run first, since the other animator calls use the field it sets. OnComplete
 * and RegisterEvent start timers beside the animation and pass them to Keep, so that Clear can
 * cancel those still pending.
 */
using Engine.Animation;

namespace Fletchway;

/// <summary>Plays an animator's clips by name, and keeps timers for their ends and events.</summary>
public class AnimatorComponent : GameComponent, IObject
{
    private readonly List<DelayHandle> delayHandles = [];

    private Animator animator = null!;

    public float Speed
    {
        get => animator.Speed;
        set => animator.Speed = value;
    }

    public void Initialize() =>
        animator = GetComponentBelow<Animator>(includeInactive: true) ?? throw new InvalidOperationException($"'{Name}' has no animator.");

    /// <summary>
    /// Cancels the pending timers, so their actions no longer run; the clip itself plays on.
    /// </summary>
    public void Clear()
    {
        delayHandles.ForEach(App.CancelDelay);
        delayHandles.Clear();
    }

    public void SetLayerWeight(int layer, float value) => animator.SetLayerWeight(layer, value);

    public void SetParameter(string par, bool value) => animator.SetBool(par, value);

    public void SetParameter(string par, float value) => animator.SetFloat(par, value);

    public void ChangeUpdateMode(TimeMode updateMode) => animator.UnscaledTime = updateMode == TimeMode.Unscaled;

    public AnimationClip? GetAnimationClip(string name) => animator.Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>
    /// The cast to a nullable makes a missing event come back as null instead of a blank event.
    /// </summary>
    public ClipEvent? GetAnimationEvent(AnimationClip animationClip, string name) =>
        animationClip.Events.Cast<ClipEvent?>().FirstOrDefault(each => each?.Name == name);

    /// <summary>Plays the clip of this name and returns it, if there is one.</summary>
    public AnimationClip? Play(string animationName, float animationSpeed, int layer, float normalizedTime)
    {
        var clip = GetAnimationClip(animationName);
        if (clip is not null)
        {
            Play(clip, animationSpeed, layer, normalizedTime);
        }

        return clip;
    }

    /// <summary>Cross-fades into a clip over <paramref name="normalizedTime"/> seconds.</summary>
    public void Play(AnimationClip animationClip, float animationSpeed, int layer, float normalizedTime)
    {
        Speed = animationSpeed;
        animator.CrossFade(animationClip.Name, normalizedTime, layer);
    }

    /// <summary>
    /// The timer runs for the clip's length: looped on a 2-second clip, it calls at 2, 4 and 6
    /// seconds.
    /// </summary>
    public DelayHandle OnComplete(AnimationClip animationClip, Action? action, bool isLoop) =>
        Keep(App.Delay(this, animationClip.Length, action, isLooped: isLoop));

    public void RegisterEvent(AnimationClip animationClip, string eventName, Action action)
    {
        if (GetAnimationEvent(animationClip, eventName) is { } found)
        {
            // The event's time is counted from this call, so register as the clip starts. An
            // unknown event name sets no timer.
            Keep(App.Delay(this, found.Time, action));
        }
    }

    private DelayHandle Keep(DelayHandle handle)
    {
        // Finished timers are dropped at each addition, or the list would grow with every clip
        // played until Clear.
        delayHandles.RemoveAll(static each => each.IsDone);
        delayHandles.Add(handle);
        return handle;
    }
}
