namespace Lumora.ComputationalGeometry;

/// <summary>Cleans degenerate shapes out of a closed mesh; a normalizer only places the debug lines that show them.</summary>
public static class RemoveUnwantedTriangles
{
    private const float FLAT_TETRAHEDRON_DISTANCE = 0.001f;
    private const float NEEDLE_RATIO = 0.01f;

    /// <summary>Removes all flat tetrahedrons, and leaves needles alone.</summary>
    /// <remarks>Each removal puts one face in the place of three, so there can be no more than half as many as there are faces.</remarks>
    public static void Remove(HalfEdgeData3 meshData, Normalizer3? normalizer = null)
    {
        var (removed, maxRemovals) = (0, meshData.faces.Count / 2);
        while (RemoveFlatTetrahedrons(meshData, normalizer))
        {
            if (++removed > maxRemovals)
            {
                Log.Warning("Stuck in infinite loop while removing unwanted triangles");
                break;
            }
        }

        Log.Info($"Removed 0 needles and {removed} flat tetrahedrons");
    }

    /// <summary>
    /// Replaces the three faces around one vertex that barely rises from its neighbours by one face, if there is such a vertex.
    /// </summary>
    public static bool RemoveFlatTetrahedrons(HalfEdgeData3 meshData, Normalizer3? normalizer = null)
    {
        foreach (var tip in meshData.verts)
        {
            var spokes = tip.GetEdgesPointingToVertex();
            if (spokes.Count != 3)
            {
                continue;
            }

            var (a, b, c) = (tip.edge.End, tip.edge.Apex, tip.edge.oppositeEdge!.Apex);
            if (MathF.Abs(_Geometry.GetSignedDistanceFromPointToPlane(tip.position, new Plane3(a, b, c))) < FLAT_TETRAHEDRON_DISTANCE)
            {
                var flat = ReplaceFaces(spokes, new(a, b, c), meshData);
                if (normalizer is not null)
                {
                    TestAlgorithmsHelpMethods.DebugDrawTriangle(flat, Color.Blue, Color.Red, normalizer);
                }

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

    private static HalfEdgeFace3 ReplaceFaces(HashSet<HalfEdge3> spokes, Triangle3 replacement, HalfEdgeData3 mesh)
    {
        var surrounding = spokes.Select(spoke => spoke.prevEdge.oppositeEdge).OfType<HalfEdge3>().ToHashSet();
        foreach (var spoke in spokes)
        {
            mesh.DeleteFace(spoke.face!);
        }

        var face = mesh.AddTriangle(replacement.p1, replacement.p2, replacement.p3);
        Array.ForEach(face.Edges, side => mesh.TryFindOppositeEdge(side, surrounding));
        return face;
    }
}
