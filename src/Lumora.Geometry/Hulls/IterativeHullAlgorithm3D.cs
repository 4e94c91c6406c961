namespace Lumora.ComputationalGeometry;

/// <summary>The 3D convex hull, grown from a tetrahedron by replacing the faces that each further point can see.</summary>
public static class IterativeHullAlgorithm3D
{
    private const float FlatVertexError = 0.0001f;

    /// <summary>The point set is used up, and the normalizer is not used.</summary>
    public static HalfEdgeData3 GenerateConvexHull(HashSet<MyVector3> points, bool removeUnwantedTriangles, Normalizer3? normalizer = null)
    {
        var hull = new HalfEdgeData3();
        BuildFirstTetrahedron(points, hull);

        var inside = 0;
        foreach (var p in points.ToList())
        {
            if (_Intersections.PointWithinConvexHull(p, hull))
            {
                points.Remove(p);
                inside++;
            }
            else
            {
                Extend(hull, p);
            }
        }

        Log.Info($"Removed {inside} points during the construction of the hull because they were inside the hull");
        return removeUnwantedTriangles
            ? MeshSimplification_QEM.Simplify(hull, int.MaxValue, FlatVertexError, normalizeTriangles: true)
            : hull;
    }

    public static void BuildFirstTetrahedron(HashSet<MyVector3> points, HalfEdgeData3 convexHull)
    {
        var (p1, p2) = FindEdgeFurthestApart(points);
        points.ExceptWith([p1, p2]);
        var p3 = FindPointFurthestFromEdge(new(p1, p2), points);
        points.Remove(p3);
        var plane = new Plane3(p1, p2, p3);
        var p4 = FindPointFurthestAwayFromPlane(points, plane);
        points.Remove(p4);

        var facesTip = _Geometry.GetSignedDistanceFromPointToPlane(p4, plane) >= 0;
        var bottom = facesTip ? convexHull.AddTriangle(p1, p3, p2) : convexHull.AddTriangle(p1, p2, p3);
        foreach (var side in bottom.Edges)
        {
            convexHull.AddTriangle(side.End, side.Start, p4);
        }

        convexHull.ConnectAllEdgesPrecise();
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

    public static HalfEdgeFace3? FindVisibleTriangleFromPoint(MyVector3 p, HashSet<HalfEdgeFace3> triangles) =>
        triangles.FirstOrDefault(face => IsVisible(face, p));

    /// <summary>The faces that a point outside the hull can see, and those of their sides that form its horizon.</summary>
    /// <remarks>Each face is queued at most once, so there are no more steps than the hull has faces.</remarks>
    public static void FindVisibleTrianglesAndBorderEdgesFromPoint(
        MyVector3 p, HalfEdgeData3 convexHull, out HashSet<HalfEdgeFace3> visibleTriangles, out HashSet<HalfEdge3> borderEdges)
    {
        (visibleTriangles, borderEdges) = ([], []);
        if (FindVisibleTriangleFromPoint(p, convexHull.faces) is not { } start)
        {
            Log.Warning("Couldn't find a visible triangle so will ignore the point");
            return;
        }

        var queue = new Queue<HalfEdgeFace3>([start]);
        HashSet<HalfEdgeFace3> reached = [start];
        while (queue.TryDequeue(out var face))
        {
            if (visibleTriangles.Count == convexHull.faces.Count)
            {
                Log.Info("Stuck in infinite loop when flood-filling visible triangles");
                return;
            }

            visibleTriangles.Add(face);
            foreach (var side in face.Edges)
            {
                if (side.oppositeEdge?.face is not { } neighbour)
                {
                    Log.Warning("Found an opposite edge which is null");
                }
                else if (!IsVisible(neighbour, p))
                {
                    borderEdges.Add(side);
                }
                else if (reached.Add(neighbour))
                {
                    queue.Enqueue(neighbour);
                }
            }
        }
    }

    private static void Extend(HalfEdgeData3 hull, MyVector3 p)
    {
        FindVisibleTrianglesAndBorderEdgesFromPoint(p, hull, out var visible, out var horizon);
        foreach (var face in visible)
        {
            hull.DeleteFace(face);
        }

        var spokes = new HashSet<HalfEdge3>();
        foreach (var side in horizon)
        {
            var along = hull.AddTriangle(side.Start, side.End, p).edge.nextEdge;
            along.PairWith(side.oppositeEdge);
            spokes.UnionWith([along.nextEdge, along.prevEdge]);
        }

        foreach (var spoke in spokes.Where(spoke => spoke.oppositeEdge is null))
        {
            hull.TryFindOppositeEdge(spoke, spokes);
        }
    }

    private static bool IsVisible(HalfEdgeFace3 face, MyVector3 p) =>
        MyVector3.Dot(face.edge.v.normal, p - face.edge.End) > MathUtility.EPSILON;
}
