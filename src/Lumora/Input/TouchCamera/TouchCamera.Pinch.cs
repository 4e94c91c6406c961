/*
 * Turns a two-finger gesture into camera tilt, zoom and turn. The pinch events mostly record:
 * OnPinchStart stores the starting zoom, ground point and finger distance, and OnPinchUpdate
 * settles the mode and sets target values. UpdatePinch, called every late frame, eases the Lerp
 * fields towards those targets, moves the camera and ends by shifting it so that the stored ground
 * point is back under its grip. A pinch moves nothing until _isTiltModeEvaluated is set, and its
 * later steps measure from the values that OnPinchStart stored.
 */
namespace Lumora.MobileInput;

// Two fingers: undecided until they have moved a little, then a tilt, or a zoom and turn around the ground between them.
public partial class TouchCamera
{
    private const float PINCH_DISTANCE_FOR_TILT_BREAKOUT = 0.05f;
    private const float PINCH_ACCUM_BREAKOUT = 0.025f;
    private const float ClosestFingers = 0.0001f;

    [Authored] private bool isPinchModeExclusive = true;
    [Authored] private float customZoomSensitivity = 1f;
    [Authored] private float rotationDetectionDeltaThreshold = 0.25f;
    [Authored] private float rotationMinPinchDistance = 0.125f;
    [Authored] private float rotationLockThreshold = 2.5f;
    [Authored] private float pinchModeDetectionMoveTreshold = 0.025f;
    [Authored] private float pinchTiltModeThreshold = 0.0075f;
    [Authored] private float pinchTiltSpeed = 180f;

    private float _pinchStartCamZoomSize;
    private Vector3 _pinchStartIntersectionCenter;
    private Vector3 _pinchCenterCurrent;
    private Vector3 _pinchCenterCurrentLerp;
    private float _pinchDistanceStart;
    private float _pinchDistanceCurrent;
    private float _pinchDistanceCurrentLerp;
    private float _pinchAngleCurrent;
    private float _pinchAngleCurrentLerp;
    private float _pinchAngleLastFrame;
    private float _pinchTiltCurrent;
    /// <summary>
    /// Sums the sizes of the tilt steps, while _pinchTiltCurrent keeps their signs: 0.01 up and
    /// 0.01 down leave 0 there but 0.02 here.
    /// </summary>
    private float _pinchTiltAccumulated;
    private float _pinchTiltLastFrame;
    /// <summary>
    /// Once the twist has opened this lock, it stays open until ResetPinchRotation closes it.
    /// </summary>
    private bool _isRotationLock = true;
    private bool _isRotationActivated;
    private bool _isTiltModeEvaluated;
    private bool _isPinchTiltMode;

    public bool IsPinching { get; private set; }

    private bool IsOnlyTilting => _isPinchTiltMode && isPinchModeExclusive;

    public void ResetPinchRotation(float angle)
    {
        _pinchAngleCurrent = _pinchAngleCurrentLerp = _pinchAngleLastFrame = angle;
        _isRotationLock = true;
    }

    private void OnPinchStart(Vector3 center, float distance)
    {
        FollowTerrainUnder(center);
        _pinchStartCamZoomSize = CamZoom;
        _pinchStartIntersectionCenter = GroundUnder(center);
        _pinchCenterCurrent = _pinchCenterCurrentLerp = center;
        _pinchDistanceStart = _pinchDistanceCurrent = _pinchDistanceCurrentLerp = distance;
        _targetPositionClamped = Position;
        ResetPinchRotation(0f);
        _pinchTiltCurrent = _pinchTiltAccumulated = _pinchTiltLastFrame = 0f;
        _isPinchTiltMode = _isRotationActivated = false;
        // With tilt disabled there is nothing to decide, so the pinch may zoom and turn from its
        // first frame.
        _isTiltModeEvaluated = !EnableTilt;
        IsPinching = true;
    }

    private void OnPinchUpdate(PinchData pinch)
    {
        if (EnableTilt)
        {
            DecideOnTilt(pinch);
        }

        // The distance is measured from the start of the pinch, so the zoom catches up once the
        // mode is settled, but twist made before that is dropped.
        if (!_isTiltModeEvaluated)
        {
            return;
        }

        if (isPinchModeExclusive)
        {
            // When the modes are mixed, the centre stays where the pinch began, so sliding both
            // fingers does not pan.
            _pinchCenterCurrent = pinch.pinchCenter;
            if (_isPinchTiltMode && WasMistakenForTilt(pinch))
            {
                OnPinchStart(pinch.pinchCenter, pinch.pinchDistance);
                // OnPinchStart has just reopened the decision; left open, the same pinch could be
                // judged a tilt again.
                _isTiltModeEvaluated = true;
            }
        }

        _pinchDistanceCurrent = pinch.pinchDistance;
        if (EnableRotation)
        {
            TrackTwist(pinch);
        }
    }

    private void OnPinchStop()
    {
        IsPinching = _isPinchTiltMode = _isTiltModeEvaluated = false;
        DragCameraMoveVector.Clear();
    }

    private void DecideOnTilt(PinchData pinch)
    {
        _pinchTiltCurrent += pinch.pinchTiltDelta;
        _pinchTiltAccumulated += MathF.Abs(pinch.pinchTiltDelta);
        // With the default thresholds, 0.03 of finger movement settles the mode: a net tilt of
        // 0.01 makes it a tilt, 0.005 does not.
        if (!_isTiltModeEvaluated && pinch.pinchTotalFingerMovement > pinchModeDetectionMoveTreshold)
        {
            _isTiltModeEvaluated = true;
            _isPinchTiltMode = MathF.Abs(_pinchTiltCurrent) > pinchTiltModeThreshold;
            // UpdateCameraTilt turns about the ground at the screen centre, so a pure tilt is
            // anchored there and not between the fingers.
            _pinchStartIntersectionCenter = IsOnlyTilting ? GroundUnder(ScreenCenter) : _pinchStartIntersectionCenter;
        }
    }

    /// <summary>
    /// Holds when the fingers tilted little in total but spread, closed or twisted clearly. The
    /// angle is the one from the previous update, because TrackTwist runs later.
    /// </summary>
    private bool WasMistakenForTilt(PinchData pinch) =>
        _pinchTiltAccumulated < PINCH_ACCUM_BREAKOUT
        && (MathF.Abs(_pinchDistanceStart - pinch.pinchDistance) > PINCH_DISTANCE_FOR_TILT_BREAKOUT
            || (EnableRotation && MathF.Abs(_pinchAngleCurrent) > rotationLockThreshold));

    private void TrackTwist(PinchData pinch)
    {
        if (MathF.Abs(pinch.pinchAngleDeltaNormalized) > rotationDetectionDeltaThreshold)
        {
            _pinchAngleCurrent += pinch.pinchAngleDelta;
        }

        // The angle between fingers that almost touch is mostly noise.
        bool areApart = pinch.pinchDistance > rotationMinPinchDistance;
        // Discards the angle gathered while the fingers were too close and closes the lock, so the
        // camera does not jump when they part.
        if (areApart && !_isRotationActivated)
        {
            ResetPinchRotation(0f);
        }

        _isRotationActivated = areApart;
    }

    private void UpdatePinch(float seconds)
    {
        if (!IsPinching)
        {
            SpringTiltBack(seconds);
        }

        if (!IsPinching || !_isTiltModeEvaluated)
        {
            return;
        }

        if (_isPinchTiltMode || !isPinchModeExclusive)
        {
            // Applies only the change since the last frame: going from 0 to 0.01 at speed 180 asks
            // for -1.8 degrees. The first call includes the tilt gathered while undecided.
            UpdateCameraTilt((_pinchTiltLastFrame - _pinchTiltCurrent) * pinchTiltSpeed);
            _pinchTiltLastFrame = _pinchTiltCurrent;
        }

        if (!IsOnlyTilting)
        {
            float share = FollowShare(seconds);
            _pinchCenterCurrentLerp = Vector3.Lerp(_pinchCenterCurrentLerp, _pinchCenterCurrent, share);
            FollowTwist(share);
            FollowSpread(share);
        }

        // Comes last because the steps above can shift the ground under the grip.
        DoPositionUpdateForTilt(isSpringBack: false);
    }

    private void FollowTwist(float share)
    {
        _isRotationLock &= !(_isRotationActivated && MathF.Abs(_pinchAngleCurrent) >= rotationLockThreshold);
        if (_isRotationLock)
        {
            return;
        }

        // With a share of 0.25 and a target of 4 degrees, the camera turns 1 degree in the first
        // frame and 0.75 in the next.
        _pinchAngleCurrentLerp = float.Lerp(_pinchAngleCurrentLerp, _pinchAngleCurrent, share);
        if (_isRotationActivated)
        {
            // The pivot doesn't matter: the camera is anchored to the ground under the fingers again afterwards.
            RotateAround(Position, _pinchAngleCurrentLerp - _pinchAngleLastFrame);
            _pinchAngleLastFrame = _pinchAngleCurrentLerp;
        }
    }

    private void FollowSpread(float share)
    {
        _pinchDistanceCurrentLerp = float.Lerp(_pinchDistanceCurrentLerp, _pinchDistanceCurrent, share);
        // A sensitivity of 0 keeps the starting distance and so the zoom, and 1 follows the
        // fingers exactly.
        float distance = float.Lerp(_pinchDistanceStart, _pinchDistanceCurrentLerp, customZoomSensitivity);
        // Computed from the starting values, so no error builds up: a zoom of 8 becomes 4 when the
        // distance grows from 0.2 to 0.4. The lower limit prevents a division by zero.
        float zoom = _pinchStartCamZoomSize * _pinchDistanceStart / float.Max(distance, ClosestFingers);
        ZoomWithTilt(Scalar.Clamp(zoom, CamZoomMin - CamOverzoomMargin, CamZoomMax + CamOverzoomMargin));
    }

    /// <summary>Moves the camera so that the ground at which the pinch took hold is under the fingers again.</summary>
    private void DoPositionUpdateForTilt(bool isSpringBack)
    {
        var grip = isSpringBack || IsOnlyTilting ? ScreenCenter : _pinchCenterCurrentLerp;
        // If the grip held the ground at x = 3 and is now over x = 5, the slip is 2 and the camera
        // moves back by 2. A spring-back with mixed modes has no slip and is only clamped.
        var slip = isSpringBack && !isPinchModeExclusive ? Vector3.Zero : GroundUnder(grip) - _pinchStartIntersectionCenter;
        Position = _targetPositionClamped = GetClampToBoundaries(Position - slip);
    }
}
