namespace Lumora.ComputationalGeometry;

/// <summary>The edits of a 2D triangulation, which keep its links and sets in step.</summary>
public static class HalfEdgeHelpMethods
{
    /// <summary>Turns an inner edge into the other diagonal of its two faces: from the neighbour's far corner to its own.</summary>
    public static void FlipTriangleEdge(HalfEdge2 e)
    {
        var opposite = e.oppositeEdge!;
        var (next, previous, oppositeNext, oppositePrevious) = (e.nextEdge, e.prevEdge, opposite.nextEdge, opposite.prevEdge);
        e.v.position = next.End;
        opposite.v.position = oppositeNext.End;
        e.face.Link(e, previous, oppositeNext);
        opposite.face.Link(opposite, oppositePrevious, next);
    }

    /// <summary>Replaces a face by three that fan from a point in it.</summary>
    /// <returns>One of the new vertices at that point.</returns>
    public static HalfEdgeVertex2 SplitTriangleFaceAtPoint(HalfEdgeFace2 f, MyVector2 splitPosition, HalfEdgeData2 data)
    {
        var first = AddFaceOn(f.edge, splitPosition, data);
        var second = AddFaceOn(f.edge.nextEdge, splitPosition, data);
        var third = AddFaceOn(f.edge.prevEdge, splitPosition, data);
        first.nextEdge.PairWith(second.prevEdge);
        second.nextEdge.PairWith(third.prevEdge);
        third.nextEdge.PairWith(first.prevEdge);
        DeleteTriangleFace(f, data, shouldSetOppositeToNull: false);
        return first.nextEdge.v;
    }

    /// <summary>Adds the face between an edge and a point, which takes over the edge's neighbour, and collects its two open sides.</summary>
    public static void CreateNewFace(HalfEdge2 e_old, MyVector2 splitPosition, HalfEdgeData2 data, HashSet<HalfEdge2> newEdges)
    {
        var along = AddFaceOn(e_old, splitPosition, data);
        newEdges.Add(along.nextEdge);
        newEdges.Add(along.prevEdge);
    }

    public static void DeleteTriangleFace(HalfEdgeFace2 t, HalfEdgeData2 data, bool shouldSetOppositeToNull)
    {
        foreach (var e in t.Edges)
        {
            if (shouldSetOppositeToNull)
            {
                e.oppositeEdge?.oppositeEdge = null;
            }

            data.edges.Remove(e);
            data.vertices.Remove(e.v);
        }

        data.faces.Remove(t);
    }

    private static HalfEdge2 AddFaceOn(HalfEdge2 old, MyVector2 apex, HalfEdgeData2 data)
    {
        var along = data.AddTriangle(old.End, apex, old.Start).edge;
        along.PairWith(old.oppositeEdge);
        return along;
    }
}
