/*
 * Turns outlines into vertices and triangles at height 0. Process drops the invalid outlines,
 * nests the rest by which encloses which, then triangulates each solid one with its holes. The
 * Shape objects are shared with the caller, so a later Process or GetMesh picks up edits to their
 * points.
 */
using Engine.Rendering;

namespace Lumora.ExLib.Maths;

/// <summary>Makes one flat mesh of outlines. An outline inside another is a hole, and one inside a hole an island.</summary>
public sealed class CompositeShape(IEnumerable<Shape> shapes)
{
    private readonly Shape[] shapes = [.. shapes];

    public Vector3[] Vertices { get; private set; } = [];

    public int[] Triangles { get; private set; } = [];

    public Mesh GetMesh()
    {
        Process();
        return new Mesh { Vertices = Vertices, Triangles = Triangles, Normals = [.. Vertices.Select(_ => Vector3.UnitY)] };
    }

    /// <summary>Works out <see cref="Vertices"/> and <see cref="Triangles"/>, leaving out whatever cannot be triangulated.</summary>
    public void Process()
    {
        var outlines = shapes.Select(shape => new CompositeShapeData([.. shape.Select(OnGround)])).ToList();
        // Has to precede Nest, which reads the first point of each outline and would fail on an
        // empty one.
        outlines.RemoveAll(each => !each.IsValidShape);
        Nest(outlines);

        List<Vector3> vertices = [];
        List<int> triangles = [];
        foreach (var solid in outlines.Where(each => !IsHole(each)))
        {
            solid.ValidateHoles();
            var polygon = new Polygon(solid.Points, [.. solid.GetHoles().Select(hole => hole.Points)]);
            // The polygon's indices start at 0, so they are shifted by the vertices already
            // stored; its own must be added only afterwards.
            triangles.AddRange(new Triangulator(polygon).Triangulate()?.Select(index => vertices.Count + index) ?? []);
            vertices.AddRange(polygon.GetPoints().Select(OnGround));
        }

        (Vertices, Triangles) = ([.. vertices], [.. triangles]);
    }

    private static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>
    /// No parents means solid, one a hole, two an island, and so on.
    /// </summary>
    private static bool IsHole(CompositeShapeData outline) => int.IsOddInteger(outline.GetParents().Count);

    private static void Nest(List<CompositeShapeData> outlines)
    {
        foreach (var outer in outlines)
        {
            foreach (var inner in outlines.Where(other => other != outer && outer.IsParentOf(other)))
            {
                inner.GetParents().Add(outer);
            }
        }

        // Needs the finished parent lists, since their counts decide what is a hole.
        foreach (var hole in outlines.Where(IsHole))
        {
            // The parent with the most parents lies deepest: at depth 3 the parents have depths 0,
            // 1 and 2, and the last owns the hole.
            var innermost = hole.GetParents().MaxBy(parent => parent.GetParents().Count)!;
            innermost.GetHoles().Add(hole);
        }
    }
}
