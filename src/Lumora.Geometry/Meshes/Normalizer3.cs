/*
 * Scales 3D data by one box and one divisor, both fixed when the constructor runs, so results must
 * go back through the instance that normalized them. The two single-point maps hold the arithmetic
 * and the overloads apply them. Lists, point sets, triangles and cells are built anew, while
 * half-edge data and face sets pass through Move, which overwrites vertex positions and returns
 * the object it was given.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>Maps 3D points into the unit cube and results back; half-edge data is moved in place, and normals are left alone.</summary>
public sealed class Normalizer3
{
    /// <summary>The longest side of the box, by which points are divided.</summary>
    public readonly float dMax;
    /// <summary>The box of the points the normalizer was made for.</summary>
    public readonly AABB3 boundingBox;

    public Normalizer3(List<MyVector3> points)
    {
        boundingBox = new(points);
        dMax = CalculateDMax(boundingBox);
    }

    /// <summary>The box's longest side.</summary>
    public float CalculateDMax(AABB3 box) => float.Max(box.max.x - box.min.x, float.Max(box.max.y - box.min.y, box.max.z - box.min.z));

    /// <summary>
    /// One divisor for all three axes keeps the proportions, so shorter sides end below 1: a box
    /// from (2, 0, 0) to (6, 2, 1) gives dMax 4, and (4, 2, 1) becomes (0.5, 0.5, 0.25). Needs dMax
    /// above zero, so at least two distinct points.
    /// </summary>
    public MyVector3 Normalize(MyVector3 p) => ((p - boundingBox.min).ToVector3() / dMax).ToMyVector3();

    public List<MyVector3> Normalize(List<MyVector3> points) => points.ConvertAll(Normalize);

    public HashSet<MyVector3> Normalize(HashSet<MyVector3> points) => [.. points.Select(Normalize)];

    public HalfEdgeData3 Normalize(HalfEdgeData3 data) => Move(data, data.verts, Normalize);

    public HashSet<HalfEdgeFace3> Normalize(HashSet<HalfEdgeFace3> faces) => Move(faces, CornersOf(faces), Normalize);

    public MyVector3 UnNormalize(MyVector3 p) => p * dMax + boundingBox.min;

    public List<MyVector3> UnNormalize(List<MyVector3> points) => points.ConvertAll(UnNormalize);

    public HashSet<Triangle3> UnNormalize(HashSet<Triangle3> triangles) =>
        [.. triangles.Select(t => new Triangle3(UnNormalize(t.p1), UnNormalize(t.p2), UnNormalize(t.p3)))];

    public HalfEdgeData3 UnNormalize(HalfEdgeData3 data) => Move(data, data.verts, UnNormalize);

    public HashSet<HalfEdgeFace3> UnNormalize(HashSet<HalfEdgeFace3> faces) => Move(faces, CornersOf(faces), UnNormalize);

    public HashSet<VoronoiCell3> UnNormalize(HashSet<VoronoiCell3> cells) => [.. cells.Select(UnNormalize)];

    private VoronoiCell3 UnNormalize(VoronoiCell3 cell) => new(UnNormalize(cell.sitePos))
    {
        edges = cell.edges.ConvertAll(e => new VoronoiEdge3(UnNormalize(e.p1), UnNormalize(e.p2), UnNormalize(e.sitePos))),
    };

    private static IEnumerable<HalfEdgeVertex3> CornersOf(HashSet<HalfEdgeFace3> faces) => faces.SelectMany(f => f.Edges).Select(e => e.v);

    private static T Move<T>(T owner, IEnumerable<HalfEdgeVertex3> vertices, Func<MyVector3, MyVector3> map)
    {
        foreach (var v in vertices)
        {
            // Each visit maps the position again, so a vertex object must come only once in the
            // sequence.
            v.position = map(v.position);
        }

        return owner;
    }
}
