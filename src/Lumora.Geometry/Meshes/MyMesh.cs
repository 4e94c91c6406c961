using Engine.Rendering;

namespace Lumora.ComputationalGeometry;

/// <summary>An indexed triangle mesh on its way to or from the engine.</summary>
public sealed class MyMesh(string? meshName = null)
{
    public List<MyVector3> vertices = [];
    public List<MyVector3> normals = [];
    public List<int> triangles = [];
    public string? meshName = meshName;

    /// <summary>Which corners at one position share a vertex: those with one normal, none, or all.</summary>
    public enum MeshStyle { HardAndSoftEdges, HardEdges, SoftEdges }

    public MyMesh(Mesh mesh) : this(mesh.Name)
    {
        vertices = [.. mesh.Vertices.Select(v => v.ToMyVector3())];
        normals = [.. mesh.Normals.Select(n => n.ToMyVector3())];
        triangles = [.. mesh.Triangles];
    }

    public int AddVertexAndReturnIndex(MyMeshVertex v, MeshStyle meshStyle)
    {
        for (var i = 0; meshStyle != MeshStyle.HardEdges && i < vertices.Count; i++)
        {
            if (vertices[i].Equals(v.position) && CanShare(i, v, meshStyle))
            {
                return i;
            }
        }

        return Append(v);
    }

    public void AddTrianglePositions(int index_1, int index_2, int index_3) => triangles.AddRange([index_1, index_2, index_3]);

    public void AddTriangle(MyMeshVertex v1, MyMeshVertex v2, MyMeshVertex v3, MeshStyle meshStyle) => AddTrianglePositions(
        AddVertexAndReturnIndex(v1, meshStyle), AddVertexAndReturnIndex(v2, meshStyle), AddVertexAndReturnIndex(v3, meshStyle));

    public void MergeMesh(MyMesh otherMesh)
    {
        var shift = vertices.Count;
        triangles.AddRange(otherMesh.triangles.ConvertAll(index => index + shift));
        vertices.AddRange(otherMesh.vertices);
        normals.AddRange(otherMesh.normals);
    }

    public Mesh ConvertToEngineMesh(bool generateNormals, string? meshName = null)
    {
        var mesh = EngineMesh.Create(vertices, triangles);
        if (generateNormals || normals.Count == 0)
        {
            mesh.SmoothNormals();
        }
        else
        {
            mesh.Normals = [.. normals.Select(n => n.ToVector3())];
        }

        mesh.Name = meshName ?? this.meshName ?? mesh.Name;
        return mesh;
    }

    /// <summary>The mesh that adding the corners one by one would give, in linear time.</summary>
    internal static MyMesh FromCorners(string? name, IEnumerable<MyMeshVertex> corners, MeshStyle style)
    {
        var mesh = new MyMesh(name);
        var indices = new PointLookup<int>();
        foreach (var corner in corners)
        {
            if (!indices.TryFind(corner.position, i => mesh.CanShare(i, corner, style), out var index))
            {
                index = mesh.Append(corner);
                indices.Add(corner.position, index);
            }

            mesh.triangles.Add(index);
        }

        return mesh;
    }

    /// <summary>The vertex that an entry of the triangle list names; its normal is zero in a mesh without normals.</summary>
    internal MyMeshVertex Corner(int entry) => new(vertices[triangles[entry]], normals.Count > 0 ? normals[triangles[entry]] : default);

    private bool CanShare(int index, MyMeshVertex v, MeshStyle style) =>
        style == MeshStyle.SoftEdges || style == MeshStyle.HardAndSoftEdges && normals[index].Equals(v.normal);

    private int Append(MyMeshVertex v)
    {
        vertices.Add(v.position);
        normals.Add(v.normal);
        return vertices.Count - 1;
    }
}
