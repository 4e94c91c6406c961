using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Lumora.ComputationalGeometry;

/// <summary>Cuts an object's mesh into capped pieces: outside (O) where the plane's normal points, and inside (I).</summary>
public static partial class CutMeshWithPlane
{
    /// <summary>The outside pieces and then the inside ones, in the object's own space; null when the plane misses.</summary>
    public static List<Mesh>? CutMesh(Transform? meshTrans, OrientedPlane3 orientedCutPlaneGlobal)
    {
        if (!meshTrans.IsAlive())
        {
            Log.Info("There's transform to cut");
            return null;
        }

        if (meshTrans.GetComponent<Model>()?.Mesh.OrNull() is not { } mesh)
        {
            Log.Info("There's no mesh to cut");
            return null;
        }

        var worldPlane = orientedCutPlaneGlobal.Plane3;
        if (meshTrans.GetComponent<Renderer>() is { } renderer
            && ArePointsOnOneSideOfPlane([.. new AABB3(renderer.Bounds).GetCorners()], worldPlane))
        {
            Log.Info("This mesh can't be cut because its AABB doesnt intersect with the plane");
            return null;
        }

        var plane = ToLocal(worldPlane, meshTrans);
        var source = new MyMesh(mesh);
        var knife = new Knife(plane, MeshTolerance.Of(source.vertices));
        WeldNearCorners(source, knife.Tolerance);
        HalfEdgeData3 outside = new(), inside = new();
        HashSet<HalfEdge3> cutO = [], cutI = [];
        for (var i = 0; i < source.triangles.Count; i += 3)
        {
            CutTriangle(source.Corner(i), source.Corner(i + 1), source.Corner(i + 2), outside, inside, cutI, cutO, knife);
        }

        var cutPoints = MergeNearCutPoints(source, outside, inside, knife.Tolerance);
        TradeFacesOnTheCut(outside, inside, knife, cutPoints);
        Connect(outside, cutO, knife, cutPoints);
        Connect(inside, cutI, knife, cutPoints);
        if (outside.verts.Count == 0 || inside.verts.Count == 0)
        {
            return null;
        }

        DebugHalfEdge.DisplayEdgesWithNoOpposite([.. outside.edges, .. inside.edges], meshTrans, Color.White, 20);
        var (islandsO, islandsI) = (SeparateMeshIslands(outside), SeparateMeshIslands(inside));
        AddHolesToMeshes(islandsO, islandsI, FillHoles(cutI, cutO, orientedCutPlaneGlobal, meshTrans, plane.normal));
        return [.. ToMeshes(islandsO, "Outside mesh"), .. ToMeshes(islandsI, "Inside mesh")];
    }

    /// <summary>Whether the points all lie on one side, with the tolerance scaled to their spread.</summary>
    public static bool ArePointsOnOneSideOfPlane(List<MyVector3> points, Plane3 plane)
    {
        var knife = new Knife(plane, MeshTolerance.Of(points));
        return points.DistinctBy(knife.IsOutside).Count() <= 1;
    }

    /// <summary>Splits a mesh into its connected pieces, using up its face set.</summary>
    /// <remarks>A face is queued only as it leaves the set, so the fill takes at most as many steps as there were faces.</remarks>
    public static HashSet<HalfEdgeData3> SeparateMeshIslands(HalfEdgeData3 meshData)
    {
        var islands = new HashSet<HalfEdgeData3>();
        var (steps, maxSteps) = (0, meshData.faces.Count);
        while (meshData.faces.FakePop() is { } seed)
        {
            var island = new HashSet<HalfEdgeFace3>();
            var queue = new Queue<HalfEdgeFace3>([seed]);
            while (queue.TryDequeue(out var face))
            {
                if (steps++ == maxSteps)
                {
                    Log.Info("Stuck in infinite loop when generating mesh islands");
                    return islands;
                }

                island.Add(face);
                foreach (var side in face.Edges)
                {
                    if (side.oppositeEdge?.face is { } neighbour && meshData.faces.Remove(neighbour))
                    {
                        queue.Enqueue(neighbour);
                    }
                }
            }

            islands.Add(HalfEdgeData3.GenerateHalfEdgeDataFromFaces(island));
        }

        Log.Info($"This mesh has {islands.Count} islands");
        return islands;
    }

    private static Plane3 ToLocal(Plane3 plane, Transform space)
    {
        // Under uneven scale a normal does not move like a direction: it takes the transpose of the opposite mapping.
        var normal = Vector3.TransformNormal(plane.normal.ToVector3(), Matrix4x4.Transpose(space.LocalToWorld));
        return new(space.PointToLocal(plane.pos.ToVector3()).ToMyVector3(), MyVector3.Normalize(normal.ToMyVector3()));
    }

    /// <summary>
    /// Moves each corner of the mesh that lies within the tolerance of an earlier one onto it. The halves' sides are paired
    /// within the tolerance, so corners nearer than that but apart could be paired each with the other's sides; once welded,
    /// two corners are either the same or apart, and the faces between them have a side of no length and go.
    /// </summary>
    /// <remarks>
    /// A mesh repeats each position for every face that meets there. Only the first copy is looked up: the lookup gives the
    /// earliest corner filed within the tolerance and only gains later ones, so a repeat would go where the first copy went.
    /// </remarks>
    private static void WeldNearCorners(MyMesh source, MeshTolerance tolerance)
    {
        var targets = new PointLookup<MyVector3>(tolerance.Distance);
        var settled = new Dictionary<MyVector3, MyVector3>();
        for (var i = 0; i < source.vertices.Count; i++)
        {
            var corner = source.vertices[i];
            ref var target = ref CollectionsMarshal.GetValueRefOrAddDefault(settled, corner, out var seen);
            if (!seen && !targets.TryFind(corner, _ => true, out target))
            {
                target = corner;
                targets.Add(corner, corner);
            }

            source.vertices[i] = target;
        }
    }

    /// <summary>
    /// Moves each cut point that lies within the tolerance of a corner of the mesh, or of an earlier cut point, onto that point,
    /// and gives the positions of all cut points.
    /// </summary>
    private static HashSet<MyVector3> MergeNearCutPoints(
        MyMesh source, HalfEdgeData3 outside, HalfEdgeData3 inside, MeshTolerance tolerance)
    {
        // Around a corner just beyond the tolerance from the plane, the cut points of its sides crowd within the tolerance of
        // the corner and of each other, yet not all of one another. Points that are equal to some of their neighbours but not
        // to others let the tolerant steps that follow (the removal of sides of no length, the pairing of half-edges, the
        // chaining of the loop, the sharing of vertices in the finished mesh) each take a different view of them, and so
        // open holes. Once merged, two points are either the same or apart.
        var corners = source.vertices.ToHashSet();
        var targets = new PointLookup<MyVector3>(tolerance.Distance);
        foreach (var corner in corners)
        {
            targets.Add(corner, corner);
        }

        var merged = new Dictionary<MyVector3, MyVector3>();
        foreach (var vertex in outside.verts.Concat(inside.verts).Where(v => !corners.Contains(v.position)))
        {
            if (!merged.TryGetValue(vertex.position, out var target))
            {
                if (!targets.TryFind(vertex.position, _ => true, out target))
                {
                    target = vertex.position;
                    targets.Add(target, target);
                }

                merged.Add(vertex.position, target);
            }

            vertex.position = target;
        }

        return [.. merged.Values];
    }

    /// <summary>
    /// Gives each half's faces that lie on the cut to the other half. A corner just off the plane that cut points were merged
    /// into is on the cut, and so are the slivers between it and those points: the cut's outline runs past them on one half and
    /// across them on the other, and a cap laid on it covers them a second time. Given to the other half, the slivers border the
    /// same outline on both halves.
    /// </summary>
    private static void TradeFacesOnTheCut(HalfEdgeData3 outside, HalfEdgeData3 inside, Knife knife, HashSet<MyVector3> cutPoints)
    {
        var (fromOutside, fromInside) = (OnTheCut(outside), OnTheCut(inside));
        Move(fromOutside, outside, inside);
        Move(fromInside, inside, outside);

        // Faces on the plane itself are left where they are: only a corner off it, where cut points were merged, moves a face.
        List<HalfEdgeFace3> OnTheCut(HalfEdgeData3 half) => [.. half.faces.Where(face =>
        {
            var (offThePlane, edge) = (false, face.edge);
            for (var k = 0; k < 3; k++, edge = edge.nextEdge)
            {
                if (!knife.IsOn(edge.End))
                {
                    if (!cutPoints.Contains(edge.End))
                    {
                        return false;
                    }

                    offThePlane = true;
                }
            }

            return offThePlane;
        })];

        static void Move(List<HalfEdgeFace3> faces, HalfEdgeData3 from, HalfEdgeData3 to)
        {
            foreach (var face in faces)
            {
                var corners = Array.ConvertAll(face.Edges, e => new MyMeshVertex(e.v.position, e.v.normal));
                from.DeleteFace(face);
                to.AddTriangle(corners[0], corners[1], corners[2]);
            }
        }
    }

    /// <summary>Pairs the half-edges of one side, and settles which of them border the cut.</summary>
    private static void Connect(HalfEdgeData3 side, HashSet<HalfEdge3> cutEdges, Knife knife, HashSet<MyVector3> cutPoints)
    {
        // A vertex on the plane leaves pieces with a side of no length. Where they go, the mesh's own edges may border the cut.
        foreach (var face in side.edges.Where(e => knife.Tolerance.AreEqual(e.Start, e.End)).Select(e => e.face!).ToHashSet())
        {
            side.DeleteFace(face);
        }

        side.ConnectAllEdgesPrecise(knife.Tolerance);
        cutEdges.RemoveWhere(e => e.face is null || e.oppositeEdge is not null);
        cutEdges.UnionWith(side.OpenEdges().Where(e => OnCut(e.Start) && OnCut(e.End)));

        // A cut point may have been merged into a corner just off the plane.
        bool OnCut(MyVector3 p) => knife.IsOn(p) || cutPoints.Contains(p);
    }

    private static IEnumerable<Mesh> ToMeshes(HashSet<HalfEdgeData3> islands, string name) =>
        islands.Select(island => island.ConvertToMyMesh(name, MyMesh.MeshStyle.HardAndSoftEdges)
            .ConvertToEngineMesh(generateNormals: false));
}
