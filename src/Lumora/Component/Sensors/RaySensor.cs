using Engine.Physics;

namespace Lumora.Component;

/// <summary>A comb of parallel rays along a world axis, as wide as twice its radius.</summary>
public abstract class RayCombSensor : ReportingSensor
{
    [Authored] protected float range = 1f;

    [Authored] private int sensorNumber = 2;
    [Authored] private float radius = 1f;
    [Authored] private Transform? start;

    private Vector3[] _sensors = [];

    /// <summary>The way the rays point, and the way from the first of them to the last.</summary>
    protected abstract (Vector3 Along, Vector3 Across) Axes { get; }

    protected override void OnCreated()
    {
        var half = Axes.Across * radius;
        _sensors = start is null ? new Vector3[sensorNumber] : Spread(start.LocalPosition - half, start.LocalPosition + half, sensorNumber);
        base.OnCreated();
    }

    protected override void Check()
    {
        foreach (var point in _sensors)
        {
            Cast(point);
        }
    }

    protected abstract void Cast(Vector3 localPoint);

    protected static Exception Unknown(Enum direction) => new ArgumentOutOfRangeException(nameof(direction), direction, null);
}

/// <summary>Finds the colliders on a comb of rays.</summary>
public class RaySensor : RayCombSensor
{
    [Authored] private RayDirection direction;

    private readonly List<RayHit> _hits = [];

    public enum RayDirection
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
        Forward = 4,
        Back = 5,
    }

    protected override (Vector3 Along, Vector3 Across) Axes => direction switch
    {
        RayDirection.Left => (Vector3.Left, Vector3.Up),
        RayDirection.Right => (Vector3.Right, Vector3.Up),
        RayDirection.Top => (Vector3.Up, Vector3.Right),
        RayDirection.Bottom => (Vector3.Down, Vector3.Right),
        RayDirection.Forward => (Vector3.Forward, Vector3.Right),
        RayDirection.Back => (Vector3.Back, Vector3.Right),
        _ => throw Unknown(direction),
    };

    protected override void Cast(Vector3 localPoint)
    {
        PhysicsWorld.CastRayAll(new Ray(source.PointToWorld(localPoint), Axes.Along * range), _hits, MathF.Abs(range), layer);
        foreach (var hit in _hits)
        {
            HandleHit(hit.Collider);
        }
    }
}

/// <summary>Finds the flat colliders on a comb of lines.</summary>
public class RaySensor2D : RayCombSensor
{
    [Authored] private RayDirection direction;

    public enum RayDirection
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    protected override (Vector3 Along, Vector3 Across) Axes => direction switch
    {
        RayDirection.Left => (Vector3.Left, Vector3.Down),
        RayDirection.Right => (Vector3.Right, Vector3.Down),
        RayDirection.Top => (Vector3.Up, Vector3.Right),
        RayDirection.Bottom => (Vector3.Down, Vector3.Right),
        _ => throw Unknown(direction),
    };

    protected override void Cast(Vector3 localPoint)
    {
        var from = source.PointToWorld(localPoint.XY.WithZ()).XY;
        CheckLine2D(from, from + Axes.Along.XY * range);
    }
}
