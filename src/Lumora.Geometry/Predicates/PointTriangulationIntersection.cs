namespace Lumora.ComputationalGeometry;

/// <summary>Finds the face of a clockwise triangulation that holds a point.</summary>
public static class PointTriangulationIntersection
{
    public static HalfEdgeFace2? BruteForce(MyVector2 p, HalfEdgeData2 triangulationData) =>
        triangulationData.faces.FirstOrDefault(face => _Intersections.PointTriangle(face.Triangle, p, includeBorder: true));

    /// <summary>Walks towards the point from a given or a random face; null when the walk leaves the triangulation.</summary>
    public static HalfEdgeFace2? TriangulationWalk(
        MyVector2 p, HalfEdgeFace2? startTriangle, HalfEdgeData2 triangulationData, List<HalfEdgeFace2>? visitedTriangles = null)
    {
        var faces = triangulationData.faces;
        if (startTriangle is null && faces.Count == 0)
        {
            Log.Warning("Couldnt find start triangle when walking in triangulation");
            return null;
        }

        var start = startTriangle ?? faces.ElementAt(Rng.Range(0, faces.Count));
        return Walk(p, start, faces.Count, visitedTriangles);
    }

    public static bool IsPointToTheRightOrOnLine(MyVector2 a, MyVector2 b, MyVector2 p) =>
        _Geometry.IsPoint_Left_On_Right_OfVector(a, b, p) != LeftOnRight.Left;

    /// <summary>
    /// Walks from face to face across a side that the point lies beyond by more than the tolerance on the cross product, until no
    /// side is; null when the walk leaves the triangulation.
    /// </summary>
    /// <remarks>
    /// In a Delaunay triangulation no such walk comes back to a face, so it takes at most as many steps as there are faces, and
    /// more means that it goes round in circles.
    /// </remarks>
    private static HalfEdgeFace2? Walk(MyVector2 p, HalfEdgeFace2 face, int faces, List<HalfEdgeFace2>? visited)
    {
        var steps = int.Max(faces, 1);
        for (var step = 0; step < steps; step++)
        {
            visited?.Add(face);
            var e = face.edge;
            var exit = Beyond(e) ? e : Beyond(e.nextEdge) ? e.nextEdge : Beyond(e.prevEdge) ? e.prevEdge : null;
            if (exit is null)
            {
                visited?.Add(face);
                return face;
            }

            if (exit.oppositeEdge is null)
            {
                return null;
            }

            face = exit.oppositeEdge.face;
        }

        Log.Warning("Stuck in endless loop when walking in triangulation");
        return null;

        bool Beyond(HalfEdge2 side) => Precise.Cross(side.Start, side.End, p) > MathUtility.EPSILON;
    }
}
