/*
 * Sorts pointer events into clicks, double clicks, long clicks and holds, according to clickType.
 * OnPointerDown opens a press and may start a routine that times it, OnPointerUp or OnPointerExit
 * closes it, and OnPointerClick then decides whether the click counts. IsRelease, IsPrevent and
 * isPressSpent describe the current press and are reset by the next one, while clickedOnce spans
 * two clicks. The timing routines run on the button, but the repeat guard runs on App, so
 * OnDisabled has to stop both.
 */
using System.Collections;
using Engine.UI;
using Lumora.Sound;
using Lumora.Tracking;

namespace Lumora.UI;

/// <summary>A button with six click modes, a guard against repeated taps, a press motion, a sound and an analytics event.</summary>
public partial class UIButton : Button, IButton
{
    private const float DOUBLE_CLICK_TIME_INTERVAL = 0.2f;
    private const float LONG_CLICK_TIME_INTERVAL = 0.5f;

    public InspectorEvent onDoubleClick = new();
    public InspectorEvent onLongClick = new();
    public InspectorEvent onPointerUp = new();
    public ButtonHoldEvent onHold = new();

    [Authored] private EButtonClickType clickType;
    [Authored] private bool allowMultipleClick;
    [Authored] private float timeDisableButton = 0.2f;
    [Authored] private float doubleClickInterval = DOUBLE_CLICK_TIME_INTERVAL;
    [Authored] private float longClickInterval = LONG_CLICK_TIME_INTERVAL;
    [Authored] private float delayDetectHold = 0.2f;
    [Authored] private bool ignoreTimeScale;
    [Authored] private bool enabledSound;
    [Authored] private Audio? audioClick;
    [Authored] private ScriptableEventAudio? audioPlayEvent;
    [Authored] private bool enabledTracking;
    [Authored] private ScriptableTrackingNoParam? trackingEvent;

    private Routine? pressWatch;
    private AsyncProcessHandle? repeatGuard;
    private bool clickedOnce;

    // Set once the press has become a long click or a hold, which takes the place of the click that ends it.
    private bool isPressSpent;

    /// <summary>No press is in progress.</summary>
    public bool IsRelease { get; set; } = true;

    /// <summary>The pointer left the button during this press, so its click is dropped.</summary>
    public bool IsPrevent { get; set; }

    private bool IsDetectSingleClick => clickType is not (EButtonClickType.OnlyDoubleClick or EButtonClickType.Delayed);

    private bool IsDetectDoubleClick =>
        clickType is EButtonClickType.OnlyDoubleClick or EButtonClickType.Instant or EButtonClickType.Delayed;

    private bool IsDetectLongCLick => clickType == EButtonClickType.LongClick;

    private bool IsDetectHold => clickType == EButtonClickType.Hold;

    private float DeltaTime => ignoreTimeScale ? Time.UnscaledDelta : Time.Delta;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The resting scale has to be read before any motion changes it, since later squashes are
        // multiples of it.
        DefaultScale = AffectObject.LocalScale;
        OnClick.AddListener(PlaySound);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The guard belongs to App, so StopAllRoutines below does not reach it.
        if (repeatGuard is { IsTerminated: false })
        {
            App.StopCoroutine(repeatGuard);
        }

        StopAllRoutines();
        // A guard stopped halfway never reaches its own last step, and the button would come back
        // unable to respond.
        Interactable = true;
        clickedOnce = isPressSpent = false;
        ResetMotion();
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        IsRelease = IsPrevent = isPressSpent = false;
        StopRoutine(pressWatch);
        if (Interactable && (IsDetectLongCLick || IsDetectHold))
        {
            pressWatch = StartRoutine(IsDetectHold ? WatchHold() : WatchLongClick());
        }

        PlayPressMotion();
    }

    public override void OnPointerUp(Pointer pointer)
    {
        // Leaving the button has already released the press, so the real pointer up that follows
        // is ignored and onPointerUp fires once per press.
        if (IsRelease)
        {
            return;
        }

        base.OnPointerUp(pointer);
        IsRelease = true;
        onPointerUp.Invoke();

        // A hold ends here and not with its click: a press that turns into a scroll gets none.
        StopRoutine(pressWatch);
        PlayReleaseMotion();
    }

    public override void OnPointerExit(Pointer pointer)
    {
        if (IsRelease)
        {
            return;
        }

        base.OnPointerExit(pointer);
        // Set before the release and kept until the next press, so that a click arriving
        // afterwards is still refused.
        IsPrevent = true;
        OnPointerUp(pointer);
    }

    public override void OnPointerClick(Pointer pointer)
    {
        // A click with no press before it passes, because IsPrevent is set only by leaving the
        // button.
        if ((IsRelease && IsPrevent) || !Interactable || isPressSpent)
        {
            return;
        }

        if (enabledTracking && clickType is EButtonClickType.OnlySingleClick or EButtonClickType.Instant)
        {
            trackingEvent?.Track();
        }

        if (IsDetectSingleClick)
        {
            base.OnPointerClick(pointer);
        }

        // Interactable is read again because a click listener may have just turned it off; the
        // guard would otherwise turn it back on when it ends.
        if (clickType == EButtonClickType.OnlySingleClick && !allowMultipleClick && Interactable)
        {
            repeatGuard = App.StartCoroutine(GuardAgainstRepeats());
        }
        else if (IsDetectDoubleClick && IsLive)
        {
            CountClick(pointer);
        }
    }

    private void CountClick(Pointer pointer)
    {
        // The first click sets the flag and starts the watch; a second one clears it, which the
        // watch reads as a double click. No second routine is started.
        clickedOnce = !clickedOnce;
        if (clickedOnce)
        {
            StartRoutine(WatchDoubleClick(pointer));
        }
    }

    private IEnumerator WatchDoubleClick(Pointer pointer)
    {
        yield return null;
        // With an interval of 0.2 and frames of 0.1 seconds, the flag is checked one and two
        // frames after the first click, and on the third the wait is over.
        for (var waited = 0f; waited < doubleClickInterval; waited += DeltaTime)
        {
            if (!clickedOnce)
            {
                Announce(onDoubleClick);
                yield break;
            }

            yield return null;
        }

        // Clearing the flag makes the next click a first one again. Only Delayed still owes a
        // single click here; Instant has already given it.
        clickedOnce = false;
        if (clickType == EButtonClickType.Delayed)
        {
            base.OnPointerClick(pointer);
        }
    }

    private IEnumerator WatchLongClick()
    {
        for (var held = 0f; held < longClickInterval; held += DeltaTime)
        {
            yield return Wait.EndOfFrame;
        }

        // Marked before the listeners run, so the click that ends this press is dropped even if
        // nothing was announced.
        isPressSpent = true;
        Announce(onLongClick);
    }

    private IEnumerator WatchHold()
    {
        yield return Seconds(delayDetectHold);
        isPressSpent = true;
        // Time counts from the end of delayDetectHold, not from the press: at 0.02 seconds a
        // frame, listeners hear 0.02, 0.04 and so on. The loop has no end of its own and runs
        // until the release or OnDisabled stops it.
        for (var held = DeltaTime; ; held += DeltaTime)
        {
            if (Responds)
            {
                onHold.Invoke(held);
            }

            yield return null;
        }
    }

    private IEnumerator GuardAgainstRepeats()
    {
        Interactable = false;
        yield return Seconds(timeDisableButton);
        Interactable = true;
    }

    private Wait Seconds(float seconds) => ignoreTimeScale ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    /// <summary>
    /// Ordinary clicks get their sound from the OnClick listener added in OnCreated; these gestures
    /// have events of their own, so the sound is played here.
    /// </summary>
    private void Announce(InspectorEvent gesture)
    {
        if (Responds)
        {
            PlaySound();
            gesture.Invoke();
        }
    }

    private void PlaySound() => audioPlayEvent?.RaiseIf(enabledSound, audioClick);

    /// <summary>Carries the seconds that the button has been held.</summary>
    public sealed class ButtonHoldEvent : InspectorEvent<float>;
}
