/*
 * Ties the camera's parts to the engine's life cycle and to the input events. OnCreated prepares
 * planes, tilt and boundaries, and OnFirstFrame subscribes the handlers, which OnDestroyed removes
 * again. Between those, the handlers record what the fingers do, while OnLateFrame applies it in a
 * fixed order: pinch, position, mouse and keys, then the zoom spring. Taps take a separate path
 * through OnClick, which casts a ray and raises the pick events.
 */
using System.Collections;
using System.Globalization;
using Engine.Physics;
using Engine.Rendering;

namespace Lumora.MobileInput;

/// <summary>Lets the player pan, fling, zoom, turn and tilt a camera over flat ground, and reports what a tap hits.</summary>
public partial class TouchCamera : CacheGameComponent<TouchCamera>
{
    /// <summary>
    /// A double click raises the matching double-click event in addition to this one, not instead
    /// of it. The 3D and 2D events are independent, so one tap can raise both kinds.
    /// </summary>
    public RaycastHitInspectorEvent? onPickItem;
    public RaycastHitInspectorEvent? onPickItemDoubleClick;
    public RaycastHit2DInspectorEvent? onPickItem2D;
    public RaycastHit2DInspectorEvent? onPickItem2DDoubleClick;

    // For editing tools; they have no effect in the game.
    public bool advanceMode;
    public bool controlTweakablesEnabled;
    public Transform? cameraTransform;

    /// <summary>
    /// This and the input objects below are used without null checks, so they must be assigned
    /// before the component is created.
    /// </summary>
    [Authored] private Camera cam = null!;
    [Authored] private ScriptableInputStartDrag onStartDrag = null!;
    [Authored] private ScriptableInputUpdateDrag onUpdateDrag = null!;
    [Authored] private ScriptableInputStopDrag onStopDrag = null!;
    [Authored] private ScriptableInputFingerDown onFingerDown = null!;
    [Authored] private ScriptableInputFingerUp onFingerUp = null!;
    [Authored] private ScriptableInputClick onClick = null!;
    [Authored] private ScriptableInputStartPinch onStartPinch = null!;
    [Authored] private ScriptableInputUpdateExtendPinch onUpdateExtendPinch = null!;
    [Authored] private ScriptableInputStopPinch onStopPinch = null!;

    /// <summary>
    /// Tells OnDestroyed whether OnFirstFrame has subscribed the handlers.
    /// </summary>
    private bool _isStarted;

    public Camera Cam => cam;

    [Authored]
    public CameraPlaneAxes CameraAxes { get; set; }

    /// <summary>How fast, per second, the camera catches up with the fingers.</summary>
    [Authored]
    public float CamFollowFactor { get; set; } = 15f;

    public bool IsSmoothingEnabled { get; set; } = true;

    /// <summary>
    /// Setting this neither clamps to the boundaries nor recomputes them; callers do that where
    /// they need it.
    /// </summary>
    private Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Chooses the plane and the zoom settings that suit the camera as it stands, replacing those set before.</summary>
    public void Reset()
    {
        // The cross product is a horizontal direction. A camera looking straight down is at 90
        // degrees to it and gets the XZ plane; below 45 degrees the XY plane is chosen.
        bool looksDown = Vector3.Angle(Vector3.Cross(Transform.Right, Vector3.Up), Transform.Forward) >= 45f;
        CameraAxes = looksDown ? CameraPlaneAxes.XZTopDown : CameraPlaneAxes.XY2DSideScroll;
        (CamZoomMin, CamZoomMax, CamOverzoomMargin) = cam.Orthographic ? (4f, 13f, 1f) : (5f, 40f, 3f);
        // An orthographic camera keeps its mode, since IsTranslationZoom ignores the mode there.
        PerspectiveZoomMode = cam.Orthographic ? PerspectiveZoomMode : PerspectiveZoomMode.Translation;
    }

    /// <returns>What is wrong, or an empty text.</returns>
    public string CheckCameraAxesErrors()
    {
        if (Faces(Vector3.Forward) && IsTopDown)
        {
            return "Camera is pointing sidewards but the cameraAxes is not set to 2D_SIDESCROLL. "
                + "Make sure to set the cameraAxes variable properly.";
        }

        return Faces(Vector3.Down) && !IsTopDown
            ? "Camera is pointing down but the cameraAxes is not set to TOP_DOWN. Make sure to set the cameraAxes variable properly."
            : "";

        // The tolerance allows only about 0.0006 degrees, so the check concerns views exactly
        // along an axis, and a slightly tilted camera reports nothing.
        bool Faces(Vector3 direction) => Vector3.Distance(Transform.Forward, direction) < 1e-5f;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _posLastFrame = Position;
        // Tilt is measured against RefPlane, so the planes are built before ResetZoomTilt needs
        // them.
        BuildPlanes();
        if (EnableZoomTilt)
        {
            ResetZoomTilt();
        }

        ComputeCamBoundaries();
        // Later clamps take CamZoomMin as the lower end, so limits given as 12 and 4 are exchanged
        // to 4 and 12.
        if (CamZoomMin > CamZoomMax)
        {
            Log.Warning(string.Format(
                CultureInfo.InvariantCulture,
                "The defined max camera zoom ({0}) is smaller than the defined min ({1}). Automatically switching the values.",
                CamZoomMax,
                CamZoomMin));
            (CamZoomMin, CamZoomMax) = (CamZoomMax, CamZoomMin);
        }

        // A mismatch is only logged; the camera goes on with the axes it was given.
        if (CheckCameraAxesErrors() is { Length: > 0 } error)
        {
            Log.Error(error, this);
        }
    }

    protected override void OnFirstFrame()
    {
        onClick.OnRaised += OnClick;
        onStartDrag.OnRaised += OnDragStart;
        onUpdateDrag.OnRaised += OnDragUpdate;
        onStopDrag.OnRaised += OnDragStop;
        onFingerDown.OnRaised += OnFingerDown;
        onFingerUp.OnRaised += OnFingerUp;
        onStartPinch.OnRaised += OnPinchStart;
        onUpdateExtendPinch.OnRaised += OnPinchUpdate;
        onStopPinch.OnRaised += OnPinchStop;
        _isStarted = true;
        // Computes the boundaries again one frame later, in addition to the pass in OnCreated.
        StartRoutine(ComputeBoundariesOnceSettled());
    }

    /// <summary>
    /// Unscaled time keeps the camera responding while game time is slowed or stopped.
    /// </summary>
    protected override void OnFrame() => DampInertia(Time.UnscaledDelta);

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        UpdatePinch(seconds);
        UpdatePosition(seconds);
        UpdateMouseAndKeys(seconds);
        SpringZoomBack(seconds);
        // Stored after UpdateMouseAndKeys, so that during that call the field still holds the
        // previous frame's position.
        _mousePosLastFrame = Mouse.Position;
        // Runs after the steps above that can move the camera, so the whole frame's movement is in
        // place.
        MeasureVelocity(seconds);
    }

    protected override void OnDestroyed()
    {
        // A component destroyed before its first frame has subscribed nothing. Each subscription
        // in OnFirstFrame needs its removal here, or the input object would keep calling a
        // destroyed camera.
        if (!_isStarted)
        {
            return;
        }

        onClick.OnRaised -= OnClick;
        onStartDrag.OnRaised -= OnDragStart;
        onUpdateDrag.OnRaised -= OnDragUpdate;
        onStopDrag.OnRaised -= OnDragStop;
        onFingerDown.OnRaised -= OnFingerDown;
        onFingerUp.OnRaised -= OnFingerUp;
        onStartPinch.OnRaised -= OnPinchStart;
        onUpdateExtendPinch.OnRaised -= OnPinchUpdate;
        onStopPinch.OnRaised -= OnPinchStop;
    }

    private IEnumerator ComputeBoundariesOnceSettled()
    {
        yield return null;
        ComputeCamBoundaries();
    }

    /// <summary>
    /// Gives the part of the remaining way to cover this frame: at factor 15, a sixtieth of a
    /// second gives 0.25. The clamp stops a long frame from overshooting, as 0.1 seconds would give
    /// 1.5.
    /// </summary>
    private float FollowShare(float seconds) => IsSmoothingEnabled ? Scalar.Clamp01(seconds * CamFollowFactor) : 1f;

    private void OnClick(Vector3 position, bool isDoubleClick, bool isLongTap)
    {
        if (isLongTap)
        {
            return;
        }

        var ray = cam.RayThroughPixel(position);
        // The ray is cast only if at least one of the two events has a listener.
        if ((onPickItem ?? onPickItemDoubleClick) != null && PhysicsWorld.CastRay(ray, out var hit))
        {
            onPickItem?.Invoke(hit);
            (isDoubleClick ? onPickItemDoubleClick : null)?.Invoke(hit);
        }

        // The 2D cast drops Z from both the origin and the direction of the same ray.
        if ((onPickItem2D ?? onPickItem2DDoubleClick) != null && PhysicsWorld2D.CastRay(ray.Origin.XY, ray.Direction.XY, out var flatHit))
        {
            onPickItem2D?.Invoke(flatHit);
            (isDoubleClick ? onPickItem2DDoubleClick : null)?.Invoke(flatHit);
        }
    }
}
