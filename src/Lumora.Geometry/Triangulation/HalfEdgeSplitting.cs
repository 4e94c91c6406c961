namespace Lumora.ComputationalGeometry;

/// <summary>
/// The triangulation by splitting, built straight into linked half-edges, with every face a clockwise triangle that has area.
/// </summary>
/// <remarks>
/// Which side of a line a point lies on is decided by exact signs, and a point is on a side only when it lies within rounding
/// distance of it. A tolerance on the cross product instead grows with the side's length, so that near a short side a point well
/// inside counts as on it, and splitting the faces on both sides folds one of them over.
/// </remarks>
internal static class HalfEdgeSplitting
{
    /// <summary>
    /// How near a side a point is on it: a few times the gap between floats near 1, which is as far as rounding to floats moves
    /// points of the unit square off the line they were on. A wider reach would move the outline off the hull.
    /// </summary>
    private const double OnSide = 2.5e-7;

    /// <summary>Takes the points on the hull's outline out of the set.</summary>
    /// <returns>How many points no face could take; null when all the points lie within the tolerance of one line.</returns>
    public static int? TriangulateInto(HashSet<MyVector2> points, HalfEdgeData2 data)
    {
        var hull = Hull(points);
        if (IsThin(hull))
        {
            return null;
        }

        points.ExceptWith(hull);
        Fan(hull, data);
        var leftOut = 0;
        foreach (var p in points.ToArray())
        {
            switch (Insert(p, data))
            {
                case Placement.None:
                    leftOut++;
                    break;
                case Placement.OnOutline:
                    points.Remove(p);
                    break;
            }
        }

        return leftOut;
    }

    /// <summary>The corners of the convex hull, anticlockwise, without those that lie on the line between their neighbours.</summary>
    private static List<MyVector2> Hull(HashSet<MyVector2> points)
    {
        var sorted = points.ToArray();
        Array.Sort(sorted, (a, b) => a.x != b.x ? a.x.CompareTo(b.x) : a.y.CompareTo(b.y));
        List<MyVector2> hull = [];
        foreach (var chain in (IEnumerable<MyVector2>[])[sorted, Enumerable.Reverse(sorted)])
        {
            var start = hull.Count;
            foreach (var p in chain)
            {
                while (hull.Count >= start + 2 && Precise.Cross(hull[^2], hull[^1], p) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(p);
            }

            // Each chain ends where the other starts.
            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>Whether the hull is no wider than the tolerance across its longest extent, and so one line to the library.</summary>
    private static bool IsThin(List<MyVector2> hull)
    {
        if (hull.Count < 3)
        {
            return true;
        }

        var far = hull.MaxBy(p => MyVector2.SqrDistance(hull[0], p));
        var other = hull.MaxBy(p => MyVector2.SqrDistance(far, p));
        return hull.TrueForAll(p => SqrDistance(far, other, p) < (double)MathUtility.EPSILON * MathUtility.EPSILON);
    }

    /// <summary>Fans the hull from its first corner in clockwise triangles, each joined to the next.</summary>
    private static void Fan(List<MyVector2> hull, HalfEdgeData2 data)
    {
        HalfEdge2? previousSpoke = null;
        for (var i = 1; i + 1 < hull.Count; i++)
        {
            // Its first half-edge runs from hull[i] in to the fan's centre, its second out from there to hull[i + 1].
            var face = data.AddTriangle(hull[0], hull[i + 1], hull[i]);
            face.edge.PairWith(previousSpoke);
            previousSpoke = face.edge.nextEdge;
        }
    }

    private static Placement Insert(MyVector2 p, HalfEdgeData2 data)
    {
        if (Holding(p, data) is not { } face)
        {
            return OntoOutline(p, data);
        }

        Span<HalfEdge2> sides = [face.edge, face.edge.nextEdge, face.edge.prevEdge];
        Span<double> distances = [SqrDistance(sides[0], p), SqrDistance(sides[1], p), SqrDistance(sides[2], p)];
        distances.Sort(sides);
        foreach (var side in sides)
        {
            if (IsNear(side.Start, side.End, p) && CanSplitSide(side, p))
            {
                var onOutline = side.oppositeEdge is null;
                data.SplitSideInPlace(side, p);
                return onOutline ? Placement.OnOutline : Placement.Inside;
            }
        }

        if (Precise.Cross(sides[0].Start, sides[0].End, p) < 0 && Precise.Cross(sides[1].Start, sides[1].End, p) < 0
            && Precise.Cross(sides[2].Start, sides[2].End, p) < 0)
        {
            data.SplitInPlace(face, p);
            return Placement.Inside;
        }

        // Only a corner of the face itself is left, which the set holds once.
        return Placement.None;
    }

    /// <summary>
    /// Places a point that an earlier one on the same side of the hull left just outside the outline, where that point bent it in.
    /// </summary>
    private static Placement OntoOutline(MyVector2 p, HalfEdgeData2 data)
    {
        foreach (var side in data.edges)
        {
            if (side.oppositeEdge is null && IsNear(side.Start, side.End, p) && CanSplitSide(side, p))
            {
                data.SplitSideInPlace(side, p);
                return Placement.OnOutline;
            }
        }

        return Placement.None;
    }

    /// <summary>The first face with the point right of or on each of its sides.</summary>
    private static HalfEdgeFace2? Holding(MyVector2 p, HalfEdgeData2 data)
    {
        foreach (var face in data.faces)
        {
            var e = face.edge;
            if (Precise.Cross(e.Start, e.End, p) <= 0 && Precise.Cross(e.nextEdge.Start, e.nextEdge.End, p) <= 0
                && Precise.Cross(e.prevEdge.Start, e.prevEdge.End, p) <= 0)
            {
                return face;
            }
        }

        return null;
    }

    /// <summary>Whether the point is inside the faces on both sides of a side, so that all the halves are clockwise.</summary>
    private static bool CanSplitSide(HalfEdge2 side, MyVector2 p) =>
        IsClockwise(side.Start, p, side.Apex) && IsClockwise(p, side.End, side.Apex)
        && (side.oppositeEdge is not { } across || IsClockwise(across.Start, p, across.Apex) && IsClockwise(p, across.End, across.Apex));

    private static bool IsClockwise(MyVector2 a, MyVector2 b, MyVector2 c) => Precise.Cross(a, b, c) < 0;

    private static bool IsNear(MyVector2 a, MyVector2 b, MyVector2 p) => SqrDistance(a, b, p) <= OnSide * OnSide;

    private static double SqrDistance(HalfEdge2 side, MyVector2 p) => SqrDistance(side.Start, side.End, p);

    /// <summary>The squared distance of a point from the line through a and b.</summary>
    private static double SqrDistance(MyVector2 a, MyVector2 b, MyVector2 p)
    {
        var cross = Precise.Cross(a, b, p);
        var (dx, dy) = ((double)b.x - a.x, (double)b.y - a.y);
        return cross * cross / (dx * dx + dy * dy);
    }

    private enum Placement
    {
        None,
        Inside,
        OnOutline,
    }
}
