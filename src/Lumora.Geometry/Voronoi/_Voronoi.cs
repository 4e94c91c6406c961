namespace Lumora.ComputationalGeometry;

/// <summary>Voronoi diagrams, as the duals of Delaunay triangulations.</summary>
public static class _Voronoi
{
    /// <summary>The sites lie in the unit square.</summary>
    public static HashSet<VoronoiCell2> DelaunyToVoronoi(HashSet<MyVector2> sites) =>
        DelaunayToVoronoiAlgorithm.GenerateVoronoiDiagram(sites);

    /// <summary>The mesh is closed, like the hull of points on a sphere.</summary>
    public static HashSet<VoronoiCell3> Delaunay3DToVoronoi(HalfEdgeData3 delaunayTriangulation) =>
        Delaunay3DToVoronoiAlgorithm.GenerateVoronoiDiagram(delaunayTriangulation);
}
