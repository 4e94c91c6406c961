/*
 * Sorts a triangle into the outside or inside mesh, or splits it between them. CutTriangle tests
 * the corners against the Knife and turns the triangle until it fits a case; the split methods
 * then get their new vertices from CutEdge. The side along the plane is recorded once for each
 * mesh, and those two sets are what FillHoles takes to close the cut.
 */
namespace Lumora.ComputationalGeometry;

// Splitting single triangles. Every piece keeps the winding of the triangle it came from.
public static partial class CutMeshWithPlane
{
    /// <summary>Adds a triangle, noting its side from v1 to v2 as a cut edge when a set is given.</summary>
    public static void AddTriangleToMesh(
        MyMeshVertex v1, MyMeshVertex v2, MyMeshVertex v3, HalfEdgeData3 mesh, HashSet<HalfEdge3>? newEdges)
    {
        var face = mesh.AddTriangle(v1, v2, v3);
        // Relies on face.edge being the edge that ends at v1, so callers that record a cut pass
        // the two cut points first.
        newEdges?.Add(face.edge.nextEdge);
    }

    public static void CutTriangleOneOutside(
        MyMeshVertex O1, MyMeshVertex I1, MyMeshVertex I2, HalfEdgeData3 newMeshO, HalfEdgeData3 newMeshI,
        HashSet<HalfEdge3> newEdgesI, HashSet<HalfEdge3> newEdgesO, Plane3 cutPlane) =>
        CutTriangleOneOutside(O1, I1, I2, newMeshO, newMeshI, newEdgesI, newEdgesO, new Knife(cutPlane));

    public static void CutTriangleTwoOutside(
        MyMeshVertex O1, MyMeshVertex O2, MyMeshVertex I1, HalfEdgeData3 newMeshO, HalfEdgeData3 newMeshI,
        HashSet<HalfEdge3> newEdgesI, HashSet<HalfEdge3> newEdgesO, Plane3 cutPlane) =>
        CutTriangleTwoOutside(O1, O2, I1, newMeshO, newMeshI, newEdgesI, newEdgesO, new Knife(cutPlane));

    /// <summary>
    /// O1 is the outside corner, and the order O1, I1, I2 must follow the winding. The cut side
    /// runs first to second outside and second to first inside, and FillHoles pairs the two by that
    /// reversal.
    /// </summary>
    private static void CutTriangleOneOutside(
        MyMeshVertex O1, MyMeshVertex I1, MyMeshVertex I2, HalfEdgeData3 newMeshO, HalfEdgeData3 newMeshI,
        HashSet<HalfEdge3> newEdgesI, HashSet<HalfEdge3> newEdgesO, Knife knife)
    {
        var (first, second) = (CutEdge(O1, I1, knife), CutEdge(O1, I2, knife));
        AddTriangleToMesh(first, second, O1, newMeshO, newEdgesO);
        AddTriangleToMesh(first, I1, I2, newMeshI, null);
        AddTriangleToMesh(second, first, I2, newMeshI, newEdgesI);
    }

    /// <summary>
    /// Expects the winding order O1, O2, I1. The outside part has four corners and is split along
    /// the line from O2 to second.
    /// </summary>
    private static void CutTriangleTwoOutside(
        MyMeshVertex O1, MyMeshVertex O2, MyMeshVertex I1, HalfEdgeData3 newMeshO, HalfEdgeData3 newMeshI,
        HashSet<HalfEdge3> newEdgesI, HashSet<HalfEdge3> newEdgesO, Knife knife)
    {
        var (first, second) = (CutEdge(O2, I1, knife), CutEdge(O1, I1, knife));
        AddTriangleToMesh(first, second, O2, newMeshO, newEdgesO);
        AddTriangleToMesh(O2, second, O1, newMeshO, null);
        AddTriangleToMesh(second, first, I1, newMeshI, newEdgesI);
    }

    private static void CutTriangle(
        MyMeshVertex a, MyMeshVertex b, MyMeshVertex c, HalfEdgeData3 outside, HalfEdgeData3 inside,
        HashSet<HalfEdge3> cutI, HashSet<HalfEdge3> cutO, Knife knife)
    {
        // A NaN in any corner carries into the sum, so one test covers all three. Such a triangle
        // is logged and goes into neither mesh.
        if (float.IsNaN(_Geometry.GetSignedDistanceFromPointToPlane(a.position + b.position + c.position, knife.Plane)))
        {
            Log.Info("No case was gound where we split triangle into 3 new triangles");
            return;
        }

        switch (IsOutside(a), IsOutside(b), IsOutside(c))
        {
            case (true, true, true):
                AddTriangleToMesh(a, b, c, outside, null);
                break;
            case (false, false, false):
                AddTriangleToMesh(a, b, c, inside, null);
                break;
            case (true, true, false):
                CutTriangleTwoOutside(a, b, c, outside, inside, cutI, cutO, knife);
                break;
            case (true, false, false):
                CutTriangleOneOutside(a, b, c, outside, inside, cutI, cutO, knife);
                break;
            default:
                // Turning the corners keeps the winding and reaches a case above in at most two
                // calls: (false, false, true) becomes (false, true, false), then (true, false,
                // false).
                CutTriangle(b, c, a, outside, inside, cutI, cutO, knife);
                break;
        }

        bool IsOutside(MyMeshVertex v) => knife.IsOutside(v.position);
    }

    /// <summary>Always measured from the outer end, so that both triangles of an edge get the very same point.</summary>
    private static MyMeshVertex CutEdge(MyMeshVertex outer, MyMeshVertex inner, Knife knife)
    {
        var (from, to) = (outer.position, inner.position);
        // An inner end on the plane serves as the cut point itself. With two corners outside, both
        // cut points are then I1, and IdentifySeparateHoles drops the resulting edge of no length.
        var point = knife.IsOn(to) ? to : _Intersections.GetLinePlaneIntersectionPoint(knife.Plane, new Edge3(from, to));
        // Weighted by the distance from the outer end: a cut 1 along an edge of 4 takes 0.75 of
        // the outer normal and 0.25 of the inner.
        var normal = _Interpolation.Lerp(outer.normal, inner.normal, MyVector3.Distance(from, point) / MyVector3.Distance(from, to));
        // Opposite normals can cancel out halfway, and a zero vector has no direction to
        // normalize, so it is kept as it is.
        return new(point, normal == default ? normal : MyVector3.Normalize(normal));
    }
}
