/*
 * Each frame, OnFrame tries a pinch first; without one, FollowOneFinger starts, updates or stops a
 * drag, or looks for a tap. Presses and lifts are found by comparing the current touches with what
 * the last frame left in the fields, so RememberFrame has to run after the gestures. A drag or
 * pinch sets _isClickPrevented, which holds off taps until all fingers are up. Gesture assets that
 * are null are skipped.
 */
using Lumora.Scriptable;

namespace Lumora.MobileInput;

/// <summary>Turns the touches of each frame into taps, drags and pinches, and publishes them on gesture assets.</summary>
public partial class TouchInput : SceneComponent
{
    private const float DRAG_DURATION_THRESHOLD = 0.01f;

    /// <summary>The way a finger travelled before it counted as a drag is made up for within a tenth of a second.</summary>
    private const float CorrectionPerSecond = 10f;

    [Authored] private BoolVariable statusTouchOnLockedArea = null!;
    [Authored] private ScriptableInputStartDrag? onStartDrag;
    [Authored] private ScriptableInputUpdateDrag? onUpdateDrag;
    [Authored] private ScriptableInputStopDrag? onStopDrag;
    [Authored] private ScriptableInputFingerDown? onFingerDown;
    [Authored] private ScriptableInputFingerUp? onFingerUp;
    [Authored] private ScriptableInputClick? onClick;
    [Authored] private ScriptableInputLongTapUpdate? onLongTapUpdate;
    [Authored] private FloatReference clickDurationThreshold = null!;
    [Authored] private FloatReference doubleClickThreshold = null!;
    [Authored] private FloatReference dragThreshold = null!;
    [Authored] private BoolVariable longTapStartsDrag = null!;

    private readonly List<Vector3> _dragFinalMomentumVector = [];
    private float _realTimeOfLastFinderDown;
    private float _realTimeOfLastClick;
    private float _timeSinceDragStart;
    /// <summary>
    /// In the frame of a lift there is no touch left to read, so clicks and drag stops report this
    /// position.
    /// </summary>
    private Vector3 _lastFinger0DownPosition;
    /// <summary>
    /// Where the finger was pressed, until DragStart moves it to where the drag began.
    /// </summary>
    private Vector3 _dragStartPosition;
    private Vector3 _dragPreviousFramePosition;
    private Vector3 _dragStartOffset;
    private bool _isFingerDown;
    private bool _isDragging;
    private bool _isClickPrevented;
    private bool _wasFingerDownLastFrame;
    private bool _wasDraggingLastFrame;
    private bool _wasPinchingLastFrame;

    public bool IsTouchOnLockedArea
    {
        get => statusTouchOnLockedArea.Value;
        set => statusTouchOnLockedArea.Value = value;
    }

    public bool LongTapStartsDrag => longTapStartsDrag.Value;

    private static bool IsTouched => TouchWrapper.IsFingerDown;

    /// <summary>
    /// Indexes the active touches, so it needs at least one: check IsTouched first.
    /// </summary>
    private static Vector3 Finger0 => TouchWrapper.PositionOf(0);

    private float HeldFor => Time.UnscaledNow - _realTimeOfLastFinderDown;

    private bool IsLongTap => HeldFor > clickDurationThreshold.Value;

    protected override void OnFrame()
    {
        // OnFrame keeps the lock until no finger is left, even if the finger slides off the
        // element that set it.
        if (!IsTouched)
        {
            IsTouchOnLockedArea = false;
        }

        bool restarted = false;
        if (!IsTouchOnLockedArea && !FollowPinch())
        {
            // A finger left over from a pinch goes straight into a drag, without a new press or
            // the drag threshold.
            restarted = _wasPinchingLastFrame && IsTouched;
            FollowOneFinger(restarted);
        }

        // Must run before RememberFrame replaces the last position. The frame that leaves a pinch
        // is skipped, since touch 0 may now be the other finger and the jump would count as
        // momentum.
        if (_isDragging && !restarted && IsTouched)
        {
            _dragFinalMomentumVector.AddSample(Finger0 - _lastFinger0DownPosition);
        }

        RememberFrame();
        if (!IsTouched)
        {
            _isClickPrevented = false;
            // Comes after the gestures, so the finger-up event follows the click or drag stop of
            // the same frame.
            FingerUp();
        }
    }

    private static Vector3 GetTouchPositionRelative(Vector3 pixels) => pixels / new Vector3(Runtime.Host.ViewportSize, 1f);

    private static float GetRelativeDragDistance(Vector3 pos0, Vector3 pos1) => GetTouchPositionRelative(pos0 - pos1).Length();

    private void FollowOneFinger(bool leftFromPinch)
    {
        if (leftFromPinch)
        {
            DragStart(Finger0, isLongTap: false);
        }
        else if (_wasFingerDownLastFrame && IsTouched && !_isDragging)
        {
            DetectDrag();
        }

        // Also runs in the frame in which the drag has just started, so a start is followed at
        // once by an update.
        if (_isDragging && IsTouched)
        {
            DragUpdate(Finger0, Finger0 - _dragPreviousFramePosition);
            _dragPreviousFramePosition = Finger0;
        }
        else if (_isDragging)
        {
            DragStop(_lastFinger0DownPosition);
        }
        else if (!_wasPinchingLastFrame && !_wasDraggingLastFrame && !_isClickPrevented)
        {
            DetectTap();
        }
    }

    private void DetectDrag()
    {
        float longTap = clickDurationThreshold.Value;
        // Held for 0.2 with a threshold of 0.5 gives 0.4; a threshold near 0 gives 0 and avoids
        // the division.
        onLongTapUpdate?.Raise(Math.Approximately(longTap, 0f) ? 0f : Scalar.Clamp01(HeldFor / longTap));

        bool moved = HeldFor >= DRAG_DURATION_THRESHOLD && GetRelativeDragDistance(Finger0, _dragStartPosition) >= dragThreshold.Value;
        if (moved || (LongTapStartsDrag && IsLongTap))
        {
            // Taken before DragStart overwrites the press position: pressed at x = 100 and at 115
            // in the last frame, the offset is 15. The drag then starts at 115, and this frame's
            // movement becomes its first delta.
            _dragStartOffset = _lastFinger0DownPosition - _dragStartPosition;
            DragStart(_lastFinger0DownPosition, IsLongTap);
        }
    }

    private void DetectTap()
    {
        if (IsTouched && !_wasFingerDownLastFrame)
        {
            _realTimeOfLastFinderDown = Time.UnscaledNow;
            _dragStartPosition = _dragPreviousFramePosition = Finger0;
            FingerDown(new Vector3(TouchWrapper.AverageTouchPos, 0f));
        }
        else if (!IsTouched && _wasFingerDownLastFrame)
        {
            // Measured from lift to lift: with a threshold of 0.3, clicks at 1.0, 1.2 and 1.4 give
            // false, true and true.
            bool isDoubleClick = Time.UnscaledNow - _realTimeOfLastClick < doubleClickThreshold.Value;
            onClick?.Raise(_lastFinger0DownPosition, isDoubleClick, IsLongTap);
            _realTimeOfLastClick = Time.UnscaledNow;
        }
    }

    private void RememberFrame()
    {
        // The flag is frozen while locked, so a touch that was locked from its first frame ends
        // without a click.
        if (!IsTouchOnLockedArea)
        {
            _wasFingerDownLastFrame = IsTouched;
        }

        if (_wasFingerDownLastFrame && IsTouched)
        {
            _lastFinger0DownPosition = Finger0;
        }

        _wasDraggingLastFrame = _isDragging;
        _wasPinchingLastFrame = _isPinching;
    }

    private void FingerDown(Vector3 position)
    {
        _isFingerDown = true;
        onFingerDown?.Raise(position);
    }

    private void FingerUp()
    {
        // OnFrame calls this in every frame without touches, but the event is raised once for each
        // FingerDown.
        if (_isFingerDown)
        {
            _isFingerDown = false;
            onFingerUp?.Raise();
        }
    }

    private void DragStart(Vector3 position, bool isLongTap)
    {
        _isDragging = true;
        _dragStartPosition = _dragPreviousFramePosition = position;
        onStartDrag?.Raise(position, isLongTap);
        _isClickPrevented = true;
        _timeSinceDragStart = 0f;
        _dragFinalMomentumVector.Clear();
    }

    private void DragUpdate(Vector3 current, Vector3 delta)
    {
        if (onUpdateDrag is null)
        {
            return;
        }

        _timeSinceDragStart += Time.UnscaledDelta;
        // An offset of 20 pixels counts as 10 after 0.05 seconds, and in full from 0.1 seconds on.
        var correctionOffset = _dragStartOffset * Scalar.Clamp01(_timeSinceDragStart * CorrectionPerSecond);
        onUpdateDrag.Raise(_dragStartPosition, current, correctionOffset, delta);
        TouchInputEvent.UpdateDragRaise(_dragStartPosition, current, correctionOffset, delta);
    }

    private void DragStop(Vector3 stopPosition)
    {
        _isDragging = false;
        onStopDrag?.Raise(stopPosition, _dragFinalMomentumVector.Mean());
        _dragFinalMomentumVector.Clear();
    }
}
