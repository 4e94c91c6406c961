/*
 * Cuts one polygon by another and returns the result as separate pieces, not as one merged
 * outline. Each operation is put together from the two halves that Split gives: ClipPolygon keeps
 * the inside, while Subtract turns the cutter's sides into planes and gathers what falls outside
 * them.
 */
using static Lumora.ComputationalGeometry.SutherlandHodgman;

namespace Lumora.ComputationalGeometry;

/// <summary>Boolean operations on convex, counter-clockwise polygons, by also keeping what each clipping side cuts away.</summary>
public static class SutherlandHodgmanModified
{
    /// <summary>The parts of a polygon outside the planes: at most one for each.</summary>
    public static List<List<MyVector2>> ClipPolygonInverted(List<MyVector2> poly, List<Plane2> clippingPlanes)
    {
        var pieces = new List<List<MyVector2>>();
        var remaining = poly;
        // Each plane cuts only what the earlier ones left inside, so the pieces do not overlap;
        // what remains at the end lies inside all the planes and is dropped.
        foreach (var plane in clippingPlanes)
        {
            (remaining, var outside) = Split(remaining, plane);
            if (outside.Count > 0)
            {
                pieces.Add(outside);
            }
        }

        return pieces;
    }

    public static List<List<MyVector2>> BooleanOperations(
        List<MyVector2> poly, List<MyVector2> clipPoly, BooleanOperation booleanOperation) =>
        booleanOperation switch
        {
            BooleanOperation.Intersection => [ClipPolygon(poly, clipPoly)],
            BooleanOperation.Difference => Subtract(poly, clipPoly),
            BooleanOperation.ExclusiveOr => [.. Subtract(poly, clipPoly), .. Subtract(clipPoly, poly)],
            BooleanOperation.Union => [.. Subtract(poly, clipPoly), .. Subtract(clipPoly, poly), ClipPolygon(poly, clipPoly)],
            _ => [],
        };

    private static List<List<MyVector2>> Subtract(List<MyVector2> from, List<MyVector2> cutter) =>
        ClipPolygonInverted(from, GetClippingPlanes(cutter));
}
