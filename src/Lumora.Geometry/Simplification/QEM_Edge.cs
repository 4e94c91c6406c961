namespace Lumora.ComputationalGeometry;

/// <summary>A half-edge as a candidate for collapse: where its ends would meet, and the quadric error of that.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1036", Justification = "The order is a heap priority, not a value order.")]
public sealed class QEM_Edge : IHeapItem<QEM_Edge>
{
    public HalfEdge3 halfEdge = null!;
    public MyVector3 mergePosition;
    public float qem;
    private int heapIndex;

    public QEM_Edge(HalfEdge3 halfEdge, Matrix4x4 Q1, Matrix4x4 Q2) => UpdateEdge(halfEdge, Q1, Q2);

    public int HeapIndex
    {
        get => heapIndex;
        set => heapIndex = value;
    }

    /// <summary>The sum of squared distances from a point to the planes of both quadrics.</summary>
    public static float CalculateQEM(MyVector3 v, Matrix4x4 Q1, Matrix4x4 Q2)
    {
        var q = Q1.Add(Q2);
        var (x, y, z) = (v.x, v.y, v.z);
        return q.M11 * x * x + 2 * q.M12 * x * y + 2 * q.M13 * x * z + 2 * q.M14 * x
            + q.M22 * y * y + 2 * q.M23 * y * z + 2 * q.M24 * y
            + q.M33 * z * z + 2 * q.M34 * z
            + q.M44;
    }

    public void UpdateEdge(HalfEdge3 halfEdge, Matrix4x4 Q1, Matrix4x4 Q2)
    {
        this.halfEdge = halfEdge;
        CalculateMergePositionANDqem(halfEdge, Q1, Q2);
    }

    /// <summary>Picks the best of the start, the end and the midpoint, which wins every tie.</summary>
    public void CalculateMergePositionANDqem(HalfEdge3 e, Matrix4x4 Q1, Matrix4x4 Q2)
    {
        var middle = (e.Start + e.End) * 0.5f;
        var (atStart, atEnd, atMiddle) = (CalculateQEM(e.Start, Q1, Q2), CalculateQEM(e.End, Q1, Q2), CalculateQEM(middle, Q1, Q2));
        (mergePosition, qem) = atStart < atEnd && atStart < atMiddle ? (e.Start, atStart)
            : atEnd < atStart && atEnd < atMiddle ? (e.End, atEnd)
            : (middle, atMiddle);
    }

    public Edge3 GetEdgeEndPoints() => new(halfEdge.Start, halfEdge.End);

    /// <summary>The smaller error compares greater, and so comes first out of the heap.</summary>
    public int CompareTo(QEM_Edge? other) => other is null ? 1 : -qem.CompareTo(other.qem);
}
