namespace Engine.Rendering;

/// <summary>The mesh that an object carries; the nearest <see cref="MeshRenderer"/> on or above the object draws it.</summary>
public sealed class Model : SceneComponent, IReadsContent
{
    [Authored] private Mesh? mesh;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            GetComponentAbove<MeshRenderer>()?.Refresh();
        }
    }

    /// <summary>Reads a list of shapes, or the address of a mesh.</summary>
    public void Read(ContentValue value) => mesh = value.IsList ? new ShapeMesh { Shapes = value.As<Shape[]>() } : value.As<Mesh>();

    protected override void OnCreated() => GetComponentAbove<MeshRenderer>()?.Refresh();
}
