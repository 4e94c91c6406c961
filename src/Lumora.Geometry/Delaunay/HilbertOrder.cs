namespace Lumora.ComputationalGeometry;

/// <summary>Orders points along a Hilbert curve over their own bounding square, so that each is close to the one before.</summary>
/// <remarks>
/// The square is the points' own, not a fixed one, so that a set crowded into a small part of the plane, or spread far beyond the
/// unit square, still falls into as many cells as a set that fills it. Points with a coordinate that is not finite take no part
/// in the square, and share the first cell.
/// </remarks>
internal static class HilbertOrder
{
    private const int Order = 16;
    private const int Side = 1 << Order;

    public static MyVector2[] Sort(HashSet<MyVector2> points)
    {
        var sorted = points.ToArray();
        var grid = Grid.Around(sorted);
        var distances = new ulong[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            distances[i] = grid.DistanceAlongCurve(sorted[i]);
        }

        Array.Sort(distances, sorted);
        return sorted;
    }

    /// <summary>Cells of equal size over the square that holds the finite points, with its corner at their least coordinates.</summary>
    private readonly record struct Grid(double MinX, double MinY, double CellsPerUnit)
    {
        public static Grid Around(MyVector2[] points)
        {
            var (minX, minY, maxX, maxY) = (double.PositiveInfinity, double.PositiveInfinity, double.NegativeInfinity, double.NegativeInfinity);
            foreach (var p in points)
            {
                if (float.IsFinite(p.x) && float.IsFinite(p.y))
                {
                    (minX, maxX) = (double.Min(minX, p.x), double.Max(maxX, p.x));
                    (minY, maxY) = (double.Min(minY, p.y), double.Max(maxY, p.y));
                }
            }

            // In double, the side of a box of floats is finite and exact enough, however far apart its corners are.
            var side = double.Max(maxX - minX, maxY - minY);
            return side > 0 ? new(minX, minY, Side / side) : new(0, 0, 0);
        }

        /// <summary>Where the point's cell comes along the curve; 0 for a point that is not finite.</summary>
        public ulong DistanceAlongCurve(MyVector2 p)
        {
            if (!float.IsFinite(p.x) || !float.IsFinite(p.y))
            {
                return 0;
            }

            var (x, y, distance) = (Cell(p.x - MinX), Cell(p.y - MinY), 0UL);
            for (var half = Side / 2; half > 0; half /= 2)
            {
                var (right, up) = ((x & half) != 0, (y & half) != 0);
                distance += (ulong)half * (ulong)half * (ulong)((right ? 3 : 0) ^ (up ? 1 : 0));
                if (!up)
                {
                    (x, y) = right ? (~y, ~x) : (y, x);
                }
            }

            return distance;
        }

        private int Cell(double offset) => (int)double.Clamp(offset * CellsPerUnit, 0, Side - 1);
    }
}
