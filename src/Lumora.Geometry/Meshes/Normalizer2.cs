namespace Lumora.ComputationalGeometry;

/// <summary>Maps 2D points into the unit square, where the library's tolerances suit them, and maps results back.</summary>
public sealed class Normalizer2
{
    /// <summary>The longest side of the box, by which points are divided.</summary>
    public readonly float dMax;
    /// <summary>The box of the points the normalizer was made for.</summary>
    public readonly AABB2 boundingBox;

    public Normalizer2(List<MyVector2> points)
    {
        boundingBox = new(points);
        dMax = CalculateDMax(boundingBox);
    }

    /// <summary>The box's longest side.</summary>
    public float CalculateDMax(AABB2 box) => float.Max(box.max.x - box.min.x, box.max.y - box.min.y);

    public MyVector2 Normalize(MyVector2 p) => ((p - boundingBox.min).ToVector2() / dMax).ToMyVector2();

    public List<MyVector2> Normalize(List<MyVector2> points) => points.ConvertAll(Normalize);

    public HashSet<MyVector2> Normalize(HashSet<MyVector2> points) => [.. points.Select(Normalize)];

    public MyVector2 UnNormalize(MyVector2 p) => p * dMax + boundingBox.min;

    public List<MyVector2> UnNormalize(List<MyVector2> points) => points.ConvertAll(UnNormalize);

    public HashSet<Triangle2> UnNormalize(HashSet<Triangle2> triangles) =>
        [.. triangles.Select(t => new Triangle2(UnNormalize(t.p1), UnNormalize(t.p2), UnNormalize(t.p3)))];

    /// <summary>Moves the triangulation's vertices in place.</summary>
    public HalfEdgeData2 UnNormalize(HalfEdgeData2 data)
    {
        foreach (var v in data.vertices)
        {
            v.position = UnNormalize(v.position);
        }

        return data;
    }

    public HashSet<VoronoiCell2> UnNormalize(HashSet<VoronoiCell2> cells) => [.. cells.Select(UnNormalize)];

    private VoronoiCell2 UnNormalize(VoronoiCell2 cell) => new(UnNormalize(cell.sitePos))
    {
        edges = cell.edges.ConvertAll(e => new VoronoiEdge2(UnNormalize(e.p1), UnNormalize(e.p2), UnNormalize(e.sitePos))),
    };
}
