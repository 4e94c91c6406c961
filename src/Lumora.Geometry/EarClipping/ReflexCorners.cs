using System.Buffers;

namespace Lumora.ComputationalGeometry;

/// <summary>The reflex corners of a ring, in a tree of boxes, asked whether any lies in a triangle.</summary>
/// <remarks>
/// Clipping ears only ever turns reflex corners convex, never back, so the tree is built once and corners are only struck off;
/// each box counts the corners left in it, and an empty one is passed over. Each box is halved at its middle corner across its
/// longer side, so boxes are small where corners crowd, and a long thin ear, such as the spike of a star, meets only the few
/// boxes it crosses rather than every cell of a grid it spans. A box is passed over when it lies wholly outside the triangle's
/// bounds, or wholly on the outer side of one of its sides: its own corners are floats, so that is decided by exact signs.
/// The corners are kept in the tree's order, each leaf's beside each other, and the arrays are borrowed from the shared pool, as a
/// polygon is triangulated again and again and the memory a call last used is the quickest to reach.
/// </remarks>
internal sealed class ReflexCorners : IDisposable
{
    private const int LeafSize = 8;

    private readonly int count;
    private readonly MyVector2[] positions;
    private readonly MyVector2[] points;
    private readonly bool[] isLive;
    private readonly (int Place, int Leaf)[] filed;
    private readonly Box[] boxes;

    /// <summary>
    /// The part of the plane each box was given by the halvings above it, bounds included: those on the lower side of a halving
    /// are no greater than its middle, and those on the upper side no smaller.
    /// </summary>
    private readonly (MyVector2 Min, MyVector2 Max)[] cells;

    /// <summary>The boxes waiting on the way down: each level takes one and adds two, so the tree's depth and one more.</summary>
    private readonly int[] toVisit;

    /// <param name="positions">The ring's corners.</param>
    /// <param name="reflex">Those of them that are reflex; the tree reorders them.</param>
    /// <param name="corners">How many corners the ring has.</param>
    public ReflexCorners(MyVector2[] positions, Span<int> reflex, int corners)
    {
        this.positions = positions;
        count = reflex.Length;
        filed = ArrayPool<(int, int)>.Shared.Rent(count > 0 ? corners : 0);
        filed.AsSpan(0, count > 0 ? corners : 0).Fill((-1, -1));
        var cornerAt = ArrayPool<int>.Shared.Rent(count);
        reflex.CopyTo(cornerAt);
        (points, isLive) = (ArrayPool<MyVector2>.Shared.Rent(count), ArrayPool<bool>.Shared.Rent(count));
        for (var place = 0; place < count; place++)
        {
            (points[place], isLive[place]) = (positions[cornerAt[place]], true);
        }

        var (nodes, depth) = (1, 1);
        while (nodes * LeafSize < 2 * count)
        {
            (nodes, depth) = (2 * nodes, depth + 1);
        }

        (boxes, cells) = (ArrayPool<Box>.Shared.Rent(2 * nodes), ArrayPool<(MyVector2, MyVector2)>.Shared.Rent(2 * nodes));
        toVisit = ArrayPool<int>.Shared.Rent(depth + 2);
        if (count > 0)
        {
            var (lowest, highest) = (float.NegativeInfinity, float.PositiveInfinity);
            Build(cornerAt, 0, 0, count, (new(lowest, lowest), new(highest, highest)));
        }

        ArrayPool<int>.Shared.Return(cornerAt);
    }

    /// <summary>Strikes off a corner that has turned convex.</summary>
    public void Remove(int corner)
    {
        var (place, node) = filed[corner];
        isLive[place] = false;
        while (true)
        {
            boxes[node].Live--;
            if (node == 0)
            {
                return;
            }

            node = (node - 1) / 2;
        }
    }

    /// <summary>
    /// Whether a reflex corner lies in the triangle of a corner and its neighbours, anticlockwise or flat, border included; those
    /// exactly at one of the three positions do not count.
    /// </summary>
    /// <remarks>
    /// The search starts at the leaf of one of the three, where a small triangle's corners mostly are, and climbs, looking into
    /// each box beside the way: those far off are passed over by comparing bounds. It stops below the top where the triangle lies
    /// strictly inside the part of the plane that the halvings above leave to a box, as no corner outside that box can lie in it.
    /// </remarks>
    public bool AnyIn(int previous, int corner, int next)
    {
        if (count == 0 || boxes[0].Live == 0)
        {
            return false;
        }

        var triangle = new Triangle(positions[previous], positions[corner], positions[next]);
        var node = filed[previous].Leaf >= 0 ? filed[previous].Leaf
            : filed[next].Leaf >= 0 ? filed[next].Leaf
            : int.Max(filed[corner].Leaf, 0);
        if (AnyBelow(node, triangle))
        {
            return true;
        }

        for (; node > 0 && !IsWithin(cells[node], triangle); node = (node - 1) / 2)
        {
            // The children of a box are 2k + 1 and 2k + 2, so the odd one's sibling follows it.
            var sibling = node % 2 == 1 ? node + 1 : node - 1;
            if (Overlaps(boxes[sibling], triangle) && AnyBelow(sibling, triangle))
            {
                return true;
            }
        }

        return false;
    }

    public void Dispose()
    {
        ArrayPool<(int, int)>.Shared.Return(filed);
        ArrayPool<MyVector2>.Shared.Return(points);
        ArrayPool<bool>.Shared.Return(isLive);
        ArrayPool<Box>.Shared.Return(boxes);
        ArrayPool<(MyVector2, MyVector2)>.Shared.Return(cells);
        ArrayPool<int>.Shared.Return(toVisit);
    }

    /// <summary>Whether a live corner in the box of a node, or in the boxes below it, lies in the triangle.</summary>
    private bool AnyBelow(int top, in Triangle triangle)
    {
        var (a, b, c, min, max) = (triangle.A, triangle.B, triangle.C, triangle.Min, triangle.Max);
        var waiting = 0;
        toVisit[waiting++] = top;
        while (waiting > 0)
        {
            var node = toVisit[--waiting];
            ref readonly var box = ref boxes[node];
            if (box.Live == 0 || box.Min.x > max.x || box.Max.x < min.x || box.Min.y > max.y || box.Max.y < min.y)
            {
                continue;
            }

            // A box round the whole triangle holds its corners, so it lies outside none of its sides.
            var holdsTriangle = box.Min.x <= min.x && box.Max.x >= max.x && box.Min.y <= min.y && box.Max.y >= max.y;
            if (!holdsTriangle && (IsOutside(box, a, b) || IsOutside(box, b, c) || IsOutside(box, c, a)))
            {
                continue;
            }

            if (box.To - box.From > LeafSize)
            {
                toVisit[waiting++] = 2 * node + 2;
                toVisit[waiting++] = 2 * node + 1;
                continue;
            }

            for (var place = box.From; place < box.To; place++)
            {
                if (isLive[place] && _EarClipping.IsInEar(a, b, c, min, max, points[place]))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Overlaps(in Box box, in Triangle triangle) =>
        box.Live > 0 && box.Min.x <= triangle.Max.x && box.Max.x >= triangle.Min.x && box.Min.y <= triangle.Max.y
        && box.Max.y >= triangle.Min.y;

    /// <summary>Whether the triangle lies strictly inside a cell, off its bounds, where a corner of a neighbouring box may lie.</summary>
    private static bool IsWithin((MyVector2 Min, MyVector2 Max) cell, in Triangle triangle) =>
        triangle.Min.x > cell.Min.x && triangle.Max.x < cell.Max.x && triangle.Min.y > cell.Min.y && triangle.Max.y < cell.Max.y;

    /// <summary>Whether the whole box lies strictly right of the line from p to q, outside an anticlockwise triangle.</summary>
    /// <remarks>
    /// How far left of the line a point lies grows with y where the line runs right and with −x where it runs up, so the box's
    /// corner furthest left follows from the line's direction, and the box is outside when that corner is.
    /// </remarks>
    private static bool IsOutside(in Box box, MyVector2 p, MyVector2 q) =>
        Precise.Orient(p, q, new(q.y > p.y ? box.Min.x : box.Max.x, q.x > p.x ? box.Max.y : box.Min.y)) < 0;

    /// <summary>Boxes a run of corners, and splits it at its middle across the box's longer side.</summary>
    private void Build(int[] cornerAt, int node, int from, int to, (MyVector2 Min, MyVector2 Max) cell)
    {
        cells[node] = cell;
        var (min, max) = (points[from], points[from]);
        foreach (var p in points.AsSpan(from, to - from))
        {
            (min, max) = (new(float.Min(min.x, p.x), float.Min(min.y, p.y)), new(float.Max(max.x, p.x), float.Max(max.y, p.y)));
        }

        boxes[node] = new(min, max, to - from, from, to);
        if (to - from <= LeafSize)
        {
            for (var place = from; place < to; place++)
            {
                filed[cornerAt[place]] = (place, node);
            }

            return;
        }

        var (middle, byX) = ((from + to) / 2, max.x - min.x >= max.y - min.y);
        SelectMiddle(cornerAt, from, to, middle, byX);
        var split = points[middle];
        var (lower, upper) = byX
            ? ((cell.Min, new MyVector2(split.x, cell.Max.y)), (new MyVector2(split.x, cell.Min.y), cell.Max))
            : ((cell.Min, new MyVector2(cell.Max.x, split.y)), (new MyVector2(cell.Min.x, split.y), cell.Max));
        Build(cornerAt, 2 * node + 1, from, middle, lower);
        Build(cornerAt, 2 * node + 2, middle, to, upper);
    }

    /// <summary>Reorders a run so that the corner at the middle has no greater coordinate before it and no smaller one after.</summary>
    private void SelectMiddle(int[] cornerAt, int from, int to, int middle, bool byX)
    {
        var (low, high) = (from, to - 1);
        while (low < high)
        {
            var pivot = Coordinate(points[(low + high) / 2]);
            var (i, j) = (low, high);
            while (i <= j)
            {
                while (Coordinate(points[i]) < pivot)
                {
                    i++;
                }

                while (Coordinate(points[j]) > pivot)
                {
                    j--;
                }

                if (i <= j)
                {
                    (points[i], points[j]) = (points[j], points[i]);
                    (cornerAt[i], cornerAt[j]) = (cornerAt[j], cornerAt[i]);
                    (i, j) = (i + 1, j - 1);
                }
            }

            (low, high) = middle <= j ? (low, j) : middle >= i ? (i, high) : (middle, middle);
        }

        float Coordinate(MyVector2 p) => byX ? p.x : p.y;
    }

    /// <summary>The bounds of a run of corners, how many of them are still reflex, and where the run lies in the tree's order.</summary>
    private record struct Box(MyVector2 Min, MyVector2 Max, int Live, int From, int To);

    /// <summary>A triangle to look in, with its bounds.</summary>
    private readonly struct Triangle(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        public readonly MyVector2 A = a;
        public readonly MyVector2 B = b;
        public readonly MyVector2 C = c;
        public readonly MyVector2 Min = new(float.Min(a.x, float.Min(b.x, c.x)), float.Min(a.y, float.Min(b.y, c.y)));
        public readonly MyVector2 Max = new(float.Max(a.x, float.Max(b.x, c.x)), float.Max(a.y, float.Max(b.y, c.y)));
    }
}
