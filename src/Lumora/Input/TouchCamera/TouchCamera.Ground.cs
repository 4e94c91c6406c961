using Engine.Physics;

namespace Lumora.MobileInput;

// The reference plane, and the rectangle on it that the view must stay inside.
public partial class TouchCamera
{
    private static readonly Color BoundaryColor = new(1f, 0.92156863f, 0.015686275f);

    [Authored] private float groundLevelOffset;
    [Authored] private float camOverdragMargin = 5f;
    [Authored] private bool is2dOverdragMarginEnabled;
    [Authored] private Vector2 camOverdragMargin2d = new(5f);
    [Authored] private bool _useUntransformedCamBoundary;
    [Authored] private float _maxHorizonFallbackDistance = 10_000f;

    private Plane _refPlaneXY;
    private Plane _refPlaneXZ;
    private bool _showHorizonError = true;

    [Authored]
    public Vector2 BoundaryMin { get; set; } = new(-1000f);

    [Authored]
    public Vector2 BoundaryMax { get; set; } = new(1000f);

    /// <summary>When set, the plane moves to the height of the terrain under the finger as a gesture starts.</summary>
    [Authored]
    public HeightFieldCollider? TerrainCollider { get; set; }

    public float GroundLevelOffset
    {
        get => groundLevelOffset;
        set
        {
            groundLevelOffset = value;
            ComputeCamBoundaries();
        }
    }

    /// <summary>The width of the band along the limits, out of which a released camera springs back.</summary>
    public Vector2 CamOverdragMargin2d
    {
        get => is2dOverdragMarginEnabled ? camOverdragMargin2d : new Vector2(camOverdragMargin);
        set => (camOverdragMargin2d, camOverdragMargin) = (value, value.X);
    }

    public Vector2 CamPosMin { get; set; }

    public Vector2 CamPosMax { get; set; }

    public Plane RefPlane => IsTopDown ? _refPlaneXZ : _refPlaneXY;

    private bool IsTopDown => CameraAxes == CameraPlaneAxes.XZTopDown;

    private Vector3 ScreenCenter => (cam.PixelSize / 2f).WithZ();

    /// <summary>A world point's two coordinates on the plane.</summary>
    public Vector2 ProjectVector3(Vector3 v) => new(v.X, IsTopDown ? v.Z : v.Y);

    public Vector3 UnprojectVector2(Vector2 v, float offset = 0f) => IsTopDown ? new Vector3(v.X, offset, v.Y) : new Vector3(v, offset);

    /// <summary>Where a ray meets the plane; one that misses it gives a point on the horizon.</summary>
    public Vector3 GetIntersectionPoint(Ray ray)
    {
        if (ray.Hits(RefPlane, out float distance) && (cam.Orthographic || distance <= _maxHorizonFallbackDistance))
        {
            return ray.GetPoint(distance);
        }

        if (_showHorizonError)
        {
            _showHorizonError = false;
            Log.Error(
                "Failed to compute intersection between camera ray and reference plane. Make sure the camera Axes are set up correctly.",
                this);
        }

        return UnprojectVector2(ProjectVector3(ray.Origin) + ProjectVector3(ray.Direction).Normalized * _maxHorizonFallbackDistance);
    }

    /// <summary>Where a line meets the parallel plane through the origin, without any check.</summary>
    public Vector3 GetIntersectionPointUnsafe(Ray ray) =>
        ray.GetPoint(Vector3.Dot(RefPlane.Normal, -ray.Origin) / Vector3.Dot(RefPlane.Normal, ray.Direction));

    /// <summary>Casts against the terrain if there is one, and against the plane if not.</summary>
    public bool RaycastGround(Ray ray, out Vector3 hitPoint)
    {
        if (TerrainCollider.IsAlive())
        {
            bool isOnTerrain = TerrainCollider.CastRay(ray, out var hit);
            hitPoint = hit.Point;
            return isOnTerrain;
        }

        bool isOnPlane = ray.Hits(RefPlane, out float distance);
        hitPoint = isOnPlane ? ray.GetPoint(distance) : Vector3.Zero;
        return isOnPlane;
    }

    public Vector3 GetFinger0PosWorld() =>
        TouchWrapper.IsFingerDown && RaycastGround(cam.RayThroughPixel(TouchWrapper.PositionOf(0)), out var point) ? point : Vector3.Zero;

    public Vector3 GetClampToBoundaries(Vector3 position, bool includeSpringBackMargin = false)
    {
        var margin = includeSpringBackMargin ? CamOverdragMargin2d : Vector2.Zero;
        var clamped = Vector2.Clamp(ProjectVector3(position), CamPosMin + margin, CamPosMax - margin);
        return UnprojectVector2(clamped, IsTopDown ? position.Y : position.Z);
    }

    public bool GetIsBoundaryPosition(Vector3 position, Vector2 margin = default) =>
        Vector2.LessThanOrEqualAny(ProjectVector3(position), CamPosMin + margin)
        || Vector2.GreaterThanOrEqualAny(ProjectVector3(position), CamPosMax - margin);

    public void ResetCameraBoundaries() => ComputeCamBoundaries();

    /// <summary>Shows the rectangle for one frame, to help with setting it.</summary>
    public void DrawBoundary()
    {
        ReadOnlySpan<Vector2> corners = [BoundaryMin, new(BoundaryMax.X, BoundaryMin.Y), BoundaryMax, new(BoundaryMin.X, BoundaryMax.Y)];
        for (int i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            DebugLines.Draw(UnprojectVector2(corners[i], groundLevelOffset), UnprojectVector2(next, groundLevelOffset), BoundaryColor);
        }
    }

    private Vector3 GroundUnder(Vector3 screenPoint) => GetIntersectionPoint(cam.RayThroughPixel(screenPoint));

    private void BuildPlanes() =>
        (_refPlaneXY, _refPlaneXZ) = (new Plane(Vector3.Back, groundLevelOffset), new Plane(Vector3.Up, -groundLevelOffset));

    private void FollowTerrainUnder(Vector3 screenPoint)
    {
        if (TerrainCollider.IsAlive() && RaycastGround(cam.RayThroughPixel(screenPoint), out var point))
        {
            _refPlaneXZ = new Plane(Vector3.Up, -point.Y);
        }
    }

    /// <summary>The camera may go as far as keeps the middles of the screen's four edges inside the rectangle.</summary>
    private void ComputeCamBoundaries()
    {
        BuildPlanes();
        if (_useUntransformedCamBoundary)
        {
            (CamPosMin, CamPosMax) = (BoundaryMin, BoundaryMax);
            return;
        }

        var (low, high) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var edge in (ReadOnlySpan<Vector2>)[new(1f, 0.5f), new(0f, 0.5f), new(0.5f, 1f), new(0.5f, 0f)])
        {
            var seen = ProjectVector3(GetIntersectionPoint(cam.RayThroughView(edge)));
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }

        var below = ProjectVector3(GetIntersectionPoint(new Ray(Position, -RefPlane.Normal)));
        var (min, max) = (BoundaryMin + below - low, BoundaryMax + below - high);
        var middle = (min + max) / 2f;
        (CamPosMin, CamPosMax) = (Vector2.Min(min, middle - CamOverdragMargin2d), Vector2.Max(max, middle + CamOverdragMargin2d));
    }
}
