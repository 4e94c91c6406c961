using System.Numerics;

namespace Lumora.ComputationalGeometry;

/// <summary>Orders points along a Hilbert curve over their own bounding square, so that each is close to the one before.</summary>
/// <remarks>
/// The square is the points' own, not a fixed one, so that a set crowded into a small part of the plane, or spread far beyond the
/// unit square, still falls into as many cells as a set that fills it; points that share a cell (a cluster far from the others)
/// are ordered again over their own square, when they are more than a few. Points with a coordinate that is not finite take no
/// part in any square, and come last. The curve has some 64 to 256 cells for each point, so that a few points share one only
/// where they crowd together, and then they are close enough in any order.
/// </remarks>
internal static class HilbertOrder
{
    private const int MaxOrder = 16;

    /// <summary>Up to this many points that share a cell stay in the order the sort leaves them.</summary>
    private const int FewInACell = 16;

    private const ulong NotFinite = ulong.MaxValue;

    public static MyVector2[] Sort(HashSet<MyVector2> points)
    {
        var sorted = points.ToArray();
        Sort(sorted, new ulong[sorted.Length], 0, sorted.Length);
        return sorted;
    }

    /// <summary>
    /// Points in their order along the curve, in rounds from coarse to fine: every 16th point of every 16th, and so on, then every
    /// 16th, then the rest; each round runs along the curve.
    /// </summary>
    /// <remarks>
    /// Each round's points fall among the coarser rounds' points, which already spread over the whole set, so a point placed in a
    /// triangulation of them changes only the faces near it, while most points still come one after another along the curve. In
    /// one sweep, a set that the curve crosses in long runs, such as points on two lines, has each point take over all the faces
    /// that the one before it fanned out to across the gap. The rounds read the points where the sort left them, rather than
    /// copying them.
    /// </remarks>
    public static List<Round> CoarseToFine(MyVector2[] along)
    {
        const int Spread = 16;
        var step = 1;
        while (step <= along.Length / Spread)
        {
            step *= Spread;
        }

        List<Round> rounds = [];
        for (var coarser = 0; step >= 1; coarser = step, step /= Spread)
        {
            rounds.Add(new(along, step, coarser));
        }

        return rounds;
    }

    /// <summary>The points at multiples of a step along the curve that are not at multiples of the coarser round's step.</summary>
    internal readonly struct Round(MyVector2[] along, int step, int coarser)
    {
        public Enumerator GetEnumerator() => new(along, step, coarser);

        internal struct Enumerator(MyVector2[] along, int step, int coarser)
        {
            private long at = -step;

            public readonly MyVector2 Current => along[at];

            public bool MoveNext()
            {
                do
                {
                    at += step;
                }
                while (at < along.Length && coarser > 0 && at % coarser == 0);

                return at < along.Length;
            }
        }
    }

    private static void Sort(MyVector2[] points, ulong[] distances, int start, int count)
    {
        var grid = Grid.Around(points.AsSpan(start, count), int.Min(BitOperations.Log2((uint)count) / 2 + 4, MaxOrder));
        if (grid.CellsPerUnit == 0)
        {
            // At most one of the points is finite.
            return;
        }

        var end = start + count;
        for (var i = start; i < end; i++)
        {
            distances[i] = grid.DistanceAlongCurve(points[i]);
        }

        Array.Sort(distances, points, start, count);
        for (var run = start; run < end;)
        {
            var next = run + 1;
            while (next < end && distances[next] == distances[run])
            {
                next++;
            }

            // Distinct points in one cell span a square smaller than the cell, so this ends.
            if (next - run > FewInACell && distances[run] != NotFinite)
            {
                Sort(points, distances, run, next - run);
            }

            run = next;
        }
    }

    /// <summary>
    /// 2^order by 2^order cells of equal size over the square that holds the finite points, with its corner at their least
    /// coordinates.
    /// </summary>
    private readonly record struct Grid(double MinX, double MinY, double CellsPerUnit, int Side)
    {
        public static Grid Around(ReadOnlySpan<MyVector2> points, int order)
        {
            var (minX, minY) = (double.PositiveInfinity, double.PositiveInfinity);
            var (maxX, maxY) = (double.NegativeInfinity, double.NegativeInfinity);
            foreach (var p in points)
            {
                if (IsFinite(p))
                {
                    (minX, maxX) = (double.Min(minX, p.x), double.Max(maxX, p.x));
                    (minY, maxY) = (double.Min(minY, p.y), double.Max(maxY, p.y));
                }
            }

            // In double, the side of a box of floats is finite and exact enough, however far apart its corners are.
            var side = double.Max(maxX - minX, maxY - minY);
            var cells = 1 << order;
            return side > 0 ? new(minX, minY, cells / side, cells) : new(0, 0, 0, cells);
        }

        /// <summary>Where the point's cell comes along the curve; last of all for a point that is not finite.</summary>
        public ulong DistanceAlongCurve(MyVector2 p)
        {
            if (!IsFinite(p))
            {
                return NotFinite;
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

        private static bool IsFinite(MyVector2 p) => float.IsFinite(p.x) && float.IsFinite(p.y);

        private int Cell(double offset) => (int)double.Clamp(offset * CellsPerUnit, 0, Side - 1);
    }
}
