using Node = System.Collections.Generic.LinkedListNode<Lumora.ExLib.Maths.Triangulator.Vertex>;

namespace Lumora.ExLib.Maths;

/// <summary>Cuts a polygon into triangles by clipping ears, after joining each hole to the hull with a bridge. It works once.</summary>
public sealed class Triangulator
{
    private readonly LinkedList<Vertex> ring = new();
    private readonly int[] tris;

    public Triangulator(Polygon polygon)
    {
        // Each bridge repeats two points.
        tris = new int[(polygon.GetPointsCount() + (2 * polygon.GetHolesCount()) - 2) * 3];
        for (var i = 0; i < polygon.GetHullPointsCount(); i++)
        {
            ring.AddLast(new Vertex(polygon.GetPoints()[i], i));
        }

        // From right to left, so that a bridge to the right can only meet what is already part of the ring.
        var holes = Enumerable.Range(0, polygon.GetHolesCount()).Select(hole => RightmostPoint(polygon, hole));
        foreach (var hole in holes.OrderByDescending(hole => hole.BridgePoint.X))
        {
            Bridge(polygon, hole);
        }
    }

    /// <returns>Three indices into the polygon's points for each clockwise triangle, or null when no ear can be found.</returns>
    public int[]? Triangulate()
    {
        for (var written = 0; ring.Count >= 3; written += 3)
        {
            if (Nodes().FirstOrDefault(IsEar) is not { } ear)
            {
                Log.Error("Error triangulating mesh. Aborted.");
                return null;
            }

            (tris[written], tris[written + 1], tris[written + 2]) = (After(ear).Value.Index, ear.Value.Index, Before(ear).Value.Index);
            ring.Remove(ear);
        }

        return tris;
    }

    private static HoleData RightmostPoint(Polygon polygon, int hole) =>
        Enumerable.Range(0, polygon.GetPointsPerHoleCount()[hole])
            .Select(index => new HoleData(hole, index, polygon.GetHolePoint(index, hole)))
            .MaxBy(candidate => candidate.BridgePoint.X);

    private static Node Before(Node node) => node.Previous ?? node.List!.Last!;

    private static Node After(Node node) => node.Next ?? node.List!.First!;

    private static Vector2 At(Node node) => node.Value.Position;

    private static bool IsConvex(Node node) => Math2D.SideOfLine(At(Before(node)), At(After(node)), At(node)) < 0;

    /// <summary>Whether the corner's inside faces <paramref name="point"/>. Of the copies of a bridged point, only one does.</summary>
    private static bool Faces(Node corner, Vector2 point)
    {
        var leftOfIncoming = Math2D.SideOfLine(At(Before(corner)), At(corner), point) > 0;
        var leftOfOutgoing = Math2D.SideOfLine(At(corner), At(After(corner)), point) > 0;
        return IsConvex(corner) ? leftOfIncoming && leftOfOutgoing : leftOfIncoming || leftOfOutgoing;
    }

    private IEnumerable<Node> Nodes()
    {
        for (var node = ring.First; node is not null; node = node.Next)
        {
            yield return node;
        }
    }

    private bool IsEar(Node node)
    {
        var (a, b, c) = (Before(node).Value, node.Value, After(node).Value);

        // Convex corners can be in the way too: a bridge may have split a jutting corner into two convex ones.
        bool IsInTheWay(Vertex other) =>
            other != a && other != b && other != c && Math2D.PointInTriangle(a.Position, b.Position, c.Position, other.Position);
        return IsConvex(node) && !ring.Any(IsInTheWay);
    }

    /// <summary>Leads the ring out to the hole, once around it, and back the same way.</summary>
    private void Bridge(Polygon polygon, HoleData hole)
    {
        var anchor = FindAnchor(hole.BridgePoint);
        var count = polygon.GetPointsPerHoleCount()[hole.HoleIndex];
        var last = anchor;
        for (var step = 0; step <= count; step++)
        {
            var index = polygon.IndexOfPointInHole((hole.BridgeIndex + step) % count, hole.HoleIndex);
            last = ring.AddAfter(last, new Vertex(polygon.GetPoints()[index], index));
        }

        ring.AddAfter(last, anchor.Value);
    }

    /// <summary>A corner of the ring that can be seen from <paramref name="from"/>, looking to the right.</summary>
    private Node FindAnchor(Vector2 from)
    {
        var (edgeEnd, hit) = CastToTheRight(from);
        bool Blocks(Node node) =>
            At(node) is var at && at.X > from.X
            && ((at.Y == from.Y && at.X <= hit.X) || Math2D.PointInTriangle(from, hit, At(edgeEnd), at));

        // Of the corners that jut into the view, the one nearest to the ray hides behind no other.
        var visible = Nodes().Where(Blocks).Prepend(edgeEnd).MinBy(node => (MathF.Abs(At(node).Y - from.Y), At(node).X))!;
        return Nodes().FirstOrDefault(node => node.Value == visible.Value && Faces(node, from)) ?? visible;
    }

    /// <summary>Where a ray to the right first meets the ring, and the right-hand end of the edge that it meets.</summary>
    private (Node EdgeEnd, Vector2 Hit) CastToTheRight(Vector2 from)
    {
        var (edgeEnd, nearest) = ((Node?)null, float.MaxValue);
        foreach (var node in Nodes())
        {
            var (start, end) = (At(node), At(After(node)));

            // The inside is on the left of every edge, so only a rising edge faces the ray.
            if (start.Y <= from.Y && end.Y > from.Y && Math2D.XAtHeight(start, end, from.Y) is var x && x >= from.X && x < nearest)
            {
                (edgeEnd, nearest) = (start.X > end.X ? node : After(node), x);
            }
        }

        return (edgeEnd ?? throw new ArgumentException("A hole lies outside the hull."), new Vector2(nearest, from.Y));
    }

    /// <summary>A corner of the ring, with the index of its point in the polygon.</summary>
    internal readonly record struct Vertex(Vector2 Position, int Index);

    private readonly record struct HoleData(int HoleIndex, int BridgeIndex, Vector2 BridgePoint);
}
