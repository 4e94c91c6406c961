namespace Lumora.ComputationalGeometry;

/// <summary>Finds the face of a clockwise triangulation that holds a point.</summary>
public static class PointTriangulationIntersection
{
    private const int MaxSteps = 1_000_000;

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

        return Walk(p, startTriangle ?? faces.ElementAt(Rng.Range(0, faces.Count)), MathUtility.EPSILON, visitedTriangles);
    }

    public static bool IsPointToTheRightOrOnLine(MyVector2 a, MyVector2 b, MyVector2 p) =>
        _Geometry.IsPoint_Left_On_Right_OfVector(a, b, p) != LeftOnRight.Left;

    internal static HalfEdgeFace2? Walk(MyVector2 p, HalfEdgeFace2 face, float tolerance, List<HalfEdgeFace2>? visited = null)
    {
        for (var step = 0; step < MaxSteps; step++)
        {
            visited?.Add(face);
            var e = face.edge;
            var exit = Faces(e) ? e : Faces(e.nextEdge) ? e.nextEdge : Faces(e.prevEdge) ? e.prevEdge : null;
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

        bool Faces(HalfEdge2 side) => Precise.Cross(side.Start, side.End, p) > tolerance;
    }
}
