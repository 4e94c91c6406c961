/*
 * Each line starts at a point given in the source's space, flattened to z = 0, and runs range
 * units towards the chosen side.
 */
namespace Lumora.Component;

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
        // Only the start is converted to world space; Along is added as it stands, so turning the
        // source moves the lines but does not tilt them.
        var from = source.PointToWorld(localPoint.XY.WithZ()).XY;
        CheckLine2D(from, from + Axes.Along.XY * range);
    }
}
