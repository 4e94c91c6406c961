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

    /// <summary>An indexed mesh of the corners, in which only corners at the very same position share a vertex.</summary>
    /// <remarks>
    /// The corners of one vertex of a half-edge mesh are at one position, so that nothing is left to a tolerance: any tolerance
    /// would join distinct vertices of a mesh small enough.
    /// </remarks>
    internal static MyMesh FromCorners(string? name, IEnumerable<MyMeshVertex> corners, MeshStyle style)
    {
        var mesh = new MyMesh(name);
        var indices = new Dictionary<MyVector3, List<int>>();
        foreach (var corner in corners)
        {
            if (!indices.TryGetValue(corner.position, out var atPosition))
            {
                indices.Add(corner.position, atPosition = []);
            }

            var shared = atPosition.FindIndex(i => mesh.CanShare(i, corner, style));
            if (shared < 0)
            {
                atPosition.Add(mesh.Append(corner));
                shared = atPosition.Count - 1;
            }

            mesh.triangles.Add(atPosition[shared]);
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
