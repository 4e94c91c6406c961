namespace Lumora.ComputationalGeometry;

/// <summary>The caps that close one loop of a cut, each with a cut edge of the piece it belongs to.</summary>
public sealed class Hole(HalfEdgeData3 holeMeshI, HalfEdgeData3 holeMeshO, HalfEdge3 holeEdgeI, HalfEdge3 holeEdgeO)
{
    public HalfEdgeData3 holeMeshI = holeMeshI;
    public HalfEdgeData3 holeMeshO = holeMeshO;
    public HalfEdge3 holeEdgeI = holeEdgeI;
    public HalfEdge3 holeEdgeO = holeEdgeO;
}
