namespace Lumora.ComputationalGeometry;

/// <summary>A boundary or a hole in the hole merge, which edits the caller's own vertex list.</summary>
public sealed class EarClippingPolygon
{
    public Polygon2 polygon;
    public MyVector2 maxX_Vert;
    public int maxX_ListPos;
    public int id = -1;

    public EarClippingPolygon(Polygon2 polygon)
    {
        this.polygon = polygon;
        CalculateMaxXValue();
    }

    public List<MyVector2> Vertices => polygon.vertices;

    /// <summary>Notes the first of the right-most vertices.</summary>
    public void CalculateMaxXValue() => (maxX_ListPos, maxX_Vert) = Vertices.Index().MaxBy(vertex => vertex.Item.x);

    /// <summary>The last index of a position, or -1.</summary>
    public int GetLastListPos(MyVector2 pos) => Vertices.FindLastIndex(vertex => vertex.Equals(pos));
}
