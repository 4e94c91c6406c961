namespace Lumora.ComputationalGeometry;

/// <summary>
/// Vertices that a clipping has finished with, kept for the next clipping on the same thread. Every clipping builds both rings
/// anew and drops them at its end, so without this each call hands the collector a graph as large as both outlines, and the
/// more often the larger the outlines are.
/// </summary>
internal static class SpareVertices
{
    /// <summary>No more are kept than this, so that clipping huge outlines once does not hold their memory for good.</summary>
    private const int Most = 1 << 16;

    [ThreadStatic]
    private static Stack<ClipVertex>? spare;

    /// <summary>A vertex at a point, linked to nothing and marked as nothing, as a new one would be.</summary>
    public static ClipVertex Take(MyVector2 coordinate)
    {
        if (spare is null || !spare.TryPop(out var vertex))
        {
            return new(coordinate);
        }

        (vertex.coordinate, vertex.next, vertex.prev, vertex.nextPoly, vertex.neighbor) = (coordinate, null!, null!, null, null);
        (vertex.isIntersection, vertex.isEntry, vertex.alpha, vertex.isTakenByFinalPolygon) = (false, false, 0, false);
        return vertex;
    }

    /// <summary>
    /// Keeps vertices that nothing refers to any more, each given once, in the order they were taken: the next clipping then
    /// takes them in that order again, so that the vertices it takes one after another lie together in memory, as new ones do.
    /// </summary>
    public static void Give(ReadOnlySpan<ClipVertex> vertices)
    {
        spare ??= new();
        for (var i = vertices.Length - 1; i >= 0 && spare.Count < Most; i--)
        {
            // Places that were never filled are passed over.
            if (vertices[i] is { } vertex)
            {
                spare.Push(vertex);
            }
        }
    }
}
