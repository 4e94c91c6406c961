using System.Runtime.InteropServices;

namespace Lumora.ComputationalGeometry;

/// <summary>A loop of cut edges laid out in the plane's 2D frame, where outlines run anticlockwise and holes clockwise.</summary>
/// <remarks>Whether an outline is a hole, and which outline holds it, are decided by exact signs, so that they hold at any scale.</remarks>
internal sealed class CutOutline
{
    private readonly MyVector2 min;
    private readonly MyVector2 max;

    private CutOutline(List<HalfEdge3> loop, List<MyVector2> points)
    {
        (Loop, Points) = (loop, points);
        (min, max) = (points[0], points[0]);
        foreach (var p in points)
        {
            (min, max) = (new(float.Min(min.x, p.x), float.Min(min.y, p.y)), new(float.Max(max.x, p.x), float.Max(max.y, p.y)));
        }

        IsHole = Turn() < 0;
    }

    /// <summary>The cut edges, each ending at the point of the same index.</summary>
    public List<HalfEdge3> Loop { get; }

    public List<MyVector2> Points { get; }

    public bool IsHole { get; }

    /// <summary>
    /// The loops in the plane's frame, moved and scaled by a power of two to a size near one, so that the ear clipper's tolerance
    /// is as fine a part of every section, and with a lookup from each 2D point back to its corner.
    /// </summary>
    public static (List<CutOutline> Outlines, Dictionary<MyVector2, MyVector3> Corners) Lay(
        IEnumerable<List<HalfEdge3>> loops, Matrix4x4 toPlane)
    {
        var flat = loops.Where(loop => loop.Count >= 3)
            .Select(loop => (Loop: loop, Points: loop.ConvertAll(e => Vector3.Transform(e.End.ToVector3(), toPlane).ToMyVector2())))
            .ToList();
        var all = flat.SelectMany(outline => outline.Points).ToList();
        if (all.Count == 0)
        {
            return ([], []);
        }

        var (low, high) = (new MyVector2(all.Min(p => p.x), all.Min(p => p.y)), new MyVector2(all.Max(p => p.x), all.Max(p => p.y)));
        var size = float.Max(high.x - low.x, high.y - low.y);
        var scale = size > 0 && float.IsFinite(size) ? float.ScaleB(1, -float.ILogB(size)) : 1;
        var corners = new Dictionary<MyVector2, MyVector3>();
        var outlines = new List<CutOutline>();
        var laidOut = flat.Select(outline => (outline.Loop, outline.Points.ConvertAll(p => (p - low) * scale))).ToList();
        foreach (var (loop, laid) in Rechained(laidOut))
        {
            foreach (var (point, edge) in laid.Zip(loop))
            {
                corners.TryAdd(point, edge.End);
            }

            outlines.Add(new(loop, laid));
        }

        return (outlines, corners);
    }

    /// <summary>
    /// Loops that meet at a point, as an outline and its hole do where the plane touches the surface at a corner, chained anew
    /// so that none passes a point twice or meets another: there each goes on along the side that turns most sharply into
    /// what it bounds, keeping that part of the plane on its left. Loops that meet nowhere are left as they are, and a loop
    /// that only goes out and back along one side bounds nothing and goes.
    /// </summary>
    private static List<(List<HalfEdge3> Loop, List<MyVector2> Points)> Rechained(
        List<(List<HalfEdge3> Loop, List<MyVector2> Points)> loops)
    {
        var sides = loops.SelectMany(loop => loop.Points.Select((to, i) =>
            (From: loop.Points[(i + loop.Points.Count - 1) % loop.Points.Count], To: to, Edge: loop.Loop[i]))).ToList();
        var leaving = new Dictionary<MyVector2, List<int>>();
        for (var i = 0; i < sides.Count; i++)
        {
            ref var list = ref CollectionsMarshal.GetValueRefOrAddDefault(leaving, sides[i].From, out _);
            (list ??= []).Add(i);
        }

        if (leaving.Values.All(list => list.Count == 1))
        {
            return loops;
        }

        // Each side's successor; where that is no one-to-one matching the loops cross, and are left as they were.
        var (next, taken) = (new int[sides.Count], new bool[sides.Count]);
        for (var i = 0; i < sides.Count; i++)
        {
            var (back, at) = (sides[i].From, sides[i].To);
            next[i] = leaving[at].Aggregate((best, j) => IsSharperTurn(at, back, sides[j].To, sides[best].To) ? j : best);
            if (taken[next[i]])
            {
                return loops;
            }

            taken[next[i]] = true;
        }

        var rechained = new List<(List<HalfEdge3>, List<MyVector2>)>();
        Array.Clear(taken);
        for (var first = 0; first < sides.Count; first++)
        {
            var (loop, points) = (new List<HalfEdge3>(), new List<MyVector2>());
            for (var i = first; !taken[i]; i = next[i])
            {
                taken[i] = true;
                loop.Add(sides[i].Edge);
                points.Add(sides[i].To);
            }

            if (loop.Count >= 3)
            {
                rechained.Add((loop, points));
            }
        }

        return rechained;
    }

    /// <summary>
    /// Whether, turning clockwise at a point from the way back to where a side came from, the way to p is met before the way to
    /// q; the way straight back is met last.
    /// </summary>
    private static bool IsSharperTurn(MyVector2 at, MyVector2 back, MyVector2 p, MyVector2 q)
    {
        var (halfP, halfQ) = (Half(p), Half(q));
        return halfP != halfQ ? halfP < halfQ : halfP != 3 && Precise.Orient(at, p, q) < 0;

        // 0: within half a turn clockwise; 1: straight on; 2: beyond half a turn; 3: straight back.
        int Half(MyVector2 to) => Precise.Orient(at, back, to) switch
        {
            < 0 => 0,
            > 0 => 2,
            _ => Precise.Along(at, back, to) > Precise.Along(at, back, at) ? 3 : 1,
        };
    }

    /// <summary>Each outline that is not a hole, with the holes that lie in it and in no outline inside it.</summary>
    public static List<(CutOutline Outer, List<CutOutline> Holes)> Nest(List<CutOutline> outlines, out int orphans)
    {
        var outers = outlines.Where(outline => !outline.IsHole).ToList();
        var depth = outers.ToDictionary(outer => outer, outer => outers.Count(other => other != outer && other.Holds(outer)));
        var nests = outers.ToDictionary(outer => outer, _ => new List<CutOutline>());
        orphans = 0;
        foreach (var hole in outlines.Where(outline => outline.IsHole))
        {
            if (outers.Where(outer => outer.Holds(hole)).MaxBy(outer => depth[outer]) is { } around)
            {
                nests[around].Add(hole);
            }
            else
            {
                orphans++;
            }
        }

        return [.. outers.Select(outer => (outer, nests[outer]))];
    }

    /// <summary>Whether the other loop lies inside this one, judged at the first of its points that is not on this one.</summary>
    private bool Holds(CutOutline other)
    {
        if (other.min.x < min.x || other.min.y < min.y || other.max.x > max.x || other.max.y > max.y)
        {
            return false;
        }

        foreach (var p in other.Points)
        {
            if (Winding(p) is { } winding)
            {
                return winding != 0;
            }
        }

        return false;
    }

    /// <summary>How often the loop winds about the point, anticlockwise; null when the point lies on the loop.</summary>
    private int? Winding(MyVector2 p)
    {
        var winding = 0;
        for (var i = 0; i < Points.Count; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Count]);
            var side = Precise.Orient(a, b, p);
            if (side == 0 && float.Min(a.x, b.x) <= p.x && p.x <= float.Max(a.x, b.x)
                && float.Min(a.y, b.y) <= p.y && p.y <= float.Max(a.y, b.y))
            {
                return null;
            }

            // Each side owns its lower end and not its upper one, so that a corner level with the point is counted once.
            if (a.y <= p.y && b.y > p.y && side > 0)
            {
                winding++;
            }
            else if (a.y > p.y && b.y <= p.y && side < 0)
            {
                winding--;
            }
        }

        return winding;
    }

    /// <summary>The sign of the turn at the lowest corner, which a simple loop makes the way it runs.</summary>
    private int Turn()
    {
        var lowest = 0;
        for (var i = 1; i < Points.Count; i++)
        {
            if (Points[i].y < Points[lowest].y || Points[i].y == Points[lowest].y && Points[i].x < Points[lowest].x)
            {
                lowest = i;
            }
        }

        var (previous, next) = (Points[(lowest + Points.Count - 1) % Points.Count], Points[(lowest + 1) % Points.Count]);
        var turn = Precise.Orient(previous, Points[lowest], next);
        return turn != 0 ? turn : Math.Sign(Area());
    }

    private double Area()
    {
        var area = 0.0;
        for (var i = 0; i < Points.Count; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Count]);
            area += (double)a.x * b.y - (double)b.x * a.y;
        }

        return area;
    }
}
