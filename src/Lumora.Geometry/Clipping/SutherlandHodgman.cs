namespace Lumora.ComputationalGeometry;

/// <summary>Clips a polygon against a convex, counter-clockwise one, a side at a time.</summary>
public static class SutherlandHodgman
{
    public static List<MyVector2> ClipPolygon(List<MyVector2> poly, List<MyVector2> clipPoly) =>
        ClipPolygon(poly, GetClippingPlanes(clipPoly));

    public static List<MyVector2> ClipPolygon(List<MyVector2> poly, List<Plane2> clippingPlanes) =>
        clippingPlanes.Aggregate(poly.ToList(), (vertices, plane) => Split(vertices, plane).Inside);

    /// <summary>A line for each side, whose normal points inwards and is as long as the side.</summary>
    public static List<Plane2> GetClippingPlanes(List<MyVector2> clipPoly) =>
        [.. clipPoly.Sides().Select(s => new Plane2((s.From + s.To) * 0.5f, new(s.From.y - s.To.y, s.To.x - s.From.x)))];

    internal static (List<MyVector2> Inside, List<MyVector2> Outside) Split(List<MyVector2> vertices, Plane2 plane)
    {
        List<MyVector2> inside = [], outside = [];
        foreach (var (from, to) in vertices.Sides())
        {
            if (IsInside(from) != IsInside(to))
            {
                var crossing = _Intersections.GetIntersectionCoordinate(plane, new Ray2(from, MyVector2.Normalize(to - from)));
                inside.Add(crossing);
                outside.Add(crossing);
            }

            (IsInside(to) ? inside : outside).Add(to);
        }

        return (inside, outside);

        bool IsInside(MyVector2 p) => _Geometry.GetSignedDistanceFromPointToPlane(p, plane) >= 0;
    }
}
