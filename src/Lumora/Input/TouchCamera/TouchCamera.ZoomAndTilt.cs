namespace Lumora.MobileInput;

// How close and how steep the view is, whatever moved it. A tilt of 90 degrees looks straight at the plane.
public partial class TouchCamera
{
    [Authored] private float zoomBackSpringFactor = 20f;
    [Authored] private bool _enableOvertiltSpring;
    [Authored] private float _camOvertiltMargin = 5f;
    [Authored] private float _tiltBackSpringFactor = 30f;
    [Authored] private float _minOvertiltSpringPositionThreshold = 0.1f;

    [Authored]
    public PerspectiveZoomMode PerspectiveZoomMode { get; set; }

    [Authored]
    public float CamZoomMin { get; set; } = 4f;

    [Authored]
    public float CamZoomMax { get; set; } = 12f;

    /// <summary>How far a pinch may go past the zoom limits before it is let go.</summary>
    [Authored]
    public float CamOverzoomMargin { get; set; } = 1f;

    [Authored]
    public bool EnableRotation { get; set; }

    [Authored]
    public bool EnableTilt { get; set; }

    [Authored]
    public float TiltAngleMin { get; set; } = 45f;

    [Authored]
    public float TiltAngleMax { get; set; } = 90f;

    /// <summary>Makes the tilt follow the zoom.</summary>
    [Authored]
    public bool EnableZoomTilt { get; set; }

    [Authored]
    public float ZoomTiltAngleMin { get; set; } = 45f;

    [Authored]
    public float ZoomTiltAngleMax { get; set; } = 90f;

    public bool IsTranslationZoom => !cam.Orthographic && PerspectiveZoomMode == PerspectiveZoomMode.Translation;

    /// <summary>The orthographic size, the distance from the ground or the field of view, according to the kind of camera.</summary>
    public float CamZoom
    {
        get => cam.Orthographic ? cam.OrthographicSize
            : IsTranslationZoom ? Vector3.Distance(GroundUnder(ScreenCenter), Position)
            : cam.FieldOfView;
        set
        {
            if (cam.Orthographic)
            {
                cam.OrthographicSize = value;
            }
            else if (IsTranslationZoom)
            {
                Position = GroundUnder(ScreenCenter) - Transform.Forward * value;
            }
            else
            {
                cam.FieldOfView = value;
            }

            ComputeCamBoundaries();
        }
    }

    private float Tilt => Vector3.Angle(Transform.Forward, Vector3.Cross(Transform.Right, RefPlane.Normal));

    public void ResetZoomTilt() => UpdateTiltForAutoTilt(CamZoom);

    private void ZoomWithTilt(float zoom)
    {
        if (EnableZoomTilt)
        {
            UpdateTiltForAutoTilt(zoom);
        }

        CamZoom = zoom;
    }

    private void UpdateTiltForAutoTilt(float zoom) =>
        UpdateCameraTilt(Scalar.Lerp(ZoomTiltAngleMin, ZoomTiltAngleMax, Scalar.InverseLerp(CamZoomMin, CamZoomMax, zoom)) - Tilt);

    private void UpdateCameraTilt(float degrees)
    {
        // Limited beforehand: a tilt that passed through the horizon would be measured as a positive angle again.
        float allowed = Scalar.Clamp(Tilt + degrees, TiltAngleMin, TiltAngleMax) - Tilt;
        Transform.RotateAround(GetIntersectionPoint(new Ray(Position, Transform.Forward)), Transform.Right, allowed);
        ComputeCamBoundaries();
    }

    private void RotateAround(Vector3 point, float degrees)
    {
        Transform.RotateAround(point, RefPlane.Normal, degrees);
        ComputeCamBoundaries();
    }

    private void SpringZoomBack(float seconds)
    {
        if (IsPinching || IsDragging)
        {
            return;
        }

        float zoom = CamZoom;
        float excess = zoom - Scalar.Clamp(zoom, CamZoomMin, CamZoomMax);
        if (!Math.Approximately(excess, 0f))
        {
            CamZoom = zoom - excess * Scalar.Clamp01(zoomBackSpringFactor * seconds);
        }
    }

    private void SpringTiltBack(float seconds)
    {
        if (!EnableTilt || !_enableOvertiltSpring)
        {
            return;
        }

        float pull = Scalar.Clamp(Tilt, TiltAngleMin + _camOvertiltMargin, TiltAngleMax - _camOvertiltMargin) - Tilt;
        if (MathF.Abs(pull) > _minOvertiltSpringPositionThreshold)
        {
            UpdateCameraTilt(pull * seconds * _tiltBackSpringFactor);
            DoPositionUpdateForTilt(isSpringBack: true);
        }
    }
}
