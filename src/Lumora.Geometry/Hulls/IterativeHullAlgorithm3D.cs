namespace Lumora.ComputationalGeometry;

/// <summary>The 3D convex hull, grown from a tetrahedron by replacing the faces that each further point can see.</summary>
/// <remarks>
/// Whether a point sees a face is decided by the exact sign of its orientation against the face's corners, so that "outside" means
/// outside at any size and the hull stays convex. Each waiting point keeps one face that it sees; a point whose face is replaced
/// looks only among the faces that replaced it, since the part of the grown hull beyond the old face's plane is made of new faces
/// alone. A point that sees none of them is inside for good, as the hull only grows.
/// </remarks>
public static class IterativeHullAlgorithm3D
{
    /// <summary>The point set is used up, and the normalizer is not used.</summary>
    public static HalfEdgeData3 GenerateConvexHull(HashSet<MyVector3> points, bool removeUnwantedTriangles, Normalizer3? normalizer = null)
    {
        var hull = new HalfEdgeData3();
        BuildFirstTetrahedron(points, hull);
        if (hull.faces.Count == 0)
        {
            return hull;
        }

        MyVector3[] inner = [.. hull.verts.Select(v => v.position).Distinct()];
        var waiting = new Conflicts(hull, points);
        var inside = 0;
        foreach (var p in points.ToList())
        {
            if (waiting.FaceSeenBy(p) is { } seen)
            {
                Extend(hull, p, seen, waiting);
            }
            else
            {
                points.Remove(p);
                inside++;
            }
        }

        Log.Info($"Removed {inside} points during the construction of the hull because they were inside the hull");
        if (removeUnwantedTriangles)
        {
            RemoveFlatVertices(hull, inner);
        }

        return hull;
    }

    /// <summary>Leaves the hull empty, with a message, when all the points lie in one plane.</summary>
    public static void BuildFirstTetrahedron(HashSet<MyVector3> points, HalfEdgeData3 convexHull)
    {
        var (p1, p2) = FindEdgeFurthestApart(points);
        points.ExceptWith([p1, p2]);
        var p3 = FindPointFurthestFromEdge(new(p1, p2), points);
        points.Remove(p3);

        // Six times the volume is the distance from the plane times a constant, and its sign is exact.
        var p4 = points.MaxBy(p => double.Abs(Precise3.Volume(p1, p2, p3, p)));
        var side = Precise3.Orient(p1, p2, p3, p4);
        if (side == 0)
        {
            points.UnionWith([p1, p2, p3]);
            Log.Info("The points cant form a convex hull");
            return;
        }

        points.Remove(p4);
        var bottom = side > 0 ? AddFace(convexHull, p1, p3, p2) : AddFace(convexHull, p1, p2, p3);
        foreach (var edge in bottom.Edges)
        {
            AddFace(convexHull, edge.End, edge.Start, p4);
        }

        convexHull.ConnectAllEdgesFast();
    }

    /// <summary>The longest segment between the points that are extreme along an axis.</summary>
    public static Edge3 FindEdgeFurthestApart(HashSet<MyVector3> points)
    {
        Func<MyVector3, float>[] axes = [p => p.x, p => p.y, p => p.z];
        var extremes = axes.SelectMany(axis => new[] { points.MaxBy(axis), points.MinBy(axis) }).Distinct().ToList();
        return extremes.SelectMany((a, i) => extremes.Skip(i + 1).Select(b => new Edge3(a, b)))
            .MaxBy(e => MyVector3.SqrDistance(e.p1, e.p2));
    }

    public static MyVector3 FindPointFurthestFromEdge(Edge3 edge, HashSet<MyVector3> points) =>
        points.MaxBy(p => MyVector3.SqrDistance(p, _Geometry.GetClosestPointOnLine(edge, p, withinSegment: false)));

    public static MyVector3 FindPointFurthestAwayFromPlane(HashSet<MyVector3> points, Plane3 plane) =>
        points.MaxBy(p => MathF.Abs(_Geometry.GetSignedDistanceFromPointToPlane(p, plane)));

    /// <summary>The first face that the point lies strictly outside of, by the exact sign; null when it is within the hull.</summary>
    public static HalfEdgeFace3? FindVisibleTriangleFromPoint(MyVector3 p, HashSet<HalfEdgeFace3> triangles) =>
        triangles.FirstOrDefault(face => IsVisible(face, p));

    /// <summary>The faces that a point outside the hull can see, and those of their sides that form its horizon.</summary>
    public static void FindVisibleTrianglesAndBorderEdgesFromPoint(
        MyVector3 p, HalfEdgeData3 convexHull, out HashSet<HalfEdgeFace3> visibleTriangles, out HashSet<HalfEdge3> borderEdges)
    {
        (visibleTriangles, borderEdges) = ([], []);
        if (FindVisibleTriangleFromPoint(p, convexHull.faces) is not { } start)
        {
            Log.Warning("Couldn't find a visible triangle so will ignore the point");
            return;
        }

        FloodVisible(p, start, convexHull, visibleTriangles, borderEdges);
    }

    /// <remarks>Each face is queued at most once, so there are no more steps than the hull has faces.</remarks>
    private static void FloodVisible(
        MyVector3 p, HalfEdgeFace3 start, HalfEdgeData3 convexHull, HashSet<HalfEdgeFace3> visible, ICollection<HalfEdge3> border)
    {
        var queue = new Queue<HalfEdgeFace3>([start]);
        HashSet<HalfEdgeFace3> reached = [start];
        while (queue.TryDequeue(out var face))
        {
            if (visible.Count == convexHull.faces.Count)
            {
                Log.Info("Stuck in infinite loop when flood-filling visible triangles");
                return;
            }

            visible.Add(face);
            foreach (var side in face.Edges)
            {
                if (side.oppositeEdge?.face is not { } neighbour)
                {
                    Log.Warning("Found an opposite edge which is null");
                }
                else if (!IsVisible(neighbour, p))
                {
                    border.Add(side);
                }
                else if (reached.Add(neighbour))
                {
                    queue.Enqueue(neighbour);
                }
            }
        }
    }

    /// <summary>Replaces the faces that a point sees by a fan of faces from the point to their horizon.</summary>
    private static void Extend(HalfEdgeData3 hull, MyVector3 p, HalfEdgeFace3 seen, Conflicts waiting)
    {
        var (visible, horizon) = (new HashSet<HalfEdgeFace3>(), new List<HalfEdge3>());
        FloodVisible(p, seen, hull, visible, horizon);
        foreach (var face in visible)
        {
            hull.DeleteFace(face);
        }

        // The horizon is one loop through distinct points, so each new face meets its neighbours at its horizon side's ends.
        var fan = new List<HalfEdgeFace3>(horizon.Count);
        var downTo = new Dictionary<MyVector3, HalfEdge3>(horizon.Count);
        foreach (var side in horizon)
        {
            var face = AddFace(hull, side.Start, side.End, p);
            face.edge.nextEdge.PairWith(side.oppositeEdge);
            downTo.Add(side.Start, face.edge);
            fan.Add(face);
        }

        foreach (var face in fan)
        {
            var up = face.edge.prevEdge;
            if (up.oppositeEdge is null && downTo.TryGetValue(up.Start, out var down))
            {
                up.PairWith(down);
            }
        }

        waiting.Replace(p, visible, fan);
    }

    /// <summary>
    /// Merges each vertex that lies exactly flat among its faces into a neighbour, while the faces that it leaves stay in their
    /// planes and keep their turn, so that the hull's shape does not change at all.
    /// </summary>
    /// <param name="inner">Four points that span a solid within the hull: below every face's plane, at least one is strictly so.</param>
    /// <remarks>
    /// A merge changes only the faces around the merged vertex, so only its neighbours are looked at again. Each merge removes a
    /// vertex, and each vertex looked at without a merge has been queued by a merge or at the start: the work is linear.
    /// </remarks>
    private static void RemoveFlatVertices(HalfEdgeData3 hull, MyVector3[] inner)
    {
        var queue = new Queue<HalfEdge3>(hull.edges);
        while (queue.TryDequeue(out var toVertex) && hull.faces.Count > 4)
        {
            if (toVertex.face is null || FindFlatMerge(toVertex, inner) is not { } merge)
            {
                continue;
            }

            foreach (var spoke in hull.ContractTriangleHalfEdge(merge, merge.End))
            {
                queue.Enqueue(spoke);
                queue.Enqueue(spoke.prevEdge);
            }
        }
    }

    /// <summary>A half-edge from the vertex that the given half-edge points to, along which that vertex can merge without a trace.</summary>
    private static HalfEdge3? FindFlatMerge(HalfEdge3 toVertex, MyVector3[] inner)
    {
        var spokes = toVertex.v.GetEdgesPointingToVertex();
        foreach (var spoke in spokes)
        {
            var away = spoke.nextEdge;
            if (LeavesFacesInPlace(spokes, away.End, inner) && KeepsOneSurface(spokes, away))
            {
                return away;
            }
        }

        return null;
    }

    /// <summary>Whether each face about the vertex that does not hold the target keeps its plane and turn with the target in its place.</summary>
    private static bool LeavesFacesInPlace(HashSet<HalfEdge3> spokes, MyVector3 target, MyVector3[] inner)
    {
        foreach (var spoke in spokes)
        {
            var (from, at, to) = (spoke.Start, spoke.End, spoke.Apex);
            if (from == target || to == target)
            {
                continue;
            }

            if (Precise3.Orient(from, at, to, target) != 0)
            {
                return false;
            }

            var below = Array.Find(inner, q => Precise3.Orient(from, at, to, q) < 0);
            if (Precise3.Orient(from, target, to, below) >= 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether the two ends of the half-edge have no neighbours in common but the far corners of its two faces: otherwise merging
    /// them would join two sides into one.
    /// </summary>
    private static bool KeepsOneSurface(HashSet<HalfEdge3> spokes, HalfEdge3 away)
    {
        var around = spokes.Select(spoke => spoke.Start).ToHashSet();
        around.IntersectWith(away.v.GetEdgesPointingToVertex().Select(spoke => spoke.Start));
        return around.Count == 2;
    }

    /// <summary>Adds a face whose corners carry its unit normal, found in double precision.</summary>
    /// <remarks>
    /// Exact decisions keep faces whose corners are all but in one line, as the corners of the exact hull; in single precision the
    /// cross product of their sides may round to nothing.
    /// </remarks>
    private static HalfEdgeFace3 AddFace(HalfEdgeData3 hull, MyVector3 p1, MyVector3 p2, MyVector3 p3)
    {
        var (ux, uy, uz) = ((double)p2.x - p1.x, (double)p2.y - p1.y, (double)p2.z - p1.z);
        var (vx, vy, vz) = ((double)p3.x - p1.x, (double)p3.y - p1.y, (double)p3.z - p1.z);
        var (nx, ny, nz) = (uy * vz - uz * vy, uz * vx - ux * vz, ux * vy - uy * vx);
        var length = Math.Sqrt(nx * nx + ny * ny + nz * nz);
        var normal = new MyVector3((float)(nx / length), (float)(ny / length), (float)(nz / length));
        return hull.AddTriangle(new MyMeshVertex(p1, normal), new(p2, normal), new(p3, normal));
    }

    private static bool IsVisible(HalfEdgeFace3 face, MyVector3 p) =>
        Precise3.Orient(face.edge.End, face.edge.Apex, face.edge.Start, p) > 0;

    /// <summary>For each point still to be added, one face of the hull that it sees.</summary>
    private sealed class Conflicts
    {
        private readonly Dictionary<MyVector3, HalfEdgeFace3> faceOf = [];
        private readonly Dictionary<HalfEdgeFace3, List<MyVector3>> seers = [];

        public Conflicts(HalfEdgeData3 hull, HashSet<MyVector3> points)
        {
            List<HalfEdgeFace3> faces = [.. hull.faces];
            foreach (var p in points)
            {
                Assign(p, faces);
            }
        }

        public HalfEdgeFace3? FaceSeenBy(MyVector3 p) => faceOf.GetValueOrDefault(p);

        /// <summary>Forgets the added point, and finds new faces for the points that saw the replaced ones.</summary>
        public void Replace(MyVector3 added, HashSet<HalfEdgeFace3> replaced, List<HalfEdgeFace3> fan)
        {
            faceOf.Remove(added);
            foreach (var face in replaced)
            {
                if (!seers.Remove(face, out var moving))
                {
                    continue;
                }

                foreach (var p in moving)
                {
                    if (p != added)
                    {
                        faceOf.Remove(p);
                        Assign(p, fan);
                    }
                }
            }
        }

        private void Assign(MyVector3 p, List<HalfEdgeFace3> faces)
        {
            foreach (var face in faces)
            {
                if (IsVisible(face, p))
                {
                    faceOf[p] = face;
                    if (!seers.TryGetValue(face, out var list))
                    {
                        seers[face] = list = [];
                    }

                    list.Add(p);
                    return;
                }
            }
        }
    }
}
