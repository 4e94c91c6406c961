/*
 * Tests points and rays against the edges of all paths together, in world space. Without any edge,
 * both answers are infinity.
 */
namespace Engine.Physics;

/// <summary>An area bounded by closed paths of local points; a path inside another is a hole.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    [Authored]
    public List<Vector2[]> Paths { get; set; } = [];

    internal override float DistanceTo(Vector2 point)
    {
        var (nearest, inside) = (float.PositiveInfinity, false);
        foreach (var path in Paths)
        {
            for (int i = 0; i < path.Length; i++)
            {
                var (from, to) = Edge(path, i);
                var side = to - from;
                // A repeated point makes an edge of no length, which would divide zero by zero
                // here.
                float along = side == Vector2.Zero ? 0f : Scalar.Clamp01(Vector2.Dot(point - from, side) / side.LengthSquared());
                nearest = float.Min(nearest, Vector2.Distance(point, from + along * side));
                // Each edge to the right of the point flips the answer, so a point in a hole flips
                // twice and is outside. The strict comparison on both ends counts a shared corner
                // once and skips level edges, whose side.Y is 0.
                inside ^= (from.Y > point.Y) != (to.Y > point.Y) && point.X < from.X + side.X * (point.Y - from.Y) / side.Y;
            }
        }

        return inside ? 0f : nearest;
    }

    internal override float Entry(Vector2 origin, Vector2 direction)
    {
        float nearest = float.PositiveInfinity;
        foreach (var path in Paths)
        {
            for (int i = 0; i < path.Length; i++)
            {
                var (from, to) = Edge(path, i);
                float slant = Vector2.Cross(direction, to - from);
                float alongRay = Vector2.Cross(from - origin, to - from) / slant;
                float alongEdge = Vector2.Cross(from - origin, direction) / slant;
                // An edge parallel to the ray has slant 0, and the infinity or NaN that follows
                // fails these range checks.
                nearest = alongRay >= 0f && alongEdge is >= 0f and <= 1f ? float.Min(nearest, alongRay) : nearest;
            }
        }

        return nearest;
    }

    /// <summary>
    /// The remainder joins the last point back to the first.
    /// </summary>
    private (Vector2 From, Vector2 To) Edge(Vector2[] path, int index) => (ToWorld(path[index]), ToWorld(path[(index + 1) % path.Length]));
}
