using System.Buffers;

namespace Lumora.ComputationalGeometry;

/// <summary>
/// Where the sides of two outlines cross, decided by exact signs as though the second outline were moved by an amount too
/// small to change any sign that is not zero, and linked into both rings in order along each side.
/// </summary>
/// <remarks>
/// The move is (ε, ε²) for an infinitely small ε. A sign that is zero in the data is settled by the move's larger part, then
/// by its smaller one; only a side of no length keeps a zero. So no corner lies on the other outline and no sides overlap:
/// outlines that touch either cross, at points that are exactly the corners where they touch, or lie apart, and the answer
/// is the same at every scale. Pieces between crossings that come together at one point have no area; the caller drops them.
/// </remarks>
internal static class SideCrossings
{
    /// <summary>
    /// The crossings of two outlines, each pair of sides whose boxes overlap tried once: sides are swept in columns by their
    /// least x, and each is tried against the sides of the other outline met before it that reach its column.
    /// </summary>
    /// <param name="touches">Whether the outlines meet in the data, though they may not cross once moved apart.</param>
    public static Crossings Find(List<MyVector2> one, List<MyVector2> other, out bool touches)
    {
        // The boxes and the order are needed for this sweep alone, so they are borrowed from the shared pool.
        Box[][] boxes = [Boxes(one), Boxes(other)];
        var count = one.Count + other.Count;
        var (columns, order) = InColumns(boxes, one.Count, other.Count);
        // The sides of each outline that are open: met, and not yet known to end left of the sweep.
        int[][] open = [ArrayPool<int>.Shared.Rent(one.Count), ArrayPool<int>.Shared.Rent(other.Count)];
        Span<int> opened = [0, 0];
        var crossings = new Crossings(count);
        touches = false;
        foreach (var next in order.AsSpan(0, count))
        {
            var (owner, side) = next < one.Count ? (0, next) : (1, next - one.Count);
            var (box, others, otherBoxes) = (boxes[owner][side], open[1 - owner], boxes[1 - owner]);
            var column = columns.Of(box.Left);
            for (var k = opened[1 - owner] - 1; k >= 0; k--)
            {
                var candidate = otherBoxes[others[k]];
                if (columns.Of(candidate.Right) < column)
                {
                    // It ends left of this column, so left of every side still to come.
                    others[k] = others[--opened[1 - owner]];
                }
                else if (candidate.Left <= box.Right && box.Left <= candidate.Right && candidate.Bottom <= box.Top
                    && box.Bottom <= candidate.Top)
                {
                    var (i, j) = owner == 0 ? (side, others[k]) : (others[k], side);
                    touches |= Try(one, other, i, j, crossings);
                }
            }

            open[owner][opened[owner]++] = side;
        }

        ArrayPool<Box>.Shared.Return(boxes[0]);
        ArrayPool<Box>.Shared.Return(boxes[1]);
        ArrayPool<int>.Shared.Return(open[0]);
        ArrayPool<int>.Shared.Return(open[1]);
        ArrayPool<int>.Shared.Return(order);
        return crossings;
    }

    /// <summary>
    /// Builds a ring of vertices for each outline: its corners, each followed by the crossings on the side that it starts, in
    /// order along the side, every crossing's vertex linked to its twin on the other ring and marked as an entry or an exit,
    /// by whether the ring starts inside the other. The order found does not matter.
    /// </summary>
    /// <param name="taken">
    /// Receives every vertex in the order taken: the first ring and then the second, each in its own order from its first
    /// corner. A walk along a ring then goes through memory in the order that the next clipping takes them again.
    /// </param>
    public static void Link(
        List<MyVector2> one, List<MyVector2> other, Crossings crossings, Span<ClipVertex> taken, bool firstStartsInside,
        bool secondStartsInside)
    {
        var twins = ArrayPool<ClipVertex>.Shared.Rent(crossings.Count);
        try
        {
            Ring(one, crossings, alongFirst: true, firstStartsInside, twins, taken,
                (x, y) => Compare(one, other, x.First, x.Second, y.Second, x.OnFirst, y.OnFirst, shift: 1));
            Ring(other, crossings, alongFirst: false, secondStartsInside, twins, taken[(one.Count + crossings.Count)..],
                (x, y) => Compare(other, one, x.Second, x.First, y.First, x.OnSecond, y.OnSecond, shift: -1));
        }
        finally
        {
            // The pool's array should not keep the vertices from the spares.
            ArrayPool<ClipVertex>.Shared.Return(twins, clearArray: true);
        }
    }

    /// <summary>Whether a point, moved by <paramref name="shift"/> times the move, lies inside an outline that stays put.</summary>
    public static bool Contains(List<MyVector2> outline, MyVector2 p, int shift)
    {
        var inside = false;
        foreach (var (from, to) in outline.Sides())
        {
            // The parity of the sides that a ray from the point to +x meets; the moved point is never on one.
            var upwards = IsAbove(to);
            if (IsAbove(from) != upwards && Side(from, to, p, shift) > 0 == upwards)
            {
                inside = !inside;
            }
        }

        return inside;

        // The moved point's y is p.y + shift·ε², so a corner level with the point is above it when the point moves down.
        bool IsAbove(MyVector2 q) => q.y > p.y || (q.y == p.y && shift < 0);
    }

    /// <summary>
    /// The sign of (b − a) × (p − a) with p moved by <paramref name="shift"/> times the move: +1 for a corner of the second
    /// outline against a side of the first, −1 for a corner of the first against a side of the second.
    /// </summary>
    private static int Side(MyVector2 a, MyVector2 b, MyVector2 p, int shift) => Precise.Orient(a, b, p) switch
    {
        0 => Moved(a, b, shift),
        var sign => sign,
    };

    /// <summary>The sign of (b − a) × (ε, ε²) times the shift, which is (b.x − a.x)·ε² − (b.y − a.y)·ε.</summary>
    private static int Moved(MyVector2 a, MyVector2 b, int shift) =>
        shift * (b.y > a.y ? -1 : b.y < a.y ? 1 : b.x > a.x ? 1 : b.x < a.x ? -1 : 0);

    /// <summary>
    /// Columns as many as the sides across the range of their least x, and the sides in order of the column of their least
    /// x, sorted by counting, so that the sweep costs as the sides and the pairs it tries.
    /// </summary>
    private static (Columns, int[]) InColumns(Box[][] boxes, int first, int second)
    {
        var (count, left, right) = (first + second, float.MaxValue, float.MinValue);
        var one = boxes[0].AsSpan(0, first);
        var other = boxes[1].AsSpan(0, second);
        foreach (var box in one)
        {
            (left, right) = (float.Min(left, box.Left), float.Max(right, box.Left));
        }

        foreach (var box in other)
        {
            (left, right) = (float.Min(left, box.Left), float.Max(right, box.Left));
        }

        var columns = new Columns(left, right, count);
        var starts = ArrayPool<int>.Shared.Rent(columns.Count + 1);
        starts.AsSpan(0, columns.Count + 1).Clear();
        foreach (var box in one)
        {
            starts[columns.Of(box.Left) + 1]++;
        }

        foreach (var box in other)
        {
            starts[columns.Of(box.Left) + 1]++;
        }

        for (var column = 0; column < columns.Count; column++)
        {
            starts[column + 1] += starts[column];
        }

        var order = ArrayPool<int>.Shared.Rent(count);
        for (var index = 0; index < count; index++)
        {
            var box = index < first ? one[index] : other[index - first];
            order[starts[columns.Of(box.Left)]++] = index;
        }

        ArrayPool<int>.Shared.Return(starts);
        return (columns, order);
    }

    /// <summary>Adds the crossing of two sides, if they cross once the second is moved.</summary>
    /// <returns>Whether the sides meet in the data but do not cross.</returns>
    private static bool Try(List<MyVector2> one, List<MyVector2> other, int i, int j, Crossings crossings)
    {
        var (a, b, c, d) = (one[i], one.Wrapped(i + 1), other[j], other.Wrapped(j + 1));
        var (c0, d0, a0, b0) = (Precise.Orient(a, b, c), Precise.Orient(a, b, d), Precise.Orient(c, d, a), Precise.Orient(c, d, b));
        var (cSide, dSide) = (c0 == 0 ? Moved(a, b, 1) : c0, d0 == 0 ? Moved(a, b, 1) : d0);
        var (aSide, bSide) = (a0 == 0 ? Moved(c, d, -1) : a0, b0 == 0 ? Moved(c, d, -1) : b0);
        if (cSide * dSide >= 0 || aSide * bSide >= 0)
        {
            // Segments on one line meet where their boxes overlap, as these do; others where neither has both ends on one side.
            return (c0 | d0 | a0 | b0) == 0 || (c0 * d0 <= 0 && a0 * b0 <= 0);
        }

        var onFirst = a0 == 0 ? Along.Exactly(0) : b0 == 0 ? Along.Exactly(1) : Along.Fraction(a, b, c, d);
        var onSecond = c0 == 0 ? Along.Exactly(0) : d0 == 0 ? Along.Exactly(1) : Along.Fraction(c, d, a, b);

        // Where a corner lies on the other's side the crossing is that corner, not a rounding of it, so that the pieces of no
        // area between the crossings there collapse to nothing.
        var point = c0 == 0 ? c : d0 == 0 ? d : a0 == 0 ? a : b0 == 0 ? b : Along.Point(a, b, onFirst.At);
        crossings.Add(new(i, j, point, onFirst, onSecond));
        return false;
    }

    /// <summary>
    /// The order along side <paramref name="side"/> of <paramref name="ring"/> of its crossings with sides
    /// <paramref name="x"/> and <paramref name="y"/> of <paramref name="crossed"/>, whose corners are moved by
    /// <paramref name="shift"/> times the move against the ring.
    /// </summary>
    private static int Compare(List<MyVector2> ring, List<MyVector2> crossed, int side, int x, int y, Along atX, Along atY, int shift)
    {
        var (a, b) = (ring[side], ring.Wrapped(side + 1));

        // Two crossed sides that meet at a corner, perhaps past sides of no length, cross this side in the order that the
        // corner's turn and its side of this one give, exactly, even where they meet on it.
        var (earlier, later) = Follows(crossed, x, y) ? (x, y) : Follows(crossed, y, x) ? (y, x) : (-1, -1);
        if (earlier >= 0)
        {
            var corner = crossed.Wrapped(earlier + 1);
            var turn = Precise.Orient(crossed[earlier], corner, crossed.Wrapped(later + 1));
            if (turn != 0)
            {
                return turn * Side(a, b, corner, shift) * (earlier == x ? 1 : -1);
            }
        }

        if (double.Abs(atX.At - atY.At) > atX.Error + atY.Error)
        {
            return atX.At.CompareTo(atY.At);
        }

        var exact = Precise.CompareCrossings(a, b, crossed[x], crossed.Wrapped(x + 1), crossed[y], crossed.Wrapped(y + 1));

        // Crossings at one point come in the order in which every side of the first outline is tried against every side of
        // the second.
        return exact != 0 ? exact : x.CompareTo(y);
    }

    /// <summary>
    /// Whether side <paramref name="later"/> of a ring comes next after side <paramref name="earlier"/>, or after sides of no
    /// length that do.
    /// </summary>
    private static bool Follows(List<MyVector2> ring, int earlier, int later)
    {
        for (var k = (earlier + 1) % ring.Count; k != earlier; k = (k + 1) % ring.Count)
        {
            if (k == later)
            {
                return true;
            }

            if (ring[k] != ring.Wrapped(k + 1))
            {
                return false;
            }
        }

        return false;
    }

    private static ClipVertex Vertex(List<MyVector2> ring, int side, MyVector2 point)
    {
        var vertex = SpareVertices.Take(point);
        vertex.isIntersection = true;
        vertex.alpha = MyVector2.SqrDistance(ring[side], point) / MyVector2.SqrDistance(ring[side], ring.Wrapped(side + 1));
        return vertex;
    }

    /// <summary>
    /// The ring of an outline's corners and its crossings, taken from the spares in the order of the ring, each crossing an
    /// entry where the one before it on the ring is an exit. The first ring's crossings are put in <paramref name="twins"/>
    /// by crossing; the second's are linked to them.
    /// </summary>
    private static void Ring(
        List<MyVector2> outline, Crossings crossings, bool alongFirst, bool inside, ClipVertex[] twins, Span<ClipVertex> taken,
        Comparison<Crossing> along)
    {
        var (entries, ends) = AlongSides(outline.Count, crossings, alongFirst, along);
        var (first, before, count) = (default(ClipVertex)!, default(ClipVertex)!, 0);
        for (var (side, from) = (0, 0); side < outline.Count; from = ends[side++])
        {
            var corner = SpareVertices.Take(outline[side]);
            (first, before) = side == 0 ? (corner, corner) : (first, Append(before, corner));
            taken[count++] = corner;
            foreach (var (index, _) in entries.AsSpan(from, ends[side] - from))
            {
                var crossing = Vertex(outline, side, crossings[index].Point);
                crossing.isEntry = inside = !inside;
                if (alongFirst)
                {
                    twins[index] = crossing;
                }
                else
                {
                    (crossing.neighbor, twins[index].neighbor) = (twins[index], crossing);
                }

                before = Append(before, crossing);
                taken[count++] = crossing;
            }
        }

        Append(before, first);
        ArrayPool<(int, double)>.Shared.Return(entries);
        ArrayPool<int>.Shared.Return(ends);

        static ClipVertex Append(ClipVertex before, ClipVertex vertex)
        {
            (before.next, vertex.prev) = (vertex, before);
            return vertex;
        }
    }

    /// <summary>
    /// The crossings on each side of an outline, in order along it, each with the most fraction its rounding allows, and
    /// where each side's run of them ends: both arrays borrowed from the shared pool.
    /// </summary>
    /// <remarks>
    /// The crossings are sorted by side, by counting, and on each side by the least fraction along it that their rounding
    /// allows; those whose ranges overlap, one after another, are then put in order by the exact comparison, as only between
    /// them can rounding mislead.
    /// </remarks>
    private static ((int Index, double Most)[] Entries, int[] Ends) AlongSides(
        int sides, Crossings crossings, bool alongFirst, Comparison<Crossing> along)
    {
        var count = crossings.Count;
        var (least, entries) = (ArrayPool<double>.Shared.Rent(count), ArrayPool<(int Index, double Most)>.Shared.Rent(count));
        var ends = ArrayPool<int>.Shared.Rent(sides + 1);
        ends.AsSpan(0, sides + 1).Clear();
        for (var index = 0; index < count; index++)
        {
            ends[SideOf(crossings[index]) + 1]++;
        }

        for (var k = 0; k < sides; k++)
        {
            ends[k + 1] += ends[k];
        }

        // Each side's crossings are placed from where its run starts; the run then ends where the next one starts.
        for (var index = 0; index < count; index++)
        {
            var crossing = crossings[index];
            var at = alongFirst ? crossing.OnFirst : crossing.OnSecond;
            var slot = ends[SideOf(crossing)]++;
            (least[slot], entries[slot]) = (at.At - at.Error, (index, at.At + at.Error));
        }

        var exactly = Comparer<(int Index, double Most)>.Create((x, y) => along(crossings[x.Index], crossings[y.Index]));
        for (var (side, from) = (0, 0); side < sides; from = ends[side++])
        {
            SortByLeast(least.AsSpan(from, ends[side] - from), entries.AsSpan(from, ends[side] - from));
            for (var start = from; start < ends[side];)
            {
                var (end, reach) = (start + 1, entries[start].Most);
                while (end < ends[side] && least[end] <= reach)
                {
                    reach = double.Max(reach, entries[end++].Most);
                }

                if (end - start > 1)
                {
                    Array.Sort(entries, start, end - start, exactly);
                }

                start = end;
            }
        }

        ArrayPool<double>.Shared.Return(least);
        return (entries, ends);

        int SideOf(Crossing crossing) => alongFirst ? crossing.First : crossing.Second;
    }

    /// <summary>
    /// Sorts a side's crossings by the least fraction each may lie at. The sweep finds them nearly in order, or in its reverse
    /// where the side runs towards smaller x, so they are put in order by insertion while that moves few; else by sorting.
    /// </summary>
    private static void SortByLeast(Span<double> least, Span<(int Index, double Most)> entries)
    {
        if (least.Length > 1 && least[0] > least[^1])
        {
            least.Reverse();
            entries.Reverse();
        }

        var moves = 4 * least.Length;
        for (var k = 1; k < least.Length; k++)
        {
            var (key, entry, at) = (least[k], entries[k], k);
            for (; at > 0 && least[at - 1] > key && moves > 0; at--, moves--)
            {
                (least[at], entries[at]) = (least[at - 1], entries[at - 1]);
            }

            (least[at], entries[at]) = (key, entry);
            if (moves == 0)
            {
                least.Sort(entries);
                return;
            }
        }
    }

    private static Box[] Boxes(List<MyVector2> ring)
    {
        var boxes = ArrayPool<Box>.Shared.Rent(ring.Count);
        for (var i = 0; i < ring.Count; i++)
        {
            boxes[i] = new(ring[i], ring[i + 1 < ring.Count ? i + 1 : 0]);
        }

        return boxes;
    }

    /// <summary>The crossings found, in an array borrowed from the shared pool, which disposal gives back.</summary>
    /// <param name="room">How many to make room for at first: outlines that cross mostly cross fewer times than they have sides.</param>
    internal sealed class Crossings(int room) : IDisposable
    {
        private Crossing[] items = ArrayPool<Crossing>.Shared.Rent(int.Max(room, 16));

        public int Count { get; private set; }

        public Crossing this[int index] => items[index];

        public void Add(Crossing crossing)
        {
            if (Count == items.Length)
            {
                var larger = ArrayPool<Crossing>.Shared.Rent(2 * items.Length);
                items.AsSpan(0, Count).CopyTo(larger);
                ArrayPool<Crossing>.Shared.Return(items);
                items = larger;
            }

            items[Count++] = crossing;
        }

        public void Dispose()
        {
            ArrayPool<Crossing>.Shared.Return(items);
            (items, Count) = ([], 0);
        }
    }

    /// <summary>A crossing of side <c>First</c> of the first outline with side <c>Second</c> of the second.</summary>
    internal readonly record struct Crossing(int First, int Second, MyVector2 Point, Along OnFirst, Along OnSecond);

    /// <summary>Equal columns from one x to another; x beyond them falls in the first or the last.</summary>
    private readonly struct Columns(float left, float right, int count)
    {
        private readonly double scale = right > left ? count / ((double)right - left) : 0;

        public int Count { get; } = int.Max(count, 1);

        public int Of(float x)
        {
            var at = (x - (double)left) * scale;
            return at >= 1 ? (int)double.Min(at, Count - 1) : 0;
        }
    }

    /// <summary>The box round a side.</summary>
    private readonly struct Box(MyVector2 from, MyVector2 to)
    {
        public float Left { get; } = float.Min(from.x, to.x);
        public float Right { get; } = float.Max(from.x, to.x);
        public float Bottom { get; } = float.Min(from.y, to.y);
        public float Top { get; } = float.Max(from.y, to.y);
    }

    /// <summary>A fraction along a side, with a bound on its rounding.</summary>
    internal readonly record struct Along(double At, double Error)
    {
        public static Along Exactly(double at) => new(at, 0);

        /// <summary>Where along a → b the line through c and d crosses it: (d − c) × (a − c) / ((d − c) × (a − b)).</summary>
        public static Along Fraction(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
        {
            var (ux, uy) = ((double)d.x - c.x, (double)d.y - c.y);
            var (over1, over2, under1, under2) =
                (ux * ((double)a.y - c.y), uy * ((double)a.x - c.x), ux * ((double)a.y - b.y), uy * ((double)a.x - b.x));
            var (over, under) = (over1 - over2, under1 - under2);
            var at = over / under;

            // Each difference, product and sum rounds by at most half a unit in its last place; a few such units of the
            // terms' sizes bound the rounding of both determinants.
            var error = 1e-15 * (double.Abs(over1) + double.Abs(over2) + double.Abs(at) * (double.Abs(under1) + double.Abs(under2)))
                / double.Abs(under);
            return double.IsFinite(at) && double.IsFinite(error)
                ? new(at, error + 1e-16 * double.Abs(at))
                : new(0.5, double.PositiveInfinity);
        }

        public static MyVector2 Point(MyVector2 a, MyVector2 b, double at)
        {
            at = double.Clamp(at, 0, 1);
            return new((float)(a.x + ((double)b.x - a.x) * at), (float)(a.y + ((double)b.y - a.y) * at));
        }
    }
}
