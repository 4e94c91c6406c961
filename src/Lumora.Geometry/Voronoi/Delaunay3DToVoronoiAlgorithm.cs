namespace Lumora.ComputationalGeometry;

/// <summary>The Voronoi diagram on a closed surface, which joins the circumcenters of the faces around each vertex.</summary>
public static class Delaunay3DToVoronoiAlgorithm
{
    public static HashSet<VoronoiCell3> GenerateVoronoiDiagram(HalfEdgeData3 delaunayTriangulation)
    {
        var centers = delaunayTriangulation.faces
            .ToDictionary(f => f, f => _Geometry.CalculateCircleCenter(f.edge.End, f.edge.Apex, f.edge.Start));
        return [.. delaunayTriangulation.verts.DistinctBy(v => v.position).Select(site => CellAround(site, centers))];
    }

    private static VoronoiCell3 CellAround(HalfEdgeVertex3 site, Dictionary<HalfEdgeFace3, MyVector3> centers)
    {
        var cell = new VoronoiCell3(site.position);
        var outgoing = site.edge;

        // No vertex has more faces around it than there are: more edges than that means the surface is not closed round it.
        while (cell.edges.Count < centers.Count)
        {
            cell.edges.Add(new(centers[outgoing.oppositeEdge!.face!], centers[outgoing.face!], site.position));
            outgoing = outgoing.prevEdge.oppositeEdge!;
            if (outgoing == site.edge)
            {
                return cell;
            }
        }

        Log.Info("Stuck in infinite loop when generating voronoi cells");
        return cell;
    }
}
