namespace Engine.Rendering;

/// <summary>Triangles over shared vertices; a triangle (a, b, c) faces along (b - a) × (c - a).</summary>
/// <remarks>Assign an array again after changing it in place, so that the change is drawn.</remarks>
public class Mesh : DataAsset
{
    private Vector3[] vertices = [];
    private int[] triangles = [];
    private Vector3[] normals = [];
    private Color[] colors = [];
    private Vector2[] uvs = [];
    private Bounds bounds;
    private int version;
    private bool isGenerated;

    /// <summary>Changes whenever any of the arrays is assigned.</summary>
    public int Version => Generated.version;

    public Vector3[] Vertices
    {
        get => Generated.vertices;
        set
        {
            Edited.vertices = value;
            bounds = BoundsOf(value);
        }
    }

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles
    {
        get => Generated.triangles;
        set => Edited.triangles = value;
    }

    /// <summary>One for each vertex, or none. A vertex whose normal is zero or missing ignores the light.</summary>
    public Vector3[] Normals
    {
        get => Generated.normals;
        set => Edited.normals = value;
    }

    /// <summary>One for each vertex, or none for white.</summary>
    public Color[] Colors
    {
        get => Generated.colors;
        set => Edited.colors = value;
    }

    /// <summary>Texture coordinates: one for each vertex, or none.</summary>
    public Vector2[] Uvs
    {
        get => Generated.uvs;
        set => Edited.uvs = value;
    }

    public int VertexCount => Vertices.Length;

    /// <summary>The box around the vertices.</summary>
    public Bounds Bounds => Generated.bounds;

    private Mesh Generated
    {
        get
        {
            if (!isGenerated)
            {
                isGenerated = true;
                Generate();
            }

            return this;
        }
    }

    private Mesh Edited
    {
        get
        {
            Generated.version++;
            return this;
        }
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that use it.</summary>
    public void SmoothNormals()
    {
        var sums = new Vector3[VertexCount];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        Normals = Array.ConvertAll(sums, sum => sum == Vector3.Zero ? sum : Vector3.Normalize(sum));
    }

    /// <summary>Fills the mesh on first use, so that a game without a window never pays for geometry.</summary>
    protected virtual void Generate()
    {
    }

    private static Bounds BoundsOf(Vector3[] points)
    {
        if (points.Length == 0)
        {
            return default;
        }

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return Bounds.FromCorners(min, max);
    }
}
