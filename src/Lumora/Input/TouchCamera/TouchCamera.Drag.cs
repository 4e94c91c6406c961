/*
 * Scrolls the camera with a finger, lets it coast after release and pulls it back from the limits.
 * The gesture handlers only set a target position or a scroll velocity; UpdatePosition moves the
 * camera from these, and DampInertia wears the velocity down. Velocities in CameraScrollVelocity
 * and DragCameraMoveVector are those of the ground, opposite to the camera's own in _camVelocity.
 * While _isDraggingSceneObject is set, the gestures neither scroll nor fling.
 */
namespace Lumora.MobileInput;

// One finger: the ground stays under it, coasts on when it lets go, and springs back from the limits.
public partial class TouchCamera
{
    public AutoScrollDampMode autoScrollDampMode;

    [Authored] private float dragBackSpringFactor = 10f;
    [Authored] private float autoScrollVelocityMax = 60f;
    [Authored] private float dampFactorTimeMultiplier = 2f;
    /// <summary>
    /// Chooses the source of a fling: the capped mean of the recent samples if true, half the last
    /// measured camera velocity if false.
    /// </summary>
    [Authored] private bool _useOldScrollDamp;

    private Vector3 _dragStartCamPos;
    private Vector3 _targetPositionClamped;
    private Vector3 _posLastFrame;
    private Vector3 _camVelocity;
    private float _timeRealDragStop;
    private bool _isDraggingSceneObject;

    /// <summary>The deceleration of a fling.</summary>
    [Authored]
    public float AutoScrollDamp { get; set; } = 300f;

    /// <summary>Scales the deceleration, from full speed at 0 to standing still at 1.</summary>
    [Authored]
    public Curve? AutoScrollDampCurve { get; set; } = new(new(0f, 1f), new(0.7f, 0.9f, -0.5f, -0.5f), new(1f, 0.01f, -0.85f, -0.85f));

    /// <summary>How fast the ground coasts past the camera, on the plane.</summary>
    public Vector2 CameraScrollVelocity { get; set; }

    /// <summary>The ground's velocity in the last few frames of a gesture.</summary>
    public List<Vector3> DragCameraMoveVector { get; set; } = [];

    public bool IsDragging { get; private set; }

    public bool IsAutoScrolling => CameraScrollVelocity != Vector2.Zero;

    /// <summary>Leaves the camera where it is until the finger is lifted, because the finger is moving something else.</summary>
    public void OnDragSceneObject() => _isDraggingSceneObject = true;

    private void OnFingerDown(Vector3 position) => CameraScrollVelocity = Vector2.Zero;

    private void OnFingerUp() => _isDraggingSceneObject = false;

    private void OnDragStart(Vector3 position, bool isLongTap)
    {
        // Done first, so that the plane is at the terrain's height before drag updates measure
        // points on it.
        FollowTerrainUnder(position);
        if (!_isDraggingSceneObject)
        {
            CameraScrollVelocity = Vector2.Zero;
            // Resetting the target too keeps FollowTarget from pulling towards that of an earlier
            // gesture before the first update arrives.
            _dragStartCamPos = _targetPositionClamped = Position;
            IsDragging = true;
            DragCameraMoveVector.Clear();
        }
    }

    private void OnDragUpdate(Vector3 start, Vector3 current, Vector3 correctionOffset, Vector3 delta)
    {
        if (_isDraggingSceneObject)
        {
            // The flag can be raised after OnDragStart has set IsDragging, so it is withdrawn here
            // as well.
            IsDragging = false;
            return;
        }

        // Worked out from the start of the drag, so errors don't add up. If the finger's ground
        // point went from 2 to 5, a camera that began at 10 is sent to 7.
        _targetPositionClamped = GetClampToBoundaries(_dragStartCamPos - (GroundUnder(current + correctionOffset) - GroundUnder(start)));
    }

    private void OnDragStop(Vector3 position, Vector3 momentum)
    {
        if (!_isDraggingSceneObject)
        {
            // Shortens the mean to the maximum speed and keeps its direction: a length of 80
            // becomes 60 by default.
            var recent = Vector3.MoveTowards(Vector3.Zero, DragCameraMoveVector.Mean(), autoScrollVelocityMax);
            CameraScrollVelocity = ProjectVector3(_useOldScrollDamp ? recent : -0.5f * _camVelocity);
            _timeRealDragStop = Time.UnscaledNow;
            DragCameraMoveVector.Clear();
        }

        IsDragging = false;
    }

    private void DampInertia(float seconds)
    {
        if (!IsAutoScrolling)
        {
            return;
        }

        float speed = CameraScrollVelocity.Length();
        // Damping fades in after release, reaching full strength after half a second with the
        // default multiplier of 2.
        float ramp = Scalar.Clamp01((Time.UnscaledNow - _timeRealDragStop) * dampFactorTimeMultiplier);
        float slowness = Scalar.Clamp01(1f - speed / autoScrollVelocityMax);
        float strength = AutoScrollDampCurve is { Keys.Count: > 0 } curve ? curve.Evaluate(slowness) : 1f;
        float loss = ramp * AutoScrollDamp * strength * seconds;
        // With full ramp and strength 1, a speed of 30 loses 300 * 0.02 = 6 in a frame of 0.02
        // seconds and is scaled by 0.8 to 24. A loss above the speed would reverse the motion, so
        // it stops instead.
        CameraScrollVelocity = loss >= speed ? Vector2.Zero : CameraScrollVelocity * (1f - loss / speed);
    }

    private void UpdatePosition(float seconds)
    {
        if (IsPinching && _isPinchTiltMode)
        {
            return;
        }

        bool isHeld = IsPinching || IsDragging;
        if (isHeld)
        {
            FollowTarget(seconds);
        }

        var position = Position - UnprojectVector2(CameraScrollVelocity) * seconds;
        // Both cases end within the outer limits. Only a released camera is also drawn out of the
        // margin inside them.
        Position = GetClampToBoundaries(isHeld ? position : SpringBack(position, seconds));
    }

    private void FollowTarget(float seconds)
    {
        var before = Position;
        Position = Vector3.Lerp(before, _targetPositionClamped, FollowShare(seconds));
        // A frame without duration would divide by zero, so it gives no sample.
        if (seconds > 0f)
        {
            DragCameraMoveVector.AddSample((before - Position) / seconds);
        }
    }

    private Vector3 SpringBack(Vector3 position, float seconds)
    {
        var pull = ProjectVector3(GetClampToBoundaries(position, includeSpringBackMargin: true) - position);
        // Stops coasting only on the axis being pulled, so the camera can still glide along a
        // limit. The exact comparison works because clamping leaves a value within the limits
        // unchanged.
        CameraScrollVelocity *= new Vector2(pull.X == 0f ? 1f : 0f, pull.Y == 0f ? 1f : 0f);
        // With an inner limit of 95, a camera at 98 has a pull of -3 and moves back by 3 * 10 *
        // 0.02 = 0.6 in a frame of 0.02 seconds.
        return position + UnprojectVector2(pull) * dragBackSpringFactor * seconds;
    }

    private void MeasureVelocity(float seconds)
    {
        // Skipping an empty frame also keeps the old position, so movement made in it counts
        // towards the next measurement.
        if (seconds > 0f)
        {
            _camVelocity = (Position - _posLastFrame) / seconds;
            _posLastFrame = Position;
        }
    }
}
