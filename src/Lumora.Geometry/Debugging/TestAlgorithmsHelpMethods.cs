/*
 * Turns shapes, meshes and half-edge faces into calls to the engine's debug line drawing, and
 * builds point sets from a seed or from scene objects. The 2D shapes become triangle sets that
 * pass through DisplayTriangles, which lifts them into 3D, and then through DisplayTriangleEdges
 * to DisplayEdges, where the lines are drawn. Points and 2D planes call the line drawing directly.
 * The random generators share one helper, which reseeds the engine's common random source before
 * it draws, so each call also changes what later users of that source get.
 */
using Engine.Rendering;
using Lumora.ComputationalGeometry.MeshAlgorithms;

namespace Lumora.ComputationalGeometry;

/// <summary>Draws the library's shapes as debug lines, 2D ones on the ground, and makes point sets to try algorithms on.</summary>
public static class TestAlgorithmsHelpMethods
{
    /// <summary>
    /// Scales the normal rather than setting its length: a unit normal is drawn 0.2 long, one of
    /// length 2 is drawn 0.4 long.
    /// </summary>
    private const float NormalLength = 0.2f;
    private const float DebugTriangleSeconds = 20;

    /// <summary>Marks a point with a cross along the three axes.</summary>
    public static void DisplayPoint(Vector3 point, float radius, Color color)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            // Each arm reaches the radius both ways, so a radius of 0.5 gives lines of length 1
            // that cross at the point.
            DebugLines.Draw(point - axis * radius, point + axis * radius, color);
        }
    }

    public static void DisplayPoints(IEnumerable<Vector3> points, float radius, Color color)
    {
        foreach (var point in points)
        {
            DisplayPoint(point, radius, color);
        }
    }

    public static void DisplayEdges(IEnumerable<Edge3> edges, Color color, float seconds = 0)
    {
        foreach (var (from, to) in edges)
        {
            DebugLines.Draw(from.ToVector3(), to.ToVector3(), color, seconds);
        }
    }

    public static void DisplayTriangleEdges(MyVector3 a, MyVector3 b, MyVector3 c, Color color, float seconds = 0) =>
        DisplayEdges([new(a, b), new(b, c), new(c, a)], color, seconds);

    /// <summary>
    /// A null set draws nothing. A side shared by two triangles is drawn once for each of them.
    /// </summary>
    public static void DisplayTriangles(HashSet<Triangle2>? triangles, Color color)
    {
        foreach (var (a, b, c) in triangles ?? [])
        {
            DisplayTriangleEdges(a.ToMyVector3_Yis3D(), b.ToMyVector3_Yis3D(), c.ToMyVector3_Yis3D(), color);
        }
    }

    /// <summary>Draws a stretch of a 2D line, and its normal.</summary>
    public static void DisplayPlane(Plane2 plane, float length, Color color)
    {
        // Turns the normal a quarter turn clockwise and normalizes it, so that the length holds
        // whatever the normal's size: normal (0, 1) and length 4 give (2, 0), a line from 2 before
        // the position to 2 past it.
        var along = MyVector2.Normalize(new(plane.normal.y, -plane.normal.x)) * (length * 0.5f);
        DebugLines.Draw((plane.pos - along).ToVector3(), (plane.pos + along).ToVector3(), color);
        DebugLines.Draw(plane.pos.ToVector3(), (plane.pos + plane.normal).ToVector3(), color);
    }

    /// <summary>
    /// Draws in the mesh's own coordinates, with no object transform applied. The index count must
    /// be a multiple of three, since a shorter last chunk would fail when its corners are read.
    /// </summary>
    public static void DisplayMesh(Mesh mesh, Color color)
    {
        foreach (var corners in mesh.Triangles.Select(index => mesh.Vertices[index].ToMyVector3()).Chunk(3))
        {
            DisplayTriangleEdges(corners[0], corners[1], corners[2], color);
        }
    }

    /// <summary>
    /// Marks each entry of the vertex array, so a position that the mesh repeats is marked as often
    /// as it occurs.
    /// </summary>
    public static void DisplayMeshCorners(Mesh mesh, float radius, Color color) => DisplayPoints(mesh.Vertices, radius, color);

    public static void DisplayCircle(MyVector2 center, float radius, int resolution, Color color) => DisplayEdges(
        Shapes.GenerateCirclePoints(center, radius, resolution).Sides()
            .Select(s => new Edge3(s.From.ToMyVector3_Yis3D(), s.To.ToMyVector3_Yis3D())),
        color);

    public static void DisplayCircleMesh(MyVector2 center, float radius, int resolution, Color color) =>
        DisplayTriangles(Shapes.Circle(center, radius, resolution), color);

    public static void DisplayCircleMeshHollow(MyVector2 center, float innerRadius, int resolution, float width, Color color) =>
        DisplayTriangles(Shapes.CircleHollow(center, innerRadius, resolution, width), color);

    public static void DisplayLineMesh(MyVector2 a, MyVector2 b, float width, Color color) =>
        DisplayTriangles(Shapes.LineSegment(a, b, width), color);

    public static void DisplayConnectedLinesMesh(List<MyVector2> points, float width, bool isConnected, Color color) =>
        DisplayTriangles(Shapes.ConnectedLineSegments(points, width, isConnected), color);

    public static void DisplayArrow(MyVector2 from, MyVector2 to, float lineWidth, float arrowSize, Color color) =>
        DisplayTriangles(Shapes.Arrow(from, to, lineWidth, arrowSize), color);

    /// <summary>Draws a triangle and its normal, for long enough to inspect them.</summary>
    public static void DebugDrawTriangle(MyVector3 p1, MyVector3 p2, MyVector3 p3, MyVector3 normal, Color lineColor, Color normalColor)
    {
        var center = _Geometry.CalculateTriangleCenter(p1, p2, p3);
        DisplayTriangleEdges(p1, p2, p3, lineColor, DebugTriangleSeconds);
        DisplayEdges([new(center, center + normal * NormalLength)], normalColor, DebugTriangleSeconds);
    }

    /// <summary>
    /// The normal comes from the vertex of the face's first half-edge alone, and stands for the
    /// whole face. Only the corners are mapped back through the normalizer; without one they are
    /// drawn as they are.
    /// </summary>
    public static void DebugDrawTriangle(HalfEdgeFace3 f, Color lineColor, Color normalColor, Normalizer3? normalizer = null)
    {
        var (a, b, c) = f.Triangle;
        DebugDrawTriangle(Place(a), Place(b), Place(c), f.edge.v.normal, lineColor, normalColor);

        MyVector3 Place(MyVector3 p) => normalizer?.UnNormalize(p) ?? p;
    }

    /// <summary>Points in a square around the origin; like its siblings, it seeds the engine's random source.</summary>
    public static HashSet<Vector2> GenerateRandomPoints2D(int seed, float halfSize, int count) =>
        Draw(seed, count, () => new Vector2(Rng.Range(-halfSize, halfSize), Rng.Range(-halfSize, halfSize)));

    /// <summary>
    /// The coordinates are drawn in the order x, y, z; changing that order would give other points
    /// for the same seed.
    /// </summary>
    public static HashSet<Vector3> GenerateRandomPoints3D(int seed, float halfSize, int count) =>
        Draw(seed, count, () =>
            new Vector3(Rng.Range(-halfSize, halfSize), Rng.Range(-halfSize, halfSize), Rng.Range(-halfSize, halfSize)));

    public static HashSet<Vector3> GenerateRandomPointsOnSphere(int seed, float radius, int count) =>
        Draw(seed, count, () => Rng.OnSphere * radius);

    /// <summary>
    /// Unlike the sets the other generators return, the list keeps the children's order and any
    /// repeated positions.
    /// </summary>
    public static List<Vector3> GetPointsFromParent(Transform parent) => [.. parent.Children.Select(child => child.Position)];

    /// <summary>The world positions of the vertices of an object's mesh.</summary>
    public static HashSet<Vector3> GeneratePointsFromPlane(Transform planeTrans) =>
        [.. (planeTrans.GetComponent<Model>()?.Mesh?.Vertices ?? []).Select(planeTrans.PointToWorld)];

    private static HashSet<T> Draw<T>(int seed, int count, Func<T> next)
    {
        // Seeding must come before the first draw, as the points repeat for a seed only when the
        // sequence starts from it.
        Rng.Seed(seed);
        // The set is filled here, before returning, so no draw is left for later when the source
        // may have moved on. Equal points collapse, so the result can hold fewer than count; a
        // count of zero gives an empty set and a negative one throws.
        return [.. Enumerable.Range(0, count).Select(_ => next())];
    }
}
