namespace Lumora.ComputationalGeometry;

/// <summary>The caps that close one outline of a cut and the holes in it, each with a cut edge of the piece it belongs to.</summary>
public sealed class Hole(HalfEdgeData3 holeMeshI, HalfEdgeData3 holeMeshO, HalfEdge3 holeEdgeI, HalfEdge3 holeEdgeO)
{
    public HalfEdgeData3 holeMeshI = holeMeshI;
    public HalfEdgeData3 holeMeshO = holeMeshO;

    /// <summary>A cut edge of the outline, on the inside and on the outside.</summary>
    public HalfEdge3 holeEdgeI = holeEdgeI;
    public HalfEdge3 holeEdgeO = holeEdgeO;

    /// <summary>A cut edge of each hole in the outline, on the inside and, where one was found, on the outside.</summary>
    public List<HalfEdge3> innerEdgesI = [];
    public List<HalfEdge3> innerEdgesO = [];
}
