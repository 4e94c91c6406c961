/*
 * Supplies the comb with its axes and casts one ray from each point the base class passes to Cast.
 * Left and Right spread the comb upwards, the other directions sideways.
 */
using Engine.Physics;

namespace Lumora.Component;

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

    /// <summary>
    /// The start point follows the source, but the direction is a world axis and doesn't turn with
    /// it.
    /// </summary>
    protected override void Cast(Vector3 localPoint)
    {
        // A negative range turns the ray round, and the length stays positive: Right with -3 looks
        // 3 to the left.
        PhysicsWorld.CastRayAll(new Ray(source.PointToWorld(localPoint), Axes.Along * range), _hits, MathF.Abs(range), layer);
        foreach (var hit in _hits)
        {
            // A collider crossed by several rays is handed over once for each.
            HandleHit(hit.Collider);
        }
    }
}
