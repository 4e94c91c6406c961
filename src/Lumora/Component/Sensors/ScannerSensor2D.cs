namespace Lumora.Component;

/// <summary>Finds the flat colliders that a row of moving points, such as the edge of a blade, swept through between two checks.</summary>
public class ScannerSensor2D : ReportingSensor
{
    [Authored] private int sensorNumber = 2;
    [Authored] private RaycastType raycastType;
    [Authored] private Transform start = null!;
    [Authored] private Transform end = null!;

    private Vector3[] _sensors = [];
    private Vector2[] _lastPositions = [];

    [Flags]
    public enum RaycastType
    {
        /// <summary>The path of each point.</summary>
        Horizontal = 1,

        /// <summary>The row as it lies now.</summary>
        Vertical = 2,

        /// <summary>From where each point was to where the one before it is.</summary>
        IntersectionTop = 4,

        /// <summary>From where each point was to where the one after it is.</summary>
        IntersectionBottom = 8,
    }

    public override void Pulse()
    {
        base.Pulse();
        for (int i = 0; i < _sensors.Length; i++)
        {
            _lastPositions[i] = PointNow(i);
        }
    }

    protected override void OnCreated()
    {
        _sensors = Spread(start.LocalPosition.XY.WithZ(), end.LocalPosition.XY.WithZ(), sensorNumber);
        _lastPositions = new Vector2[sensorNumber];
        base.OnCreated();
    }

    protected override void Check()
    {
        for (int i = 0; i < _sensors.Length; i++)
        {
            Sweep(RaycastType.Horizontal, i, i);
            Sweep(RaycastType.IntersectionTop, i, i - 1);
            Sweep(RaycastType.IntersectionBottom, i, i + 1);
            _lastPositions[i] = PointNow(i);
        }

        Sweep(RaycastType.Vertical, 0, _sensors.Length - 1);
    }

    private Vector2 PointNow(int index) => source.PointToWorld(_sensors[index]).XY;

    private void Sweep(RaycastType kind, int fromLast, int toCurrent)
    {
        if ((raycastType & kind) != 0 && toCurrent >= 0 && toCurrent < _sensors.Length)
        {
            CheckLine2D(_lastPositions[fromLast], PointNow(toCurrent));
        }
    }
}
