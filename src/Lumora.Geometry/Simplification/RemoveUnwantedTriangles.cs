namespace Lumora.ComputationalGeometry;

/// <summary>Cleans degenerate shapes out of a closed mesh; a normalizer only places the debug lines that show them.</summary>
public static class RemoveUnwantedTriangles
{
    /// <summary>How far from its base a tetrahedron's tip may lie to count as flat, as a share of the mesh's size.</summary>
    private const float FLAT_TETRAHEDRON_DISTANCE = 0.001f;
    private const float NEEDLE_RATIO = 0.01f;

    /// <summary>Removes all flat tetrahedrons, and leaves needles alone.</summary>
    /// <remarks>
    /// A removal changes only the three vertices of the face it leaves, so only those are looked at again. Each removal puts one
    /// face in the place of three, so there can be no more than half as many as there are faces.
    /// </remarks>
    public static void Remove(HalfEdgeData3 meshData, Normalizer3? normalizer = null)
    {
        var (removed, maxRemovals, flat) = (0, meshData.faces.Count / 2, FlatDistance(meshData));
        var queue = new Queue<HalfEdgeVertex3>(meshData.verts);
        while (queue.TryDequeue(out var tip))
        {
            // A deleted face's corners lose their half-edges' faces.
            if (tip.edge.face is null || TryRemoveFlatTetrahedron(tip, flat, meshData, normalizer) is not { } face)
            {
                continue;
            }

            if (++removed > maxRemovals)
            {
                Log.Warning("Stuck in infinite loop while removing unwanted triangles");
                break;
            }

            Array.ForEach(face.Edges, side => queue.Enqueue(side.v));
        }

        Log.Info($"Removed 0 needles and {removed} flat tetrahedrons");
    }

    /// <summary>
    /// Replaces the three faces around one vertex that barely rises from its neighbours by one face, if there is such a vertex.
    /// </summary>
    public static bool RemoveFlatTetrahedrons(HalfEdgeData3 meshData, Normalizer3? normalizer = null)
    {
        var flat = FlatDistance(meshData);
        foreach (var tip in meshData.verts)
        {
            if (TryRemoveFlatTetrahedron(tip, flat, meshData, normalizer) is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Collapses the short side of one needle-shaped face, if there is one.</summary>
    public static bool RemoveNeedle(HalfEdgeData3 meshData, Normalizer3? normalizer = null)
    {
        foreach (var face in meshData.faces)
        {
            var shortest = face.Edges.MinBy(e => e.SqrLength())!;
            if (shortest.Length() / face.Edges.Max(e => e.Length()) < NEEDLE_RATIO)
            {
                TestAlgorithmsHelpMethods.DebugDrawTriangle(face, Color.Blue, Color.Red, normalizer);
                meshData.ContractTriangleHalfEdge(shortest, (shortest.Start + shortest.End) * 0.5f);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The distance under which a tip counts as flat: a share of the mesh's size, so that a shape flat at one scale is flat at all.
    /// </summary>
    private static float FlatDistance(HalfEdgeData3 mesh) =>
        mesh.verts.Count == 0 ? 0 : FLAT_TETRAHEDRON_DISTANCE * new Normalizer3([.. mesh.verts.Select(v => v.position)]).dMax;

    /// <summary>The face that replaces the three around the tip, when the tip has three and lies flat; null otherwise.</summary>
    private static HalfEdgeFace3? TryRemoveFlatTetrahedron(HalfEdgeVertex3 tip, float flat, HalfEdgeData3 mesh, Normalizer3? normalizer)
    {
        if (!MayHaveThreeSpokes(tip) || tip.GetEdgesPointingToVertex() is not { Count: 3 } spokes)
        {
            return null;
        }

        var (a, b, c) = (tip.edge.End, tip.edge.Apex, tip.edge.oppositeEdge!.Apex);
        if (!(MathF.Abs(_Geometry.GetSignedDistanceFromPointToPlane(tip.position, new Plane3(a, b, c))) < flat))
        {
            return null;
        }

        var face = ReplaceFaces(spokes, new(a, b, c), mesh);
        if (normalizer is not null)
        {
            TestAlgorithmsHelpMethods.DebugDrawTriangle(face, Color.Blue, Color.Red, normalizer);
        }

        return face;
    }

    /// <summary>
    /// Whether turning about the vertex comes back after three spokes, or meets a hole that the full turn reports; most vertices
    /// have more, and are told apart without building their set of spokes.
    /// </summary>
    private static bool MayHaveThreeSpokes(HalfEdgeVertex3 tip)
    {
        var (start, current) = (tip.edge.prevEdge, tip.edge.prevEdge);
        for (var count = 1; count <= 3; count++)
        {
            if (current.oppositeEdge is null)
            {
                return true;
            }

            current = current.oppositeEdge.prevEdge;
            if (current == start)
            {
                return count == 3;
            }
        }

        return false;
    }

    /// <remarks>The new face's sides meet the faces around by exact positions, which tiny meshes need.</remarks>
    private static HalfEdgeFace3 ReplaceFaces(HashSet<HalfEdge3> spokes, Triangle3 replacement, HalfEdgeData3 mesh)
    {
        var surrounding = spokes.Select(spoke => spoke.prevEdge.oppositeEdge).OfType<HalfEdge3>().ToList();
        foreach (var spoke in spokes)
        {
            mesh.DeleteFace(spoke.face!);
        }

        var face = mesh.AddTriangle(replacement.p1, replacement.p2, replacement.p3);
        foreach (var side in face.Edges)
        {
            side.PairWith(surrounding.Find(other => other.oppositeEdge is null && other.Start == side.End && other.End == side.Start));
        }

        return face;
    }
}
