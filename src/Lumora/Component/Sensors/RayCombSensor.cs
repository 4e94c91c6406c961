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
