/*
 * Follows a two-finger gesture as a small state machine: OnFrame calls FollowPinch in each frame
 * that is not locked. Two touches start a pinch, further frames with two update it, and fewer than
 * two stop it. The result decides whether OnFrame goes on to the one-finger gestures. Centre and
 * spread are in pixels, while distances and finger moves are fractions of the screen.
 */
using Lumora.Scriptable;

namespace Lumora.MobileInput;

// Two fingers: spreading, twisting, and sliding up or down together.
public partial class TouchInput
{
    [Authored] private ScriptableInputStartPinch? onStartPinch;
    [Authored] private ScriptableInputUpdatePinch? onUpdatePinch;
    [Authored] private ScriptableInputUpdateExtendPinch? onUpdateExtendPinch;
    [Authored] private ScriptableInputStopPinch? onStopPinch;
    [Authored] private FloatReference tiltVerticalThreshold = null!;
    [Authored] private FloatReference tiltHorizontalThreshold = null!;

    private bool _isPinching;
    private float _pinchStartDistance = 1f;
    private float _totalFingerMovement;
    private (Vector3 First, Vector3 Second) _touchPositionsLastFrame;

    private static Vector3 Finger1 => TouchWrapper.PositionOf(1);

    private static float GetPinchDistance(Vector3 pos0, Vector3 pos1) => GetRelativeDragDistance(pos0, pos1);

    /// <summary>
    /// Atan2 of the cross and dot products gives a signed angle whatever the lengths: from (1, 0)
    /// to (0, 1) it is Atan2(1, 0), or 90 degrees.
    /// </summary>
    private static float TwistDegrees(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector3.Dot(from, to)));

    /// <returns>Whether a pinch is under way.</returns>
    private bool FollowPinch()
    {
        // Three or more touches match no case: a running pinch stays on without events, and a new
        // one does not begin.
        switch (_isPinching, TouchWrapper.TouchCount)
        {
            case (false, 2):
                StartPinch();
                break;
            case (true, 2):
                UpdatePinch();
                break;
            case (true, < 2):
                StopPinch();
                break;
        }

        return _isPinching;
    }

    private void StartPinch()
    {
        _touchPositionsLastFrame = (Finger0, Finger1);
        _pinchStartDistance = GetPinchDistance(Finger0, Finger1);
        onStartPinch?.Raise((Finger0 + Finger1) / 2f, _pinchStartDistance);
        // Bars DetectTap until OnFrame finds no touch left.
        _isClickPrevented = _isPinching = true;
        _totalFingerMovement = 0f;
    }

    private void UpdatePinch()
    {
        var (last0, last1) = _touchPositionsLastFrame;
        var (span, lastSpan) = (Finger1 - Finger0, last1 - last0);
        var (move0, move1) = (GetTouchPositionRelative(Finger0 - last0), GetTouchPositionRelative(Finger1 - last1));
        var center = (Finger0 + Finger1) / 2f;
        float distance = GetPinchDistance(Finger0, Finger1);
        float twist = TwistDegrees(lastSpan, span);
        float spread = MathF.Abs(lastSpan.Length() - span.Length());
        _totalFingerMovement += move0.Length() + move1.Length();

        onUpdatePinch?.Raise(center, distance, _pinchStartDistance);
        // A twist of 6 degrees with a spread of 3 pixels is 2 when normalized; a spread near 0
        // gives 0 instead of a division by it.
        onUpdateExtendPinch?.Raise(new PinchData
        {
            pinchCenter = center,
            pinchDistance = distance,
            pinchStartDistance = _pinchStartDistance,
            pinchAngleDelta = twist,
            pinchAngleDeltaNormalized = Math.Approximately(spread, 0f) ? 0f : twist / spread,
            pinchTiltDelta = IsTilt(move0, move1, span) ? (move0.Y + move1.Y) / 2f : 0f,
            pinchTotalFingerMovement = _totalFingerMovement,
        });
        // Comes last, as the moves, twist and spread above are measured from the frame before.
        _touchPositionsLastFrame = (Finger0, Finger1);
    }

    /// <summary>Whether the fingers lie side by side and move mostly up, or mostly down, together.</summary>
    private bool IsTilt(Vector3 move0, Vector3 move1, Vector3 span)
    {
        // The upward part of each move's direction: 1 is straight up, -1 straight down, 0
        // sideways.
        var (rise0, rise1) = (move0.Normalized.Y, move1.Normalized.Y);
        return (rise0 >= 0f) == (rise1 >= 0f)
            && float.Min(MathF.Abs(rise0), MathF.Abs(rise1)) > tiltVerticalThreshold.Value
            && MathF.Abs(span.Normalized.X) >= tiltHorizontalThreshold.Value;
    }

    private void StopPinch()
    {
        // A finger that stays down starts a drag in this same frame, and DragStart leaves the
        // offset alone, so an earlier drag's correction has to be cleared here.
        _dragStartOffset = Vector3.Zero;
        onStopPinch?.Raise();
        _isPinching = false;
    }
}
