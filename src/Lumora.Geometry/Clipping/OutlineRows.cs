using static Lumora.ComputationalGeometry.MathUtility;

namespace Lumora.ComputationalGeometry;

/// <summary>
/// The sides of an outline filed into rows by height, so that whether a point is inside it asks only the sides in the point's
/// rows, with the answer of <see cref="_Intersections.PointPolygon"/>.
/// </summary>
internal sealed class OutlineRows
{
    /// <summary>
    /// How far from a side a point can be tested as lying on it: the tolerance, with room for the rounding of the side's length.
    /// </summary>
    private const float Reach = 2 * EPSILON;

    private readonly List<MyVector2> outline;
    private readonly float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
    private readonly float rowHeight;

    /// <summary>The sides of each row, row by row; those of row r start at <c>starts[r]</c>.</summary>
    private readonly int[] sides;
    private readonly int[] starts;

    public OutlineRows(List<MyVector2> outline)
    {
        this.outline = outline;
        var climb = 0.0;
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = Side(i);
            (left, right) = (float.Min(left, from.x), float.Max(right, from.x));
            (bottom, top, climb) = (float.Min(bottom, from.y), float.Max(top, from.y), climb + double.Abs((double)to.y - from.y));
        }

        // Rows as high as the sides climb on average, so that each side lies in about two; none lower than a point's reach,
        // so that a point's nearby sides lie in at most three.
        var height = (double)top - bottom;
        var rows = outline.Count == 0 || !(height > Reach) ? 1 : (int)double.Clamp(2 * outline.Count * height / climb, 1, height / Reach);
        rowHeight = (float)(height / rows);
        starts = new int[rows + 1];
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = Side(i);
            for (var row = Row(float.Min(from.y, to.y)); row <= Row(float.Max(from.y, to.y)); row++)
            {
                starts[row + 1]++;
            }
        }

        for (var row = 0; row < rows; row++)
        {
            starts[row + 1] += starts[row];
        }

        sides = new int[starts[rows]];
        var filled = starts[..rows];
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = Side(i);
            for (var row = Row(float.Min(from.y, to.y)); row <= Row(float.Max(from.y, to.y)); row++)
            {
                sides[filled[row]++] = i;
            }
        }
    }

    public bool Contains(MyVector2 point)
    {
        // Beyond the outline's box by more than the reach, no side is near the point or level with it.
        if (!(point.x >= left - Reach && point.x <= right + Reach && point.y >= bottom - Reach && point.y <= top + Reach))
        {
            return false;
        }

        for (var row = Row(point.y - Reach); row <= Row(point.y + Reach); row++)
        {
            for (var k = starts[row]; k < starts[row + 1]; k++)
            {
                var (from, to) = Side(sides[k]);
                if (from.Equals(point) || Precise.IsWithinSegment(from, to, point))
                {
                    // On the outline the answer turns on a probe that may pass anywhere, so it is asked of the whole outline.
                    return _Intersections.PointPolygon(outline, point);
                }
            }
        }

        var (inside, level) = (false, Row(point.y));
        for (var k = starts[level]; k < starts[level + 1]; k++)
        {
            var (from, to) = Side(sides[k]);
            if (from.y > point.y != to.y > point.y && Precise.Cross(from, to, point) > 0 == to.y > point.y)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private (MyVector2 From, MyVector2 To) Side(int index) => (outline[index], outline[index + 1 < outline.Count ? index + 1 : 0]);

    private int Row(float y)
    {
        var at = (y - bottom) / rowHeight;
        return at >= 1 ? (int)float.Min(at, starts.Length - 2) : 0;
    }
}
