namespace Lumora.ComputationalGeometry;

/// <summary>The reflex corners of a ring, in a tree of boxes, asked whether any lies in a triangle.</summary>
/// <remarks>
/// Clipping ears only ever turns reflex corners convex, never back, so the tree is built once and corners are only struck off;
/// each box counts the corners left in it, and an empty one is passed over. Each box is halved at its middle corner across its
/// longer side, so boxes are small where corners crowd, and a long thin ear, such as the spike of a star, meets only the few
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
        placeInOrder = new int[positions.Length];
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

        for (var place = 0; place < order.Length; place++)
        {
            placeInOrder[order[place]] = place;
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
            if (liveInBox[node] == 0 || box.Min.x > max.x || box.Max.x < min.x || box.Min.y > max.y || box.Max.y < min.y)
            {
                continue;
            }

            // A box round the whole triangle holds its corners, so it lies outside none of its sides: the boxes on the way down
            // to the triangle's are passed by comparisons alone.
            var holdsTriangle = box.Min.x <= min.x && box.Max.x >= max.x && box.Min.y <= min.y && box.Max.y >= max.y;
            if (!holdsTriangle && (IsOutside(box, a, b) || IsOutside(box, b, c) || IsOutside(box, c, a)))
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

    /// <summary>Boxes a run of corners, and splits it at its middle across the box's longer side.</summary>
    private void Build(int node, int from, int to)
    {
        liveInBox[node] = to - from;
        var (min, max) = (positions[order[from]], positions[order[from]]);
        foreach (var corner in order.AsSpan(from, to - from))
        {
            var p = positions[corner];
            (min, max) = (new(float.Min(min.x, p.x), float.Min(min.y, p.y)), new(float.Max(max.x, p.x), float.Max(max.y, p.y)));
        }

        boxes[node] = (min, max);
        if (to - from <= LeafSize)
        {
            return;
        }

        var middle = (from + to) / 2;
        SelectMiddle(from, to, middle, byX: max.x - min.x >= max.y - min.y);
        Build(2 * node + 1, from, middle);
        Build(2 * node + 2, middle, to);
    }

    /// <summary>Reorders a run so that the corner at the middle has no greater coordinate before it and no smaller one after.</summary>
    private void SelectMiddle(int from, int to, int middle, bool byX)
    {
        var (low, high) = (from, to - 1);
        while (low < high)
        {
            var pivot = Coordinate(order[(low + high) / 2]);
            var (i, j) = (low, high);
            while (i <= j)
            {
                while (Coordinate(order[i]) < pivot)
                {
                    i++;
                }

                while (Coordinate(order[j]) > pivot)
                {
                    j--;
                }

                if (i <= j)
                {
                    (order[i], order[j]) = (order[j], order[i]);
                    (i, j) = (i + 1, j - 1);
                }
            }

            (low, high) = middle <= j ? (low, j) : middle >= i ? (i, high) : (middle, middle);
        }

        float Coordinate(int corner) => byX ? positions[corner].x : positions[corner].y;
    }
}
