namespace Lumora.ComputationalGeometry;

/// <summary>Orders points along a Hilbert curve over the unit square, so that each is close to the one before.</summary>
internal static class HilbertOrder
{
    private const int Side = 1 << 10;

    public static MyVector2[] Sort(HashSet<MyVector2> points)
    {
        var sorted = points.ToArray();
        Array.Sort(Array.ConvertAll(sorted, DistanceAlongCurve), sorted);
        return sorted;
    }

    private static int DistanceAlongCurve(MyVector2 p)
    {
        var (x, y, distance) = (Cell(p.x), Cell(p.y), 0);
        for (var half = Side / 2; half > 0; half /= 2)
        {
            var (right, up) = ((x & half) != 0, (y & half) != 0);
            distance += half * half * ((right ? 3 : 0) ^ (up ? 1 : 0));
            if (!up)
            {
                (x, y) = right ? (~y, ~x) : (y, x);
            }
        }

        return distance;
    }

    private static int Cell(float coordinate) => int.Clamp((int)(coordinate * Side), 0, Side - 1);
}
