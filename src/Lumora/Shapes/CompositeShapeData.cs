namespace Lumora.ExLib.Maths;

/// <summary>One outline while shapes are being composed: which outlines enclose it, and which are its holes.</summary>
public sealed class CompositeShapeData
{
    private readonly LineSegment[] edges;
    private readonly Polygon? polygon;
    private readonly int[] triangles = [];
    private readonly List<CompositeShapeData> parents = [];
    private readonly List<CompositeShapeData> holes = [];

    /// <param name="points">Positions on the ground; their height is ignored.</param>
    public CompositeShapeData(Vector3[] points)
    {
        Points = [.. points.Select(point => new Vector2(point.X, point.Z))];
        edges = [.. LineSegment.Around(Points)];
        IsValidShape = points.Length >= 3 && !IntersectsWithSelf();
        if (IsValidShape)
        {
            polygon = new Polygon(Points);
            triangles = new Triangulator(polygon).Triangulate() ?? [];
        }
    }

    /// <summary>False for an outline that has fewer than three points, crosses itself, or is a hole that crosses a later one.</summary>
    public bool IsValidShape { get; private set; }

    internal Vector2[] Points { get; }

    public Polygon? GetPolygon() => polygon;

    public List<CompositeShapeData> GetParents() => parents;

    public List<CompositeShapeData> GetHoles() => holes;

    /// <summary>Whether this outline wholly encloses <paramref name="other"/>.</summary>
    public bool IsParentOf(CompositeShapeData other) =>
        other.parents.Contains(this) || (!parents.Contains(other) && Covers(other.Points[0]) && !OverlapsPartially(other));

    public bool OverlapsPartially(CompositeShapeData other) => edges.Any(edge => other.edges.Any(edge.Crosses));

    public bool IntersectsWithSelf()
    {
        // Neighbours share a point and are left out; the last edge is a neighbour of the first.
        IEnumerable<LineSegment> LaterEdges(int i) => edges.Take(i == 0 ? edges.Length - 1 : edges.Length).Skip(i + 2);
        return edges.Index().Any(edge => LaterEdges(edge.Index).Any(edge.Item.Crosses));
    }

    /// <summary>Of two holes that cross, drops the earlier.</summary>
    public void ValidateHoles()
    {
        foreach (var (index, hole) in holes.Index())
        {
            hole.IsValidShape &= !holes.Skip(index + 1).Any(hole.OverlapsPartially);
        }

        holes.RemoveAll(hole => !hole.IsValidShape);
    }

    private bool Covers(Vector2 point) =>
        polygon?.GetPoints() is { } corners
        && triangles.Chunk(3).Any(each => Math2D.PointInTriangle(corners[each[0]], corners[each[1]], corners[each[2]], point));

    /// <summary>An edge of an outline.</summary>
    public readonly record struct LineSegment(Vector2 A, Vector2 B)
    {
        internal static IEnumerable<LineSegment> Around(Vector2[] outline) =>
            outline.Select((point, i) => new LineSegment(point, outline[(i + 1) % outline.Length]));

        internal bool Crosses(LineSegment other) => Math2D.LineSegmentsIntersect(A, B, other.A, other.B);
    }
}
