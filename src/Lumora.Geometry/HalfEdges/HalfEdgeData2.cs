namespace Lumora.ComputationalGeometry;

/// <summary>A 2D triangulation as linked half-edges, with clockwise faces that each own their three vertices.</summary>
public sealed class HalfEdgeData2
{
    public HashSet<HalfEdgeVertex2> vertices = [];
    public HashSet<HalfEdgeFace2> faces = [];
    public HashSet<HalfEdge2> edges = [];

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

        var openByStart = new PointLookup<HalfEdge2>();
        foreach (var e in edges.Where(e => e.oppositeEdge is null))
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

    private HalfEdge2 AddEdgeTo(MyVector2 position)
    {
        var edge = new HalfEdge2(new(position));
        vertices.Add(edge.v);
        edges.Add(edge);
        return edge;
    }
}
