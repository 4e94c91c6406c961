namespace Lumora.ComputationalGeometry;

/// <summary>Reduces a closed mesh by collapsing edges in order of least quadric error, after Garland and Heckbert.</summary>
public static class MeshSimplification_QEM
{
    private const int FewestFaces = 4;

    /// <summary>Simplifies in place, weighting faces by area when asked; the normalizer is not used.</summary>
    public static HalfEdgeData3 Simplify(
        HalfEdgeData3 halfEdgeMeshData,
        int maxEdgesToContract,
        float maxError,
        bool normalizeTriangles = false,
        Normalizer3? normalizer = null)
    {
        if (maxEdgesToContract <= 0)
        {
            return halfEdgeMeshData;
        }

        var candidates = new Candidates(halfEdgeMeshData, normalizeTriangles);
        for (var contracted = 0; contracted < maxEdgesToContract;)
        {
            if (halfEdgeMeshData.faces.Count <= FewestFaces || candidates.TakeCheapest() is not { } cheapest)
            {
                Log.Info($"Cant contract more than {contracted} edges");
                break;
            }

            if (cheapest.qem > maxError)
            {
                Log.Info($"Cant contract more than {contracted} edges because reached max error");
                break;
            }

            if (candidates.WouldPinch(cheapest))
            {
                candidates.SetAside(cheapest);
            }
            else
            {
                candidates.Contract(cheapest);
                contracted++;
            }
        }

        return halfEdgeMeshData;
    }

    /// <summary>The quadric of a vertex: the sum of the plane quadrics of its faces.</summary>
    public static Matrix4x4 CalculateQMatrix(HashSet<HalfEdge3> edgesPointingToVertex, bool normalizeTriangles)
    {
        var sum = default(Matrix4x4);
        foreach (var e in edgesPointingToVertex)
        {
            var normal = _Geometry.CalculateTriangleNormal(e.End, e.Apex, e.Start);
            if (!float.IsFinite(MyVector3.SqrMagnitude(normal)))
            {
                Log.Warning("This normal has length 0");
                continue;
            }

            var p = new Vector4(normal.ToVector3(), -MyVector3.Dot(normal, e.End));
            var quadric = Matrix4x4.Create(p * p.X, p * p.Y, p * p.Z, p * p.W);
            sum = sum.Add(normalizeTriangles ? quadric.Multiply(_Geometry.CalculateTriangleArea(e.End, e.Apex, e.Start)) : quadric);
        }

        return sum;
    }

    /// <summary>Every half-edge of a mesh in a heap by its error, kept current as edges collapse.</summary>
    private sealed class Candidates
    {
        private readonly HalfEdgeData3 mesh;
        private readonly bool weighByArea;
        private readonly Dictionary<MyVector3, Matrix4x4> quadrics = [];
        private readonly Dictionary<HalfEdge3, QEM_Edge> entries = [];
        private readonly Heap<QEM_Edge> heap;
        private readonly HashSet<QEM_Edge> setAside = [];

        public Candidates(HalfEdgeData3 mesh, bool weighByArea)
        {
            (this.mesh, this.weighByArea, heap) = (mesh, weighByArea, new(mesh.edges.Count));
            foreach (var e in mesh.edges)
            {
                heap.Add(entries[e] = new(e, QuadricOf(e.prevEdge.v), QuadricOf(e.v)));
            }
        }

        /// <summary>The entry of least error, or null when every edge left is dead or set aside.</summary>
        public QEM_Edge? TakeCheapest()
        {
            // Entries of deleted faces are left in the heap, and dropped when they surface.
            while (heap.Count > 0)
            {
                if (heap.RemoveFirst() is { halfEdge.face: not null } entry)
                {
                    return entry;
                }
            }

            return null;
        }

        /// <summary>
        /// Whether collapsing the edge would join the sides of two faces into one: its ends have a neighbour in common besides the
        /// far corners of the two faces beside it, so that the mesh would no longer be a surface there.
        /// </summary>
        public bool WouldPinch(QEM_Edge entry)
        {
            var e = entry.halfEdge;
            var shared = Neighbours(e.prevEdge.v);
            shared.IntersectWith(Neighbours(e.v));
            shared.Remove(e.Apex);
            if (e.oppositeEdge is { } opposite)
            {
                shared.Remove(opposite.Apex);
            }

            return shared.Count > 0;
        }

        /// <summary>Keeps an edge out of the heap until a collapse at one of its ends changes its neighbourhood.</summary>
        public void SetAside(QEM_Edge entry) => setAside.Add(entry);

        public void Contract(QEM_Edge entry)
        {
            var (start, end) = entry.GetEdgeEndPoints();
            var incoming = mesh.ContractTriangleHalfEdge(entry.halfEdge, entry.mergePosition);
            quadrics.Remove(start);
            quadrics.Remove(end);
            quadrics[entry.mergePosition] = CalculateQMatrix(incoming, weighByArea);
            foreach (var e in incoming)
            {
                Refresh(e);
                Refresh(e.nextEdge);
            }
        }

        private void Refresh(HalfEdge3 e)
        {
            var entry = entries[e];
            entry.UpdateEdge(e, QuadricOf(e.prevEdge.v), QuadricOf(e.v));
            if (setAside.Remove(entry))
            {
                heap.Add(entry);
            }
            else
            {
                heap.UpdateItem(entry);
            }
        }

        private HashSet<MyVector3> Neighbours(HalfEdgeVertex3 v) => [.. v.GetEdgesPointingToVertex(mesh).Select(e => e.Start)];

        // On demand, because where a mesh is pinched two vertices share a position and one can outlive the other's entry.
        private Matrix4x4 QuadricOf(HalfEdgeVertex3 v) => quadrics.TryGetValue(v.position, out var known)
            ? known
            : quadrics[v.position] = CalculateQMatrix(v.GetEdgesPointingToVertex(mesh), weighByArea);
    }
}
