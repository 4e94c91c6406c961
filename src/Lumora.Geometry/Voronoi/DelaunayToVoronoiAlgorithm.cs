namespace Lumora.ComputationalGeometry;

/// <summary>The planar Voronoi diagram, which joins the circumcenters on both sides of every inner Delaunay edge.</summary>
public static class DelaunayToVoronoiAlgorithm
{
    public static HashSet<VoronoiCell2> GenerateVoronoiDiagram(HashSet<MyVector2> sites)
    {
        var allEdges = new List<VoronoiEdge2>();
        foreach (var face in DelaunayIncrementalSloan.GenerateTriangulation(sites, new())?.faces ?? [])
        {
            var center = Circumcenter(face);
            Array.ForEach(face.Edges, e => TryAddVoronoiEdgeFromTriangleEdge(e, center, allEdges));
        }

        // Sites are told apart by their exact coordinates: two sites nearer than any tolerance still have a cell each.
        var bySite = new Dictionary<MyVector2, VoronoiCell2>();
        foreach (var edge in allEdges)
        {
            if (!bySite.TryGetValue(edge.sitePos, out var cell))
            {
                cell = new(edge.sitePos);
                bySite.Add(cell.sitePos, cell);
            }

            cell.edges.Add(edge);
        }

        return [.. bySite.Values];
    }

    /// <summary>Adds the edge that crosses an inner half-edge, for the site where that half-edge starts.</summary>
    public static void TryAddVoronoiEdgeFromTriangleEdge(HalfEdge2 e, MyVector2 voronoiVertex, List<VoronoiEdge2> allEdges)
    {
        if (e.oppositeEdge is { } opposite)
        {
            allEdges.Add(new(voronoiVertex, Circumcenter(opposite.face), e.Start));
        }
    }

    /// <summary>The cell of the edge's site, matched exactly as the diagram's cells are.</summary>
    public static VoronoiCell2? TryFindCell(VoronoiEdge2 e, HashSet<VoronoiCell2> voronoiCells) =>
        voronoiCells.FirstOrDefault(cell => cell.sitePos == e.sitePos);

    /// <summary>The circumcenter, worked out in double precision from a corner, since a sliver along the hull has one far out.</summary>
    private static MyVector2 Circumcenter(HalfEdgeFace2 face)
    {
        var corner = face.edge.End;
        var (x, y) = Precise.CircumcenterFrom(corner, face.edge.Apex, face.edge.Start);
        return new((float)(corner.x + x), (float)(corner.y + y));
    }
}
