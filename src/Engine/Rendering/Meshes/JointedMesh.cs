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

    /// <summary>Whether one of the parts has changed since they were joined.</summary>
    public bool IsStale => Array.Exists(parts, static part => part.Mesh.Version != part.Version);

    /// <summary>The joined mesh of the models' meshes, in their order; made once for each set of meshes as they are now.</summary>
    public static JointedMesh Of(ReadOnlySpan<Model> models)
    {
        foreach (var made in Made)
        {
            if (made.IsMadeOf(models))
            {
                return made;
            }
        }

        Made.RemoveAll(static made => made.IsStale);
        var joined = new JointedMesh { parts = new (Mesh, int)[models.Length] };
        for (var i = 0; i < models.Length; i++)
        {
            joined.parts[i] = (models[i].Mesh!, models[i].Mesh!.Version);
        }

        joined.Join();
        Made.Add(joined);
        return joined;
    }

    private bool IsMadeOf(ReadOnlySpan<Model> models)
    {
        if (models.Length != parts.Length)
        {
            return false;
        }

        for (var i = 0; i < parts.Length; i++)
        {
            if (models[i].Mesh != parts[i].Mesh || parts[i].Mesh.Version != parts[i].Version)
            {
                return false;
            }
        }

        return true;
    }

    private void Join()
    {
        var (vertexCount, cornerCount) = (0, 0);
        foreach (var (mesh, _) in parts)
        {
            (vertexCount, cornerCount) = (vertexCount + mesh.VertexCount, cornerCount + mesh.Triangles.Length);
        }

        var (positions, normals, colors) = (new Vector3[vertexCount], new Vector3[vertexCount], new Color[vertexCount]);
        var (uvs, joints, triangles) = (new Vector2[vertexCount], new int[vertexCount], new int[cornerCount]);
        var (first, corner) = (0, 0);
        for (var joint = 0; joint < parts.Length; joint++)
        {
            var mesh = parts[joint].Mesh;
            var (ownNormals, ownColors, ownUvs) = (mesh.Normals, mesh.Colors, mesh.Uvs);
            mesh.Vertices.CopyTo(positions, first);
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                normals[first + i] = i < ownNormals.Length ? ownNormals[i].Normalized : Vector3.Zero;
                colors[first + i] = i < ownColors.Length ? ownColors[i] : Color.White;
                uvs[first + i] = i < ownUvs.Length ? ownUvs[i] : Vector2.Zero;
                joints[first + i] = joint;
            }

            foreach (var index in mesh.Triangles)
            {
                triangles[corner++] = first + index;
            }

            first += mesh.VertexCount;
        }

        (Vertices, Normals, Colors, Triangles, Uvs, Joints) = (positions, normals, colors, triangles, uvs, joints);
    }
}
