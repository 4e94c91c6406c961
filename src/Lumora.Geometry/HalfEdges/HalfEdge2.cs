namespace Lumora.ComputationalGeometry;

/// <summary>One corner of one face of a 2D triangulation.</summary>
public sealed class HalfEdgeVertex2(MyVector2 position) : SerialHashed
{
    public MyVector2 position = position;

    /// <summary>The half-edge that starts here.</summary>
    public HalfEdge2 edge = null!;
}

/// <summary>A clockwise triangle of a 2D triangulation.</summary>
public sealed class HalfEdgeFace2(HalfEdge2 edge) : SerialHashed
{
    public HalfEdge2 edge = edge;

    internal Triangle2 Triangle => new(edge.End, edge.Apex, edge.Start);

    internal HalfEdge2[] Edges => [edge, edge.nextEdge, edge.prevEdge];

    /// <summary>Makes three half-edges, in this order, the loop of this face.</summary>
    internal void Link(HalfEdge2 first, HalfEdge2 second, HalfEdge2 third)
    {
        edge = first;
        Chain(first, second);
        Chain(second, third);
        Chain(third, first);
    }

    private void Chain(HalfEdge2 from, HalfEdge2 to)
    {
        from.face = this;
        from.nextEdge = from.v.edge = to;
        to.prevEdge = from;
    }
}

/// <summary>A directed side of one face of a 2D triangulation.</summary>
public sealed class HalfEdge2(HalfEdgeVertex2 v) : SerialHashed
{
    /// <summary>The vertex this half-edge points to.</summary>
    public HalfEdgeVertex2 v = v;
    public HalfEdgeFace2 face = null!;
    public HalfEdge2 nextEdge = null!;

    /// <summary>The same side in the neighbouring face; null on a border.</summary>
    public HalfEdge2? oppositeEdge;
    public HalfEdge2 prevEdge = null!;

    internal MyVector2 Start => prevEdge.v.position;
    internal MyVector2 End => v.position;

    /// <summary>The corner of the face across from this side.</summary>
    internal MyVector2 Apex => nextEdge.v.position;

    internal void PairWith(HalfEdge2? other)
    {
        oppositeEdge = other;
        other?.oppositeEdge = this;
    }
}
