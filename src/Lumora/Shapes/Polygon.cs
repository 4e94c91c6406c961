/*
 * Stores the outlines in the order and winding that Triangulator relies on. Indices refer to this
 * array and not to the caller's outlines, which may have been reversed on the way in.
 */
namespace Lumora.ExLib.Maths;

/// <summary>A hull and its holes in one array of points: the hull first and counter-clockwise, then each hole clockwise.</summary>
public sealed class Polygon
{
    private readonly Vector2[] points;
    private readonly int numHullPoints;
    private readonly int[] numPointsPerHole;
    private readonly int[] holeStartIndices;

    public Polygon(Vector2[] hull, params Vector2[][] holes)
    {
        points = [.. Wound(hull, counterClockwise: true), .. holes.SelectMany(hole => Wound(hole, counterClockwise: false))];
        numHullPoints = hull.Length;
        numPointsPerHole = [.. holes.Select(hole => hole.Length)];
        // Each hole starts after the hull and the holes before it: a hull of 4 with holes of 3 and
        // 5 points gives 4 and 7.
        holeStartIndices = [.. holes.Select((_, hole) => hull.Length + numPointsPerHole.Take(hole).Sum())];
    }

    public Vector2[] GetPoints() => points;

    public int GetPointsCount() => points.Length;

    public int GetHullPointsCount() => numHullPoints;

    public int GetHolesCount() => numPointsPerHole.Length;

    public int[] GetPointsPerHoleCount() => numPointsPerHole;

    public int IndexOfFirstPointInHole(int holeIndex) => holeStartIndices[holeIndex];

    public int IndexOfPointInHole(int index, int holeIndex) => holeStartIndices[holeIndex] + index;

    public Vector2 GetHolePoint(int index, int holeIndex) => points[IndexOfPointInHole(index, holeIndex)];

    private static IEnumerable<Vector2> Wound(Vector2[] outline, bool counterClockwise)
    {
        // The sum is twice the enclosed area, negative when counter-clockwise: the unit square
        // (0,0), (1,0), (1,1), (0,1) gives -2.
        var turn = CompositeShapeData.LineSegment.Around(outline).Sum(edge => (edge.B.X - edge.A.X) * (edge.B.Y + edge.A.Y));
        return (turn < 0) == counterClockwise ? outline : Enumerable.Reverse(outline);
    }
}
