namespace Lumora.ComputationalGeometry;

/// <summary>
/// The triangles that ear clipping makes while optimizing, with each side filed under its two ends, so that a new triangle finds
/// the one across its longest side without looking through them all.
/// </summary>
/// <remarks>
/// A side's list keeps every triangle that ever had it, oldest first; those since flipped away are passed over when it is read, as
/// the set no longer holds them. Each triangle adds three entries, so the lists hold no more than three times the triangles made.
/// </remarks>
internal sealed class FlippingTriangles(int capacity)
{
    private readonly Dictionary<(MyVector2, MyVector2), (int First, int Last)> sides = new(3 * capacity);
    private readonly List<(Triangle2 Triangle, int Next)> filed = new(3 * capacity);

    public HashSet<Triangle2> Triangles { get; } = new(capacity);

    /// <summary>Adds an ear's triangle, or flips the side across its widest corner with the triangle there when that is better.</summary>
    public void Add(Triangle2 t)
    {
        var (widest, from, to) = _EarClipping.SideAcrossWidestCorner(t);
        if (Across(from, to) is { } neighbour && _EarClipping.FlipsInto(widest, from, to, neighbour) is var (one, other))
        {
            Triangles.Remove(neighbour);
            Keep(one);
            Keep(other);
        }
        else
        {
            Keep(t);
        }
    }

    /// <summary>The oldest triangle still kept that has the side from a to b.</summary>
    private Triangle2? Across(MyVector2 a, MyVector2 b)
    {
        if (!sides.TryGetValue(Key(a, b), out var list))
        {
            return null;
        }

        for (var entry = list.First; entry >= 0; entry = filed[entry].Next)
        {
            if (Triangles.Contains(filed[entry].Triangle))
            {
                return filed[entry].Triangle;
            }
        }

        return null;
    }

    private void Keep(Triangle2 t)
    {
        if (!Triangles.Add(t))
        {
            return;
        }

        File(t, t.p1, t.p2);
        File(t, t.p2, t.p3);
        File(t, t.p3, t.p1);
    }

    private void File(Triangle2 t, MyVector2 a, MyVector2 b)
    {
        var key = Key(a, b);
        filed.Add((t, -1));
        if (sides.TryGetValue(key, out var list))
        {
            filed[list.Last] = (filed[list.Last].Triangle, filed.Count - 1);
            sides[key] = (list.First, filed.Count - 1);
        }
        else
        {
            sides[key] = (filed.Count - 1, filed.Count - 1);
        }
    }

    /// <summary>The same key for both directions of a side.</summary>
    private static (MyVector2, MyVector2) Key(MyVector2 a, MyVector2 b) => a.x < b.x || a.x == b.x && a.y < b.y ? (a, b) : (b, a);
}
