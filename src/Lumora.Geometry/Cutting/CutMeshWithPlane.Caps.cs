namespace Lumora.ComputationalGeometry;

// Closing the cut: its edges are chained into loops, and each outline is ear-clipped in the plane's own frame with the outlines
// inside it as holes.
public static partial class CutMeshWithPlane
{
    /// <summary>Chains cut edges into closed loops, using up the set and leaving out edges of no length.</summary>
    /// <remarks>
    /// Ends meet within the tolerance scaled to the size of the cut. Each step takes one edge out of the set, so there are at most
    /// as many steps as there were edges.
    /// </remarks>
    public static HashSet<List<HalfEdge3>> IdentifySeparateHoles(HashSet<HalfEdge3> cutEdges)
    {
        var tolerance = MeshTolerance.Of(cutEdges.Select(e => e.End));
        cutEdges.RemoveWhere(e => tolerance.AreEqual(e.Start, e.End));
        var byStart = new PointLookup<HalfEdge3>(tolerance.Distance);
        foreach (var e in cutEdges)
        {
            byStart.Add(e.Start, e);
        }

        var loops = new HashSet<List<HalfEdge3>>();
        var (steps, maxSteps) = (0, cutEdges.Count);
        while (cutEdges.FakePop() is { } first)
        {
            List<HalfEdge3> loop = [first];
            while (!tolerance.AreEqual(loop[^1].End, first.Start))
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

    /// <summary>
    /// A pair of caps for each outline of the cut, with the outlines inside it left open as holes; null when there is no loop.
    /// The normal is in the mesh's space.
    /// </summary>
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

        // A mirrored object would run the loops the other way.
        var toPlane = meshTrans.LocalToWorld * orientedCutPlane.planeTrans.WorldToLocal;
        toPlane *= Matrix4x4.CreateScale(float.CopySign(1, toPlane.GetDeterminant()), 1, 1);
        var (outlines, corners) = CutOutline.Lay(loops.SelectMany(SplitAtRepeatedCorners), toPlane);
        var nests = CutOutline.Nest(outlines, out var orphans);
        if (orphans > 0)
        {
            Log.Info($"Couldnt find an outline around {orphans} holes, so they were left open");
        }

        var tolerance = MeshTolerance.Of(holeEdgesO.Select(e => e.End));
        var outsideByStart = new PointLookup<HalfEdge3>(tolerance.Distance);
        foreach (var e in holeEdgesO)
        {
            outsideByStart.Add(e.Start, e);
        }

        var holes = new HashSet<Hole>();
        foreach (var (outer, inner) in nests)
        {
            if (OutsideEdge(outer.Loop[0]) is not { } edgeO)
            {
                Log.Info("Couldnt find opposite edge in hole, so no hole was added");
                continue;
            }

            var hole = new Hole(new(), new(), outer.Loop[0], edgeO);
            hole.innerEdgesI.AddRange(inner.Select(h => h.Loop[0]));
            hole.innerEdgesO.AddRange(inner.Select(h => OutsideEdge(h.Loop[0])).OfType<HalfEdge3>());
            // The clipper merges the holes into the lists it is given.
            var triangles = _EarClipping.Triangulate([.. outer.Points], [.. inner.Select(h => h.Points.ToList())], false);
            foreach (var (p1, p2, p3) in triangles ?? [])
            {
                // Corners are looked up, not mapped back, so that rounding cannot open a gap between the cap and its rim.
                var (a, b, c) = (corners[p1], corners[p2], corners[p3]);
                hole.holeMeshI.AddTriangle(new MyMeshVertex(a, planeNormal), new(b, planeNormal), new(c, planeNormal));
                hole.holeMeshO.AddTriangle(new MyMeshVertex(a, -planeNormal), new(c, -planeNormal), new(b, -planeNormal));
            }

            holes.Add(hole);
        }

        return holes;

        HalfEdge3? OutsideEdge(HalfEdge3 inside) =>
            outsideByStart.TryFind(inside.End, e => tolerance.AreReverse(e, inside), out var found) ? found : null;
    }

    /// <summary>Splits a loop that passes a corner twice, as where a plane touches the mesh, into loops that pass it once.</summary>
    private static IEnumerable<List<HalfEdge3>> SplitAtRepeatedCorners(List<HalfEdge3> loop)
    {
        var (open, indexOfEnd) = (new List<HalfEdge3>(), new Dictionary<MyVector3, int>());
        foreach (var e in loop)
        {
            open.Add(e);
            if (indexOfEnd.TryGetValue(e.End, out var earlier))
            {
                var closed = open[(earlier + 1)..];
                open.RemoveRange(earlier + 1, closed.Count);
                closed.ForEach(edge => indexOfEnd.Remove(edge.End));
                indexOfEnd[e.End] = earlier;
                yield return closed;
            }
            else
            {
                indexOfEnd[e.End] = open.Count - 1;
            }
        }

        yield return open;
    }

    /// <summary>
    /// Gives each cap to the piece that holds its cut edges; they share positions, not links. Pieces that border one cap become one
    /// piece.
    /// </summary>
    public static void AddHolesToMeshes(HashSet<HalfEdgeData3> newMeshesO, HashSet<HalfEdgeData3> newMeshesI, HashSet<Hole>? allHoles)
    {
        foreach (var hole in allHoles ?? [])
        {
            Close(newMeshesO, hole.holeMeshO, [hole.holeEdgeO, .. hole.innerEdgesO]);
            Close(newMeshesI, hole.holeMeshI, [hole.holeEdgeI, .. hole.innerEdgesI]);
        }
    }

    // An outline and a hole in it may border pieces that only the cap joins, as the outer and the inner wall of a hollow ball do.
    private static void Close(HashSet<HalfEdgeData3> pieces, HalfEdgeData3 cap, List<HalfEdge3> rims)
    {
        var bordering = pieces.Where(piece => rims.Exists(piece.edges.Contains)).ToList();
        if (bordering.Count == 0)
        {
            return;
        }

        foreach (var other in bordering.Skip(1))
        {
            bordering[0].MergeMesh(other);
            pieces.Remove(other);
        }

        bordering[0].MergeMesh(cap);
    }
}
