namespace Lumora.ComputationalGeometry;

/// <summary>A triangle mesh as linked half-edges, with faces that each own their three vertices.</summary>
public sealed class HalfEdgeData3()
{
    public HashSet<HalfEdgeVertex3> verts = [];
    public HashSet<HalfEdgeFace3> faces = [];
    public HashSet<HalfEdge3> edges = [];

    /// <summary>How half-edges find their opposites: within the tolerance, by exact position, or not at all.</summary>
    public enum ConnectOppositeEdges { Precise, Fast, No }

    public HalfEdgeData3(MyMesh mesh, ConnectOppositeEdges connectOppositeEdges) : this()
    {
        for (var i = 0; i < mesh.triangles.Count; i += 3)
        {
            AddTriangle(mesh.Corner(i), mesh.Corner(i + 1), mesh.Corner(i + 2));
        }

        if (connectOppositeEdges == ConnectOppositeEdges.Precise)
        {
            ConnectAllEdgesPrecise();
        }
        else if (connectOppositeEdges == ConnectOppositeEdges.Fast)
        {
            ConnectAllEdgesFast();
        }
    }

    /// <summary>A mesh that shares the given face set.</summary>
    public static HalfEdgeData3 GenerateHalfEdgeDataFromFaces(HashSet<HalfEdgeFace3> faces)
    {
        var edges = faces.SelectMany(face => face.Edges).ToHashSet();
        return new() { faces = faces, edges = edges, verts = [.. edges.Select(e => e.v)] };
    }

    /// <summary>Adds a face whose corners carry its normal.</summary>
    public HalfEdgeFace3 AddTriangle(MyVector3 p1, MyVector3 p2, MyVector3 p3, bool findOppositeEdge = false)
    {
        var normal = _Geometry.CalculateTriangleNormal(p1, p2, p3);
        return AddTriangle(new MyMeshVertex(p1, normal), new(p2, normal), new(p3, normal), findOppositeEdge);
    }

    /// <summary>Adds a face whose first half-edge points to the first corner.</summary>
    public HalfEdgeFace3 AddTriangle(MyMeshVertex v1, MyMeshVertex v2, MyMeshVertex v3, bool findOppositeEdge = false)
    {
        List<HalfEdge3> loop = [EdgeTo(v1), EdgeTo(v2), EdgeTo(v3)];
        var face = new HalfEdgeFace3(loop[0]);
        foreach (var (from, to) in loop.Sides())
        {
            from.face = face;
            from.nextEdge = from.v.edge = to;
            to.prevEdge = from;
            verts.Add(from.v);
        }

        if (findOppositeEdge)
        {
            loop.ForEach(TryFindOppositeEdge);
        }

        edges.UnionWith(loop);
        faces.Add(face);
        return face;

        static HalfEdge3 EdgeTo(MyMeshVertex corner) => new(new(corner.position, corner.normal));
    }

    public void TryFindOppositeEdge(HalfEdge3 e) => TryFindOppositeEdge(e, edges);

    /// <summary>Pairs a half-edge with the first open one that runs the other way, within the tolerance scaled to their size.</summary>
    public void TryFindOppositeEdge(HalfEdge3 e, HashSet<HalfEdge3> otherEdges)
    {
        var tolerance = MeshTolerance.Of(otherEdges.Select(other => other.End).Append(e.Start).Append(e.End));
        if (otherEdges.FirstOrDefault(other => CanPair(e, other, tolerance)) is { } opposite)
        {
            e.PairWith(opposite);
        }
    }

    /// <summary>Pairs the open half-edges whose ends agree within the tolerance, scaled to the mesh's size.</summary>
    public void ConnectAllEdgesPrecise() => ConnectAllEdgesPrecise(MeshTolerance.Of(verts.Select(v => v.position)));

    internal void ConnectAllEdgesPrecise(MeshTolerance tolerance)
    {
        var openByStart = new PointLookup<HalfEdge3>(tolerance.Distance);
        foreach (var e in OpenEdges())
        {
            if (openByStart.TryFind(e.End, other => CanPair(e, other, tolerance), out var opposite))
            {
                e.PairWith(opposite);
            }
            else
            {
                openByStart.Add(e.Start, e);
            }
        }
    }

    /// <summary>Pairs the open half-edges whose ends agree exactly.</summary>
    /// <exception cref="ArgumentException">Two open half-edges have the same start and end.</exception>
    public void ConnectAllEdgesFast()
    {
        var open = OpenEdges().ToDictionary(e => new Edge3(e.Start, e.End));
        foreach (var e in OpenEdges())
        {
            e.PairWith(open.GetValueOrDefault(new(e.End, e.Start)));
        }
    }

    /// <summary>One half-edge for each undirected edge.</summary>
    public HashSet<HalfEdge3> GetUniqueEdges() => UniqueEdges.Of(edges, e => new(e.Start, e.End));

    /// <summary>Takes in the other mesh's elements themselves, not copies.</summary>
    public void MergeMesh(HalfEdgeData3 otherMesh)
    {
        verts.UnionWith(otherMesh.verts);
        faces.UnionWith(otherMesh.faces);
        edges.UnionWith(otherMesh.edges);
    }

    public MyMesh ConvertToMyMesh(string? meshName, MyMesh.MeshStyle meshStyle) => ConvertToMyMesh(meshName, faces, meshStyle);

    public static MyMesh ConvertToMyMesh(string? meshName, HashSet<HalfEdgeFace3> faces, MyMesh.MeshStyle meshStyle) =>
        MyMesh.FromCorners(meshName, faces.SelectMany(face => face.Edges).Select(e => new MyMeshVertex(e.End, e.v.normal)), meshStyle);

    /// <summary>Removes a face; its half-edges still know their former opposites.</summary>
    public void DeleteFace(HalfEdgeFace3 f)
    {
        if (f.GetEdges() is not { } loop)
        {
            Log.Warning("This face can't be deleted because the edges are not fully connected");
            return;
        }

        foreach (var e in loop)
        {
            e.oppositeEdge?.oppositeEdge = null;
            edges.Remove(e);
            verts.Remove(e.v);
            e.face = null;
        }

        faces.Remove(f);
    }

    /// <summary>Removes the face of a collapsing edge, and joins the neighbours of its other two sides.</summary>
    public void RemoveTriangleAndConnectOppositeSides(HalfEdge3 e)
    {
        DeleteFace(e.face!);
        var (one, other) = (e.nextEdge.oppositeEdge, e.prevEdge.oppositeEdge);
        one?.oppositeEdge = other;
        other?.oppositeEdge = one;
    }

    /// <summary>Collapses an edge into a point; the timer is not used.</summary>
    /// <returns>The half-edges that point to the merged vertex.</returns>
    public HashSet<HalfEdge3> ContractTriangleHalfEdge(HalfEdge3 e, MyVector3 mergePos, System.Diagnostics.Stopwatch? timer = null)
    {
        var incoming = e.prevEdge.v.GetEdgesPointingToVertex(this);
        incoming.UnionWith(e.v.GetEdgesPointingToVertex(this));

        RemoveTriangleAndConnectOppositeSides(e);
        if (e.oppositeEdge is { face: not null } opposite)
        {
            RemoveTriangleAndConnectOppositeSides(opposite);
        }

        incoming.RemoveWhere(edge => edge.face is null);
        foreach (var edge in incoming)
        {
            edge.v.position = mergePos;
        }

        return incoming;
    }

    internal IEnumerable<HalfEdge3> OpenEdges() => edges.Where(e => e.oppositeEdge is null);

    private static bool CanPair(HalfEdge3 e, HalfEdge3 other, MeshTolerance tolerance) =>
        other != e && other.oppositeEdge is null && tolerance.AreReverse(other, e);
}
