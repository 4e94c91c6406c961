namespace Lumora.ComputationalGeometry.Tests;

/// <summary>
/// Whether half-edge data is a triangulation of a point set, judged by exact signs only (<see cref="Exact"/>): no tolerance on
/// a sign, an area or an equality, so a face of tiny area that the floats demand is right and a folded one is wrong.
/// </summary>
internal static class TriangulationCheck
{
    /// <summary>Up to how many points every point is tried against every face's circle.</summary>
    private const int AllPointsUpTo = 200;

    /// <summary>
    /// What is wrong with the data as a triangulation of the points; empty when nothing is. Every face a clockwise triangle
    /// (turned clockwise by the exact sign) of three distinct input points, every input point a corner, the faces' areas adding up
    /// exactly to the exact convex hull's, every half-edge paired both ways with one running back along it, or else on the hull,
    /// the border running once round the hull through each point on it; with <paramref name="delaunay"/> no input point strictly
    /// inside any face's circumcircle.
    /// </summary>
    /// <remarks>
    /// Points with no triangulation (<see cref="Exact.HasTriangulation"/> false) must give null data. Without
    /// <paramref name="tilesHull"/> the faces need not reach the hull: its area and border are not checked, everything else is.
    /// </remarks>
    public static List<string> Problems(
        HalfEdgeData2? data, IReadOnlyCollection<MyVector2> points, bool delaunay = true, bool tilesHull = true)
    {
        List<string> problems = [];
        var input = points.ToHashSet();
        var hull = Exact.Hull(input);
        if (hull.Count < 3)
        {
            if (data is not null && data.faces.Count > 0)
            {
                problems.Add($"{data.faces.Count} faces for points with no triangulation");
            }

            return problems;
        }

        if (data is null)
        {
            problems.Add("no triangulation");
            return problems;
        }

        CheckFaces(data, input, problems);
        if (problems.Count > 0)
        {
            return problems;
        }

        var corners = data.faces.SelectMany(f => Loop(f.edge)).Select(e => e.v.position).ToHashSet();
        var missing = input.Where(p => !corners.Contains(p)).ToList();
        if (missing.Count > 0)
        {
            problems.Add($"{missing.Count} points are no corner, such as {missing[0]}");
        }

        CheckPairs(data, problems);
        if (!tilesHull)
        {
            if (delaunay && problems.Count == 0)
            {
                CheckCircles(data, input, problems, all: true);
            }

            return problems;
        }

        CheckBorder(data, hull, input, problems);
        var area = data.faces.Aggregate(BigInteger.Zero, (sum, f) => sum - Exact.Cross(f.edge.prevEdge.v.position, f.edge.v.position,
            f.edge.nextEdge.v.position));
        var hullArea = Enumerable.Range(1, hull.Count - 2)
            .Aggregate(BigInteger.Zero, (sum, i) => sum + Exact.Cross(hull[0], hull[i], hull[i + 1]));
        if (area != hullArea)
        {
            problems.Add($"the faces cover {(double)area / (double)hullArea} of the hull's area");
        }

        if (delaunay && problems.Count == 0)
        {
            CheckCircles(data, input, problems);
        }

        return problems;
    }

    /// <summary>Fails with every problem <see cref="Problems"/> finds, and the points, so that a failure can be replayed.</summary>
    public static void AssertValid(HalfEdgeData2? data, IReadOnlyCollection<MyVector2> points, bool delaunay = true, bool tilesHull = true)
    {
        var problems = Problems(data, points, delaunay, tilesHull);
        Assert.True(problems.Count == 0, string.Join("; ", problems.Take(5)) + " for " + Describe(points));
    }

    /// <summary>The points as C# float pairs, round-trippable.</summary>
    public static string Describe(IEnumerable<MyVector2> points) =>
        string.Join(" ", points.Select(p => FormattableString.Invariant($"({p.x:R},{p.y:R})")));

    private static IEnumerable<HalfEdge2> Loop(HalfEdge2 edge) => [edge, edge.nextEdge, edge.nextEdge.nextEdge];

    private static void CheckFaces(HalfEdgeData2 data, HashSet<MyVector2> input, List<string> problems)
    {
        var inFaces = 0;
        foreach (var face in data.faces)
        {
            var e = face.edge;
            if (e.nextEdge.nextEdge.nextEdge != e || e.prevEdge != e.nextEdge.nextEdge || e.nextEdge.prevEdge != e
                || Loop(e).Any(x => x.face != face || !data.edges.Contains(x)))
            {
                problems.Add($"face {face} is not a loop of three of its own half-edges");
                continue;
            }

            inFaces += 3;
            var (a, b, c) = (e.prevEdge.v.position, e.v.position, e.nextEdge.v.position);
            if (a == b || b == c || c == a)
            {
                problems.Add($"face ({a}, {b}, {c}) repeats a corner");
            }
            else if (!input.Contains(a) || !input.Contains(b) || !input.Contains(c))
            {
                problems.Add($"face ({a}, {b}, {c}) has a corner that is no input point");
            }
            else if (Exact.OrientQuick(a, b, c) >= 0)
            {
                problems.Add($"face ({a}, {b}, {c}) is {(Exact.Orient(a, b, c) == 0 ? "flat" : "anticlockwise")}");
            }
        }

        if (inFaces != data.edges.Count)
        {
            problems.Add($"{data.edges.Count - inFaces} half-edges belong to no face");
        }
    }

    private static void CheckPairs(HalfEdgeData2 data, List<string> problems)
    {
        Dictionary<(MyVector2, MyVector2), HalfEdge2> directed = [];
        foreach (var e in data.edges)
        {
            if (!directed.TryAdd((e.prevEdge.v.position, e.v.position), e))
            {
                problems.Add($"two half-edges run from {e.prevEdge.v.position} to {e.v.position}");
            }
        }

        foreach (var e in data.edges)
        {
            directed.TryGetValue((e.v.position, e.prevEdge.v.position), out var back);
            if (e.oppositeEdge is not { } opposite)
            {
                if (back is not null)
                {
                    problems.Add($"the half-edge from {e.prevEdge.v.position} to {e.v.position} is not paired with the one back");
                }
            }
            else if (opposite != back || opposite.oppositeEdge != e)
            {
                problems.Add($"the half-edge from {e.prevEdge.v.position} to {e.v.position} is paired wrongly");
            }
        }
    }

    /// <summary>
    /// The half-edges without a pair run clockwise round the hull (the faces are on their right), once, through each input point
    /// on the hull's outline and through nothing else.
    /// </summary>
    private static void CheckBorder(HalfEdgeData2 data, List<MyVector2> hull, HashSet<MyVector2> input, List<string> problems)
    {
        // The outline's points in clockwise order: the corners backwards, each side's points between its ends.
        List<MyVector2> outline = [];
        for (var i = hull.Count; i > 0; i--)
        {
            var (from, to) = (hull[i % hull.Count], hull[i - 1]);
            outline.Add(from);
            // A distance from the side's start rounds away gaps far smaller than the start's coordinates; along a line, a
            // coordinate in which its ends differ orders its points exactly.
            var (byX, rising) = from.x != to.x ? (true, from.x < to.x) : (false, from.y < to.y);
            var along = input.Where(p => p != from && p != to && Exact.IsOnSegment(from, to, p)).OrderBy(p => byX ? p.x : p.y);
            outline.AddRange(rising ? along : along.Reverse());
        }

        var border = data.edges.Where(e => e.oppositeEdge is null).ToList();
        var next = border.GroupBy(e => e.prevEdge.v.position).ToDictionary(g => g.Key, g => g.ToList());
        if (border.Count != outline.Count || next.Values.Any(starts => starts.Count > 1))
        {
            problems.Add($"the border has {border.Count} sides where the hull's outline has {outline.Count}");
            return;
        }

        var at = outline[0];
        for (var i = 1; i <= outline.Count; i++)
        {
            if (!next.TryGetValue(at, out var starts))
            {
                problems.Add($"the border stops at {at}");
                return;
            }

            at = starts[0].v.position;
            if (at != outline[i % outline.Count])
            {
                problems.Add($"the border runs to {at} where the hull's outline runs to {outline[i % outline.Count]}");
                return;
            }
        }
    }

    /// <summary>
    /// No point strictly inside a face's circle: tried against every point for small sets; for large ones only the far corner
    /// across each inner edge is tried, which is enough once the faces tile the hull (Delaunay's lemma: a triangulation whose
    /// edges are all locally Delaunay is Delaunay), unless <paramref name="all"/> asks for every point anyway.
    /// </summary>
    private static void CheckCircles(HalfEdgeData2 data, HashSet<MyVector2> input, List<string> problems, bool all = false)
    {
        if (input.Count > AllPointsUpTo && !all)
        {
            var bad = data.edges.Where(e => e.oppositeEdge is { } across && Exact.InCircleQuick(e.prevEdge.v.position, e.v.position,
                e.nextEdge.v.position, across.nextEdge.v.position) < 0).ToList();
            if (bad.Count > 0)
            {
                var e = bad[0];
                problems.Add($"{bad.Count} edges are not locally Delaunay: the circle through ({e.prevEdge.v.position}, {e.v.position}, "
                    + $"{e.nextEdge.v.position}) holds {e.oppositeEdge!.nextEdge.v.position}");
            }

            return;
        }

        foreach (var face in data.faces)
        {
            var e = face.edge;
            var (a, b, c) = (e.prevEdge.v.position, e.v.position, e.nextEdge.v.position);

            // The face is clockwise, so a point inside its circle has a negative in-circle sign.
            var inside = input.Where(p => Exact.InCircleQuick(a, b, c, p) < 0).ToList();
            if (inside.Count > 0)
            {
                problems.Add($"the circle through ({a}, {b}, {c}) holds {inside.Count} points, such as {inside[0]}");
            }
        }
    }
}
