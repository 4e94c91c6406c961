namespace Engine.Rendering;

/// <summary>The meshes of a figure's joints as one, in which each vertex follows the joint that it came from.</summary>
internal sealed class JointedMesh : Mesh
{
    // Copies of a figure get the same mesh, and so are drawn together.
    private static readonly List<JointedMesh> Made = [];

    private (Mesh Mesh, int Version)[] parts = [];

    static JointedMesh() => Runtime.OnReset(Made.Clear);

    /// <summary>For each vertex, the index of its joint.</summary>
    public int[] Joints { get; private set; } = [];

    public static JointedMesh Of(IEnumerable<Mesh> meshes)
    {
        var parts = meshes.Select(mesh => (mesh, mesh.Version)).ToArray();
        if (Made.Find(made => made.parts.AsSpan().SequenceEqual(parts)) is { } found)
        {
            return found;
        }

        Made.RemoveAll(made => made.IsStale);
        var joined = new JointedMesh { parts = parts };
        joined.Join();
        Made.Add(joined);
        return joined;
    }

    /// <summary>Whether one of the parts has changed since they were joined.</summary>
    public bool IsStale => Array.Exists(parts, static part => part.Mesh.Version != part.Version);

    private void Join()
    {
        var all = new MeshBuilder();
        var joints = new List<int>();
        var uvs = new List<Vector2>();
        for (var joint = 0; joint < parts.Length; joint++)
        {
            var mesh = parts[joint].Mesh;
            all.Append(MeshBuilder.From(mesh), Matrix4x4.Identity);
            joints.AddRange(Enumerable.Repeat(joint, mesh.VertexCount));
            uvs.AddRange(Enumerable.Range(0, mesh.VertexCount).Select(i => mesh.Uvs.ElementAtOrDefault(i)));
        }

        (Vertices, Normals, Colors, Triangles) = ([.. all.Positions], [.. all.Normals], [.. all.Colors], [.. all.Triangles]);
        (Uvs, Joints) = ([.. uvs], [.. joints]);
    }
}
