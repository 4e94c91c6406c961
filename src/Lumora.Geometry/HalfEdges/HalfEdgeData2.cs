using System.Runtime.CompilerServices;

namespace Lumora.ComputationalGeometry;

/// <summary>A 2D triangulation as linked half-edges, with clockwise faces that each own their three vertices.</summary>
public sealed class HalfEdgeData2
{
    public HashSet<HalfEdgeVertex2> vertices = [];
    public HashSet<HalfEdgeFace2> faces = [];
    public HashSet<HalfEdge2> edges = [];

    /// <summary>Refuses data that is not empty, since a triangulation built into it would be mixed with what it holds.</summary>
    internal static void RequireEmpty(HalfEdgeData2 data, [CallerArgumentExpression(nameof(data))] string? name = null)
    {
        ArgumentNullException.ThrowIfNull(data, name);
        if (data.faces.Count > 0 || data.edges.Count > 0 || data.vertices.Count > 0)
        {
            throw new ArgumentException("The data already holds a triangulation; it must be empty to build a new one into.", name);
        }
    }

    /// <summary>One half-edge for each undirected edge.</summary>
    public HashSet<HalfEdge2> GetUniqueEdges() => UniqueEdges.Of(edges, e => new(e.Start.ToMyVector3_Yis3D(), e.End.ToMyVector3_Yis3D()));

    /// <summary>Adds an unpaired face, whose first half-edge points to the first corner.</summary>
    internal HalfEdgeFace2 AddTriangle(MyVector2 p1, MyVector2 p2, MyVector2 p3)
    {
        var face = new HalfEdgeFace2(AddEdgeTo(p1));
        face.Link(face.edge, AddEdgeTo(p2), AddEdgeTo(p3));
        faces.Add(face);
        return face;
    }

    /// <summary>Adds triangles as they are wound, and pairs all open half-edges.</summary>
    internal void AddConnected(IEnumerable<Triangle2> triangles)
    {
        foreach (var t in triangles)
        {
            AddTriangle(t.p1, t.p2, t.p3);
        }

        Connect(edges);
    }

    /// <summary>Pairs those of the half-edges that are open and whose ends agree within the tolerance.</summary>
    internal static void Connect(HashSet<HalfEdge2> halfEdges)
    {
        var openByStart = new PointLookup<HalfEdge2>();
        foreach (var e in halfEdges.Where(e => e.oppositeEdge is null))
        {
            if (openByStart.TryFind(e.End, other => other.oppositeEdge is null && other.End.Equals(e.Start), out var opposite))
            {
                e.PairWith(opposite);
            }
            else
            {
                openByStart.Add(e.Start, e);
            }
        }
    }

    /// <summary>Splits a face into three around a point, reusing it and its half-edges, and returns a vertex at that point.</summary>
    internal HalfEdgeVertex2 SplitInPlace(HalfEdgeFace2 face, MyVector2 point)
    {
        var (first, second, third) = (face.edge, face.edge.nextEdge, face.edge.prevEdge);
        Fan(face, first, third.End);
        Fan(new(second), second, first.End);
        Fan(new(third), third, second.End);
        faces.Add(second.face);
        faces.Add(third.face);
        first.nextEdge.PairWith(second.prevEdge);
        second.nextEdge.PairWith(third.prevEdge);
        third.nextEdge.PairWith(first.prevEdge);
        return first.nextEdge.v;

        void Fan(HalfEdgeFace2 part, HalfEdge2 side, MyVector2 start) => part.Link(side, AddEdgeTo(point), AddEdgeTo(start));
    }

    /// <summary>
    /// Splits a side at a point on it, and the face across it when there is one, reusing both faces and their half-edges.
    /// </summary>
    internal void SplitSideInPlace(HalfEdge2 side, MyVector2 point)
    {
        var across = side.oppositeEdge;
        var rest = Halve(side, point);
        if (across is not null)
        {
            side.PairWith(Halve(across, point));
            rest.PairWith(across);
        }
    }

    /// <summary>Cuts a face from a point on its side to the corner opposite; the side then ends at the point.</summary>
    /// <returns>The new half-edge from the point to where the side ended.</returns>
    private HalfEdge2 Halve(HalfEdge2 side, MyVector2 point)
    {
        var (next, previous, end, apex) = (side.nextEdge, side.prevEdge, side.End, side.Apex);
        var (rest, toPoint, toApex) = (AddEdgeTo(end), AddEdgeTo(point), AddEdgeTo(apex));
        side.v.position = point;
        side.face.Link(side, toApex, previous);
        var half = new HalfEdgeFace2(rest);
        half.Link(rest, next, toPoint);
        faces.Add(half);
        toApex.PairWith(toPoint);
        return rest;
    }

    private HalfEdge2 AddEdgeTo(MyVector2 position)
    {
        var edge = new HalfEdge2(new(position));
        vertices.Add(edge.v);
        edges.Add(edge);
        return edge;
    }
}
