namespace Lumora.ComputationalGeometry;

/// <summary>The reflex corners of a ring, in a tree of boxes, asked whether any lies in a triangle.</summary>
/// <remarks>
/// Clipping ears only ever turns reflex corners convex, never back, so the tree is built once and corners are only struck off;
/// each box counts the corners left in it, and an empty one is passed over. The corners are ordered along a Z-shaped curve and
/// halved, so each box is small where its corners crowd, and a long thin ear, such as the spike of a star, meets only the few
/// boxes it crosses rather than every cell of a grid it spans. A box is passed over when it lies wholly outside the triangle's
/// bounds, or wholly on the outer side of one of its sides: its own corners are floats, so that is decided by exact signs.
/// </remarks>
internal sealed class ReflexCorners
{
    private const int LeafSize = 8;

    private readonly MyVector2[] positions;
    private readonly int[] order;
    private readonly int[] placeInOrder;
    private readonly bool[] isLive;
    private readonly (MyVector2 Min, MyVector2 Max)[] boxes;
    private readonly int[] liveInBox;
    private readonly Stack<(int Node, int From, int To)> toVisit = new();

    /// <param name="positions">The ring's corners.</param>
    /// <param name="isReflex">Which of them are reflex.</param>
    public ReflexCorners(MyVector2[] positions, bool[] isReflex)
    {
        this.positions = positions;
        isLive = [.. isReflex];
        order = [.. Enumerable.Range(0, positions.Length).Where(i => isReflex[i])];
        Array.Sort(CurveKeys(positions, order), order);
        placeInOrder = new int[positions.Length];
        for (var place = 0; place < order.Length; place++)
        {
            placeInOrder[order[place]] = place;
        }

        var nodes = 1;
        while (nodes * LeafSize < 2 * order.Length)
        {
            nodes *= 2;
        }

        (boxes, liveInBox) = (new (MyVector2, MyVector2)[2 * nodes], new int[2 * nodes]);
        if (order.Length > 0)
        {
            Build(0, 0, order.Length);
        }
    }

    /// <summary>Strikes off a corner that has turned convex.</summary>
    public void Remove(int corner)
    {
        isLive[corner] = false;
        var (node, from, to, place) = (0, 0, order.Length, placeInOrder[corner]);
        while (true)
        {
            liveInBox[node]--;
            if (to - from <= LeafSize)
            {
                return;
            }

            var middle = (from + to) / 2;
            (node, from, to) = place < middle ? (2 * node + 1, from, middle) : (2 * node + 2, middle, to);
        }
    }

    /// <summary>
    /// Whether a reflex corner lies in the triangle (a, b, c), anticlockwise or flat, border included; corners exactly at a, b or c
    /// do not count.
    /// </summary>
    public bool AnyIn(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        if (order.Length == 0 || liveInBox[0] == 0)
        {
            return false;
        }

        var min = new MyVector2(float.Min(a.x, float.Min(b.x, c.x)), float.Min(a.y, float.Min(b.y, c.y)));
        var max = new MyVector2(float.Max(a.x, float.Max(b.x, c.x)), float.Max(a.y, float.Max(b.y, c.y)));
        toVisit.Clear();
        toVisit.Push((0, 0, order.Length));
        while (toVisit.TryPop(out var visit))
        {
            var (node, from, to) = visit;
            var box = boxes[node];
            if (liveInBox[node] == 0 || box.Min.x > max.x || box.Max.x < min.x || box.Min.y > max.y || box.Max.y < min.y
                || IsOutside(box, a, b) || IsOutside(box, b, c) || IsOutside(box, c, a))
            {
                continue;
            }

            if (to - from <= LeafSize)
            {
                foreach (var corner in order.AsSpan(from, to - from))
                {
                    if (isLive[corner] && _EarClipping.IsInEar(a, b, c, positions[corner]))
                    {
                        return true;
                    }
                }

                continue;
            }

            var middle = (from + to) / 2;
            toVisit.Push((2 * node + 2, middle, to));
            toVisit.Push((2 * node + 1, from, middle));
        }

        return false;
    }

    /// <summary>Whether the whole box lies strictly right of the line from p to q, outside an anticlockwise triangle.</summary>
    /// <remarks>
    /// How far left of the line a point lies grows with y where the line runs right and with −x where it runs up, so the box's
    /// corner furthest left follows from the line's direction, and the box is outside when that corner is.
    /// </remarks>
    private static bool IsOutside((MyVector2 Min, MyVector2 Max) box, MyVector2 p, MyVector2 q) =>
        Precise.Orient(p, q, new(q.y > p.y ? box.Min.x : box.Max.x, q.x > p.x ? box.Max.y : box.Min.y)) < 0;

    /// <summary>
    /// Where each corner comes along a Z-shaped curve over the corners' bounds, from its coordinates rounded to 16 bits each and
    /// interleaved.
    /// </summary>
    private static uint[] CurveKeys(MyVector2[] positions, int[] corners)
    {
        var (minX, minY) = (double.PositiveInfinity, double.PositiveInfinity);
        var (maxX, maxY) = (double.NegativeInfinity, double.NegativeInfinity);
        foreach (var corner in corners)
        {
            var p = positions[corner];
            (minX, maxX, minY, maxY) = (double.Min(minX, p.x), double.Max(maxX, p.x), double.Min(minY, p.y), double.Max(maxY, p.y));
        }

        var keys = new uint[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var p = positions[corners[i]];
            keys[i] = Spread(Step(p.x, minX, maxX)) | Spread(Step(p.y, minY, maxY)) << 1;
        }

        return keys;

        static uint Step(float value, double min, double max) =>
            max > min ? (uint)double.Clamp((value - min) / (max - min) * ushort.MaxValue, 0, ushort.MaxValue) : 0;
    }

    /// <summary>The 16 low bits of a number moved to the even places.</summary>
    private static uint Spread(uint bits)
    {
        bits = (bits | bits << 8) & 0x00FF_00FF;
        bits = (bits | bits << 4) & 0x0F0F_0F0F;
        bits = (bits | bits << 2) & 0x3333_3333;
        return (bits | bits << 1) & 0x5555_5555;
    }

    private void Build(int node, int from, int to)
    {
        liveInBox[node] = to - from;
        if (to - from <= LeafSize)
        {
            var (min, max) = (positions[order[from]], positions[order[from]]);
            foreach (var corner in order.AsSpan(from, to - from))
            {
                var p = positions[corner];
                (min, max) = (new(float.Min(min.x, p.x), float.Min(min.y, p.y)), new(float.Max(max.x, p.x), float.Max(max.y, p.y)));
            }

            boxes[node] = (min, max);
            return;
        }

        var middle = (from + to) / 2;
        Build(2 * node + 1, from, middle);
        Build(2 * node + 2, middle, to);
        var (left, right) = (boxes[2 * node + 1], boxes[2 * node + 2]);
        boxes[node] = (new(float.Min(left.Min.x, right.Min.x), float.Min(left.Min.y, right.Min.y)),
            new(float.Max(left.Max.x, right.Max.x), float.Max(left.Max.y, right.Max.y)));
    }
}
