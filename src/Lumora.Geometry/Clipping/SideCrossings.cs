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
    /// Links the crossings of two rings into both, each after the corner that starts its side.
    /// </summary>
    /// <param name="touches">Whether the outlines meet in the data, though they may not cross once moved apart.</param>
    /// <returns>Whether there was any crossing.</returns>
    public static bool Link(List<ClipVertex> first, List<ClipVertex> second, out bool touches)
    {
        var (one, other) = (first.ConvertAll(v => v.coordinate), second.ConvertAll(v => v.coordinate));
        var crossings = Find(one, other, out touches);
        var (onFirst, onSecond) = (new ClipVertex[crossings.Count], new ClipVertex[crossings.Count]);
        foreach (var (index, crossing) in crossings.Index())
        {
            onFirst[index] = Vertex(one, crossing.First, crossing.Point);
            onSecond[index] = Vertex(other, crossing.Second, crossing.Point);
            (onFirst[index].neighbor, onSecond[index].neighbor) = (onSecond[index], onFirst[index]);
        }

        Thread(first, onFirst, crossings, c => c.First,
            (x, y) => Compare(one, other, x.First, x.Second, y.Second, x.OnFirst, y.OnFirst, shift: 1));
        Thread(second, onSecond, crossings, c => c.Second,
            (x, y) => Compare(other, one, x.Second, x.First, y.First, x.OnSecond, y.OnSecond, shift: -1));
        return crossings.Count > 0;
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
    /// The crossings, each pair of sides whose boxes overlap tried once: sides sorted by their least x are swept, and each
    /// is tried against the other outline's sides that it has not yet passed. The order found does not matter, as each side
    /// orders its crossings after.
    /// </summary>
    private static List<Crossing> Find(List<MyVector2> one, List<MyVector2> other, out bool touches)
    {
        Box[][] boxes = [Boxes(one), Boxes(other)];
        var starts = new float[one.Count + other.Count];
        var order = new int[starts.Length];
        for (var i = 0; i < starts.Length; i++)
        {
            (starts[i], order[i]) = (i < one.Count ? boxes[0][i].Left : boxes[1][i - one.Count].Left, i);
        }

        Array.Sort(starts, order);
        List<int>[] open = [[], []];
        var crossings = new List<Crossing>();
        touches = false;
        foreach (var next in order)
        {
            var (owner, side) = next < one.Count ? (0, next) : (1, next - one.Count);
            var (box, others, otherBoxes) = (boxes[owner][side], open[1 - owner], boxes[1 - owner]);
            for (var k = others.Count - 1; k >= 0; k--)
            {
                var candidate = otherBoxes[others[k]];
                if (candidate.Right < box.Left)
                {
                    (others[k], others[^1]) = (others[^1], others[k]);
                    others.RemoveAt(others.Count - 1);
                }
                else if (candidate.Bottom <= box.Top && box.Bottom <= candidate.Top)
                {
                    var (i, j) = owner == 0 ? (side, others[k]) : (others[k], side);
                    touches |= Try(one, other, i, j, crossings);
                }
            }

            open[owner].Add(side);
        }

        return crossings;
    }

    /// <summary>Adds the crossing of two sides, if they cross once the second is moved.</summary>
    /// <returns>Whether the sides meet in the data but do not cross.</returns>
    private static bool Try(List<MyVector2> one, List<MyVector2> other, int i, int j, List<Crossing> crossings)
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
        var count = crossed.Count;

        // Two crossed sides that meet at a corner cross this side in the order that the corner's turn and its side of this one
        // give, exactly, even where they meet on it.
        if (count >= 3 && (y == (x + 1) % count || x == (y + 1) % count))
        {
            var earlier = y == (x + 1) % count ? x : y;
            var corner = crossed.Wrapped(earlier + 1);
            var turn = Precise.Orient(crossed[earlier], corner, crossed.Wrapped(earlier + 2));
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

    private static ClipVertex Vertex(List<MyVector2> ring, int side, MyVector2 point) => new(point)
    {
        isIntersection = true,
        alpha = MyVector2.SqrDistance(ring[side], point) / MyVector2.SqrDistance(ring[side], ring.Wrapped(side + 1)),
    };

    /// <summary>Links each crossing into the ring after the corner that starts its side, in order along the side.</summary>
    private static void Thread(
        List<ClipVertex> ring, ClipVertex[] vertices, List<Crossing> crossings, Func<Crossing, int> sideOf, Comparison<Crossing> along)
    {
        var order = Enumerable.Range(0, crossings.Count).ToArray();
        Array.Sort(order, (x, y) => sideOf(crossings[x]) - sideOf(crossings[y]) is var bySide and not 0
            ? bySide : along(crossings[x], crossings[y]));
        foreach (var index in order)
        {
            var before = ring[sideOf(crossings[index])];
            while (before.next.isIntersection)
            {
                before = before.next;
            }

            var vertex = vertices[index];
            (vertex.prev, vertex.next) = (before, before.next);
            (before.next.prev, before.next) = (vertex, vertex);
        }
    }

    private static Box[] Boxes(List<MyVector2> ring) => [.. ring.Sides().Select(side => new Box(side.From, side.To))];

    private readonly record struct Crossing(int First, int Second, MyVector2 Point, Along OnFirst, Along OnSecond);

    /// <summary>The box round a side.</summary>
    private readonly struct Box(MyVector2 from, MyVector2 to)
    {
        public float Left { get; } = float.Min(from.x, to.x);
        public float Right { get; } = float.Max(from.x, to.x);
        public float Bottom { get; } = float.Min(from.y, to.y);
        public float Top { get; } = float.Max(from.y, to.y);
    }

    /// <summary>A fraction along a side, with a bound on its rounding.</summary>
    private readonly record struct Along(double At, double Error)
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
