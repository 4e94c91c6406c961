namespace Lumora.ComputationalGeometry;

/// <summary>One corner of one face of a triangle mesh.</summary>
public sealed class HalfEdgeVertex3(MyVector3 position, MyVector3 normal = default) : SerialHashed
{
    public MyVector3 position = position;
    public MyVector3 normal = normal;

    /// <summary>The half-edge that starts here.</summary>
    public HalfEdge3 edge = null!;

    /// <summary>
    /// The half-edges that end here, found by turning about the vertex or, where that fails, by searching the given mesh.
    /// </summary>
    public HashSet<HalfEdge3> GetEdgesPointingToVertex(HalfEdgeData3? meshData = null) =>
        TurnAround() ?? [.. meshData?.edges.Where(e => e.End.Equals(position)) ?? []];

    /// <remarks>
    /// A turn that comes to a half-edge it has already passed, other than the one it started from, will never get back to the
    /// start: the links are broken.
    /// </remarks>
    private HashSet<HalfEdge3>? TurnAround()
    {
        var found = new HashSet<HalfEdge3>();
        var (start, current) = (edge.prevEdge, edge.prevEdge);
        while (found.Add(current))
        {
            if (current.oppositeEdge is null)
            {
                Log.Warning("We cant rotate around this vertex because there are holes in the mesh");
                return null;
            }

            current = current.oppositeEdge.prevEdge;
            if (current == start)
            {
                return found;
            }
        }

        Log.Warning("Stuck in infinite loop when getting all edges around a vertex");
        return null;
    }
}

/// <summary>A face of a triangle mesh.</summary>
public sealed class HalfEdgeFace3(HalfEdge3 edge) : SerialHashed
{
    public HalfEdge3 edge = edge;

    internal Triangle3 Triangle => new(edge.End, edge.Apex, edge.Start);

    internal HalfEdge3[] Edges => [edge, edge.nextEdge, edge.prevEdge];

    /// <summary>The face's loop, or null when it does not close.</summary>
    /// <remarks>
    /// A loop that comes to a half-edge it has already passed, other than its first, will never close: the links are broken.
    /// </remarks>
    public List<HalfEdge3>? GetEdges()
    {
        var (loop, mark) = (new List<HalfEdge3>(), new LoopMark<HalfEdge3>(edge));
        for (var current = edge; ; current = current.nextEdge)
        {
            loop.Add(current);
            if (current.nextEdge == edge)
            {
                return loop;
            }

            if (mark.IsMetAgain(current.nextEdge))
            {
                Log.Warning("Stuck in infinite loop when getting all edges from a face");
                return null;
            }
        }
    }
}

/// <summary>A directed side of one face of a triangle mesh.</summary>
public sealed class HalfEdge3(HalfEdgeVertex3 v) : SerialHashed
{
    /// <summary>The vertex this half-edge points to.</summary>
    public HalfEdgeVertex3 v = v;

    /// <summary>Null once the face has been deleted.</summary>
    public HalfEdgeFace3? face;
    public HalfEdge3 nextEdge = null!;

    /// <summary>The same side in the neighbouring face; null on a border.</summary>
    public HalfEdge3? oppositeEdge;
    public HalfEdge3 prevEdge = null!;

    internal MyVector3 Start => prevEdge.v.position;
    internal MyVector3 End => v.position;

    /// <summary>The corner of the face across from this side.</summary>
    internal MyVector3 Apex => nextEdge.v.position;

    public float Length() => MyVector3.Distance(Start, End);

    public float SqrLength() => MyVector3.SqrDistance(Start, End);

    internal bool IsReverseOf(HalfEdge3 other) => Start.Equals(other.End) && End.Equals(other.Start);

    internal void PairWith(HalfEdge3? other)
    {
        oppositeEdge = other;
        other?.oppositeEdge = this;
    }
}
