namespace Engine.Rendering;

/// <summary>A mesh authored as a list of shapes, which merge on first use.</summary>
public sealed class ShapeMesh : Mesh
{
    [Authored]
    public Shape[] Shapes { get; init; } = [];

    protected override void Generate() => Shape.Merge(Shapes).WriteTo(this);
}
