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
    public static void SplitTriangleFaceAtPoint(HalfEdgeFace2 f, MyVector2 splitPosition, HalfEdgeData2 data)
    {
        var spokes = new HashSet<HalfEdge2>();
        Array.ForEach(f.Edges, side => CreateNewFace(side, splitPosition, data, spokes));
        HalfEdgeData2.Connect(spokes);
        DeleteTriangleFace(f, data, shouldSetOppositeToNull: false);
    }

    /// <summary>
    /// Adds the face between an edge and a point, which takes over the edge's neighbour, and collects its two open sides.
    /// </summary>
    public static void CreateNewFace(HalfEdge2 e_old, MyVector2 splitPosition, HalfEdgeData2 data, HashSet<HalfEdge2> newEdges)
    {
        var along = data.AddTriangle(e_old.End, splitPosition, e_old.Start).edge;
        along.PairWith(e_old.oppositeEdge);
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
}
