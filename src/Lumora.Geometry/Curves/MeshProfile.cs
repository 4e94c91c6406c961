namespace Lumora.ComputationalGeometry;

/// <summary>A cross-section to sweep along a curve: vertices in a frame's x-y plane, and the lines between them.</summary>
public sealed class MeshProfile : DataAsset
{
    public Vertex[] vertices = [];
    public MyVector2Int[] lineIndices = [];
}

/// <summary>A vertex of a <see cref="MeshProfile"/>.</summary>
public sealed class Vertex
{
    public MyVector2 point;
    public MyVector2 normal;

    /// <summary>A texture coordinate across the profile, which the extrusion does not use.</summary>
    public float u;
}
