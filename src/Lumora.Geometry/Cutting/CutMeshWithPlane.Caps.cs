namespace Lumora.ComputationalGeometry;

// Closing the cut: its edges are chained into loops, and each loop is ear-clipped in the plane's own frame.
public static partial class CutMeshWithPlane
{
    /// <summary>Chains cut edges into closed loops, using up the set and leaving out edges of no length.</summary>
    /// <remarks>Each step takes one edge out of the set, so there are at most as many steps as there were edges.</remarks>
    public static HashSet<List<HalfEdge3>> IdentifySeparateHoles(HashSet<HalfEdge3> cutEdges)
    {
        cutEdges.RemoveWhere(e => e.Start.Equals(e.End));
        var byStart = new PointLookup<HalfEdge3>();
        foreach (var e in cutEdges)
        {
            byStart.Add(e.Start, e);
        }

        var loops = new HashSet<List<HalfEdge3>>();
        var (steps, maxSteps) = (0, cutEdges.Count);
        while (cutEdges.FakePop() is { } first)
        {
            List<HalfEdge3> loop = [first];
            while (!loop[^1].End.Equals(first.Start))
            {
                if (steps++ == maxSteps)
                {
                    Log.Info("Stuck in infinite loop when finding connected cut edges");
                    return loops;
                }

                if (!byStart.TryFind(loop[^1].End, cutEdges.Contains, out var next))
                {
                    Log.Info("Could not find a next edge when filling the hole");
                    return loops;
                }

                cutEdges.Remove(next);
                loop.Add(next);
            }

            loops.Add(loop);
        }

        Log.Info($"The mesh has {loops.Count} holes");
        return loops;
    }

    /// <summary>A pair of caps for each loop of the cut, or null when there is no loop; the normal is in the mesh's space.</summary>
    public static HashSet<Hole>? FillHoles(
        HashSet<HalfEdge3>? holeEdgesI,
        HashSet<HalfEdge3> holeEdgesO,
        OrientedPlane3 orientedCutPlane,
        Transform meshTrans,
        MyVector3 planeNormal)
    {
        if (holeEdgesI is not { Count: > 0 })
        {
            Log.Info("This mesh has no hole");
            return null;
        }

        var loops = IdentifySeparateHoles(holeEdgesI);
        if (loops.Count == 0)
        {
            Log.Warning("Couldn't identify any holes even though we have hole edges");
            return null;
        }

        var holes = new HashSet<Hole>();
        foreach (var loop in loops)
        {
            if (holeEdgesO.FirstOrDefault(loop[0].IsReverseOf) is not { } edgeO)
            {
                Log.Info("Couldnt find opposite edge in hole, so no hole was added");
                continue;
            }

            var hole = new Hole(new(), new(), loop[0], edgeO);
            foreach (var (a, b, c) in TriangulateLoop(loop, meshTrans, orientedCutPlane.planeTrans))
            {
                hole.holeMeshI.AddTriangle(new MyMeshVertex(a, planeNormal), new(b, planeNormal), new(c, planeNormal));
                hole.holeMeshO.AddTriangle(new MyMeshVertex(a, -planeNormal), new(c, -planeNormal), new(b, -planeNormal));
            }

            holes.Add(hole);
        }

        return holes;
    }

    /// <summary>Gives each cap to the piece that holds its cut edge; they share positions, not links.</summary>
    public static void AddHolesToMeshes(HashSet<HalfEdgeData3> newMeshesO, HashSet<HalfEdgeData3> newMeshesI, HashSet<Hole>? allHoles)
    {
        foreach (var hole in allHoles ?? [])
        {
            newMeshesO.FirstOrDefault(piece => piece.edges.Contains(hole.holeEdgeO))?.MergeMesh(hole.holeMeshO);
            newMeshesI.FirstOrDefault(piece => piece.edges.Contains(hole.holeEdgeI))?.MergeMesh(hole.holeMeshI);
        }
    }

    private static IEnumerable<Triangle3> TriangulateLoop(List<HalfEdge3> loop, Transform meshTrans, Transform planeTrans)
    {
        // A mirrored object would run the loop clockwise.
        var toPlane = meshTrans.LocalToWorld * planeTrans.WorldToLocal;
        toPlane *= Matrix4x4.CreateScale(float.CopySign(1, toPlane.GetDeterminant()), 1, 1);
        var outline = loop.ConvertAll(e => Vector3.Transform(e.End.ToVector3(), toPlane).ToMyVector2());

        // Corners are looked up, not mapped back, so that rounding cannot open a gap between the cap and its rim.
        var rim = outline.Zip(loop).DistinctBy(pair => pair.First).ToDictionary(pair => pair.First, pair => pair.Second.End);
        var triangles = _EarClipping.Triangulate(outline, allHoleVertices: null, optimizeTriangles: false) ?? [];
        return triangles.Select(t => new Triangle3(rim[t.p1], rim[t.p2], rim[t.p3]));
    }
}
