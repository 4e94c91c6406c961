namespace Lumora.ComputationalGeometry;

/// <summary>A node of a polygon's ring in <see cref="GreinerHormann"/>: one of its corners, or a crossing with the other polygon.</summary>
public sealed class ClipVertex(MyVector2 coordinate)
{
    public MyVector2 coordinate = coordinate;
    public ClipVertex next = null!;
    public ClipVertex prev = null!;

    /// <summary>Set on the last vertex of an output polygon, to the first of the next.</summary>
    public ClipVertex? nextPoly;
    public bool isIntersection;
    public bool isEntry;

    /// <summary>The same crossing in the other ring.</summary>
    public ClipVertex? neighbor;

    /// <summary>The squared fraction of its side at which a crossing lies.</summary>
    public float alpha;
    public bool isTakenByFinalPolygon;
}
