namespace Lumora.ComputationalGeometry;

/// <summary>Picks the first half-edge of each undirected edge, comparing end points with the tolerance.</summary>
internal static class UniqueEdges
{
    public static HashSet<T> Of<T>(HashSet<T> halfEdges, Func<T, Edge3> segmentOf)
    {
        var unique = new HashSet<T>();
        var farEnds = new PointLookup<MyVector3>();
        foreach (var halfEdge in halfEdges)
        {
            var (start, end) = segmentOf(halfEdge);
            if (!farEnds.TryFind(start, farEnd => farEnd.Equals(end), out _))
            {
                unique.Add(halfEdge);
                farEnds.Add(start, end);
                farEnds.Add(end, start);
            }
        }

        return unique;
    }
}
