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
        var order = InRounds(points.ToList());
        var growth = new Growth(hull, order);
        var inside = 0;
        for (var i = 0; i < order.Count; i++)
        {
            if (!growth.TryAdd(i))
            {
                points.Remove(order[i]);
                inside++;
            }
        }

        growth.Finish();

        Log.Info($"Removed {inside} points during the construction of the hull because they were inside the hull");
        if (removeUnwantedTriangles)
        {
            RemoveFlatVertices(hull, inner);
        }

        return hull;
    }

    /// <summary>
    /// The points in rounds that double in size, each round in the order of a curve through space, so that each point is added
    /// near the one before while the rounds keep the given order's randomness: a hull grown in spatial order alone would leave
    /// far points waiting on ever larger faces.
    /// </summary>
    /// <remarks>
    /// Every order gives the same solid, only the faces of a flat side may be cut up differently; this one keeps the faces that one
    /// step touches near those of the step before.
    /// </remarks>
    private static List<MyVector3> InRounds(List<MyVector3> points)
    {
        if (points.Count == 0)
        {
            return points;
        }

        var box = new AABB3(points);
        var scale = 1023 / (double)float.Max(box.max.x - box.min.x, float.Max(box.max.y - box.min.y, box.max.z - box.min.z));
        var keys = points.Select(p => Spread((p.x - box.min.x) * scale) | Spread((p.y - box.min.y) * scale) << 1
            | Spread((p.z - box.min.z) * scale) << 2).ToArray();
        var ordered = points.ToArray();
        for (var start = 0; start < ordered.Length; start = 2 * start + 1)
        {
            Array.Sort(keys, ordered, start, int.Min(start + 1, ordered.Length - start));
        }

        return [.. ordered];

        // Three coordinates of ten bits, interleaved.
        static long Spread(double coordinate)
        {
            var bits = (long)double.Clamp(coordinate, 0, 1023);
            var spread = 0L;
            for (var bit = 0; bit < 10; bit++)
            {
                spread |= ((bits >> bit) & 1) << (3 * bit);
            }

            return spread;
        }
    }

    /// <summary>Leaves the hull empty, with a message, when all the points lie in one plane.</summary>
    public static void BuildFirstTetrahedron(HashSet<MyVector3> points, HalfEdgeData3 convexHull)
    {
        var (p1, p2) = FindEdgeFurthestApart(points);
        points.ExceptWith([p1, p2]);

        // The area spanned with the edge, in double precision, is the distance from its line times a constant; in single precision
        // a point on the line may round to the furthest. A point exactly on the line would leave every volume below zero.
        var p3 = points.MaxBy(p => SquaredArea(p1, p2, p));
        if (AreInLine(p1, p2, p3))
        {
            p3 = points.FirstOrDefault(p => !AreInLine(p1, p2, p));
        }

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

        FloodVisible(p, start, convexHull.faces.Count, visibleTriangles, borderEdges);
    }

    /// <remarks>Each face is queued at most once, so there are no more steps than the hull has faces.</remarks>
    private static void FloodVisible(
        MyVector3 p, HalfEdgeFace3 start, int faceCount, HashSet<HalfEdgeFace3> visible, ICollection<HalfEdge3> border,
        Queue<HalfEdgeFace3>? queue = null, HashSet<HalfEdgeFace3>? reached = null)
    {
        (queue, reached) = (queue ?? [], reached ?? []);
        queue.Enqueue(start);
        reached.Add(start);
        while (queue.TryDequeue(out var face))
        {
            if (visible.Count == faceCount)
            {
                Log.Info("Stuck in infinite loop when flood-filling visible triangles");
                queue.Clear();
                return;
            }

            visible.Add(face);
            for (var (side, i) = (face.edge, 0); i < 3; (side, i) = (side.nextEdge, i + 1))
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

    /// <summary>
    /// A half-edge from the vertex that the given half-edge points to, along which that vertex can merge without a trace.
    /// </summary>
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

    /// <summary>
    /// Whether each face about the vertex that does not hold the target keeps its plane and turn with the target in its place.
    /// </summary>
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

    /// <summary>Adds a face whose corners carry its unit normal.</summary>
    private static HalfEdgeFace3 AddFace(HalfEdgeData3 hull, MyVector3 p1, MyVector3 p2, MyVector3 p3)
    {
        var normal = Normal(p1, p2, p3);
        return hull.AddTriangle(new MyMeshVertex(p1, normal), new(p2, normal), new(p3, normal));
    }

    /// <summary>The unit normal of a face, found in double precision.</summary>
    /// <remarks>
    /// Exact decisions keep faces whose corners are all but in one line, as the corners of the exact hull; in single precision the
    /// cross product of their sides may round to nothing.
    /// </remarks>
    private static MyVector3 Normal(MyVector3 p1, MyVector3 p2, MyVector3 p3)
    {
        var (nx, ny, nz) = Cross(p1, p2, p3);
        var length = Math.Sqrt(nx * nx + ny * ny + nz * nz);
        return new((float)(nx / length), (float)(ny / length), (float)(nz / length));
    }

    /// <summary>(b − a) × (c − a) in double precision, where the differences of floats are exact unless far apart in size.</summary>
    private static (double X, double Y, double Z) Cross(MyVector3 a, MyVector3 b, MyVector3 c)
    {
        var (ux, uy, uz) = ((double)b.x - a.x, (double)b.y - a.y, (double)b.z - a.z);
        var (vx, vy, vz) = ((double)c.x - a.x, (double)c.y - a.y, (double)c.z - a.z);
        return (uy * vz - uz * vy, uz * vx - ux * vz, ux * vy - uy * vx);
    }

    private static double SquaredArea(MyVector3 a, MyVector3 b, MyVector3 c)
    {
        var (nx, ny, nz) = Cross(a, b, c);
        return nx * nx + ny * ny + nz * nz;
    }

    /// <summary>
    /// Whether three points lie exactly on one line: the cross product's components are the orientations of the projections.
    /// </summary>
    private static bool AreInLine(MyVector3 a, MyVector3 b, MyVector3 c) =>
        Precise.Orient(new(a.y, a.z), new(b.y, b.z), new(c.y, c.z)) == 0 && Precise.Orient(new(a.z, a.x), new(b.z, b.x), new(c.z, c.x)) == 0
        && Precise.Orient(new(a.x, a.y), new(b.x, b.y), new(c.x, c.y)) == 0;

    private static bool IsVisible(HalfEdgeFace3 face, MyVector3 p) =>
        Precise3.Orient(face.edge.End, face.edge.Apex, face.edge.Start, p) > 0;

    /// <summary>The hull as it grows, and for each point still to be added, one face of it that the point sees.</summary>
    /// <remarks>
    /// Most faces made are soon replaced, so the hull's sets are filled once at the end from the faces still in use, and new faces
    /// are built from the pieces of replaced ones; the working collections, too, live as long as the hull is built, and points are
    /// known by their place in the order of adding. Nothing outside holds a replaced face, so its pieces are free once its
    /// replacements are linked.
    /// </remarks>
    private sealed class Growth
    {
        private readonly HalfEdgeData3 hull;
        private readonly List<MyVector3> order;
        private readonly HalfEdgeFace3?[] faceOf;
        private readonly List<HalfEdgeFace3> made = [];
        private readonly Stack<HalfEdgeFace3> spareFaces = [];
        private readonly Dictionary<HalfEdgeFace3, List<int>> seers = [];
        private readonly Stack<List<int>> spareLists = [];
        private readonly HashSet<HalfEdgeFace3> visible = [];
        private readonly HashSet<HalfEdgeFace3> reached = [];
        private readonly Queue<HalfEdgeFace3> queue = [];
        private readonly List<HalfEdge3> horizon = [];
        private readonly List<HalfEdgeFace3> fan = [];
        private readonly List<int> moving = [];
        private readonly Dictionary<MyVector3, HalfEdge3> downTo = [];
        private int faceCount;

        public Growth(HalfEdgeData3 hull, List<MyVector3> order)
        {
            (this.hull, this.order, faceOf) = (hull, order, new HalfEdgeFace3?[order.Count]);
            made.AddRange(hull.faces);
            fan.AddRange(hull.faces);
            faceCount = hull.faces.Count;
            hull.faces.Clear();
            hull.edges.Clear();
            hull.verts.Clear();
            for (var i = 0; i < order.Count; i++)
            {
                Assign(i);
            }
        }

        /// <summary>
        /// Replaces the faces that the point of this place sees by a fan of faces from it to their horizon; false when it sees none.
        /// </summary>
        public bool TryAdd(int index)
        {
            if (faceOf[index] is not { } seen)
            {
                return false;
            }

            var p = order[index];
            faceOf[index] = null;
            visible.Clear();
            reached.Clear();
            horizon.Clear();
            moving.Clear();
            FloodVisible(p, seen, faceCount, visible, horizon, queue, reached);
            foreach (var face in visible)
            {
                Delete(face);
            }

            // The horizon is one loop through distinct points, so each new face meets its neighbours at its horizon side's ends.
            fan.Clear();
            downTo.Clear();
            foreach (var side in horizon)
            {
                var face = AddFace(side.Start, side.End, p);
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

            foreach (var q in moving)
            {
                if (q != index)
                {
                    Assign(q);
                }
            }

            foreach (var face in visible)
            {
                spareFaces.Push(face);
            }

            return true;
        }

        /// <summary>Enters the faces still in use, and their half-edges and corners, into the finished hull.</summary>
        public void Finish()
        {
            hull.faces.EnsureCapacity(faceCount);
            hull.edges.EnsureCapacity(3 * faceCount);
            hull.verts.EnsureCapacity(3 * faceCount);
            foreach (var face in made)
            {
                if (face.edge.face is null)
                {
                    continue;
                }

                hull.faces.Add(face);
                for (var (e, i) = (face.edge, 0); i < 3; (e, i) = (e.nextEdge, i + 1))
                {
                    hull.edges.Add(e);
                    hull.verts.Add(e.v);
                }
            }
        }

        /// <summary>Adds a face as the mesh does, from the pieces of a replaced face where there is one.</summary>
        private HalfEdgeFace3 AddFace(MyVector3 p1, MyVector3 p2, MyVector3 p3)
        {
            var normal = Normal(p1, p2, p3);
            if (!spareFaces.TryPop(out var face))
            {
                var (e1, e2, e3) = (new HalfEdge3(new(p1, normal)), new HalfEdge3(new(p2, normal)), new HalfEdge3(new(p3, normal)));
                face = new HalfEdgeFace3(e1);
                (e1.nextEdge, e2.nextEdge, e3.nextEdge, e1.prevEdge, e2.prevEdge, e3.prevEdge) = (e2, e3, e1, e3, e1, e2);
                (e1.v.edge, e2.v.edge, e3.v.edge) = (e2, e3, e1);
                made.Add(face);
            }

            Reset(face.edge, p1);
            Reset(face.edge.nextEdge, p2);
            Reset(face.edge.prevEdge, p3);
            faceCount++;
            return face;

            void Reset(HalfEdge3 e, MyVector3 corner)
            {
                (e.face, e.oppositeEdge, e.v.position, e.v.normal) = (face, null, corner, normal);
            }
        }

        /// <summary>
        /// Takes a face out of use as the mesh would delete it, keeping its half-edges' links, with the points that saw it.
        /// </summary>
        private void Delete(HalfEdgeFace3 face)
        {
            for (var (e, i) = (face.edge, 0); i < 3; (e, i) = (e.nextEdge, i + 1))
            {
                e.oppositeEdge?.oppositeEdge = null;
                e.face = null;
            }

            faceCount--;
            if (seers.Remove(face, out var list))
            {
                moving.AddRange(list);
                list.Clear();
                spareLists.Push(list);
            }
        }

        /// <summary>Gives the point the first face of the newest fan that it sees; without one, the point is inside for good.</summary>
        private void Assign(int index)
        {
            var p = order[index];
            foreach (var face in fan)
            {
                if (IsVisible(face, p))
                {
                    faceOf[index] = face;
                    if (!seers.TryGetValue(face, out var list))
                    {
                        seers[face] = list = spareLists.TryPop(out var spare) ? spare : [];
                    }

                    list.Add(index);
                    return;
                }
            }

            faceOf[index] = null;
        }
    }
}
