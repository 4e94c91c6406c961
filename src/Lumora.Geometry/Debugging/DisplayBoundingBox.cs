using Engine.Rendering;

namespace Lumora.ComputationalGeometry;

/// <summary>Shows, on request, the oriented box of its object's mesh and the axis-aligned box of its renderer.</summary>
public sealed class DisplayBoundingBox : SceneComponent
{
    public void Draw()
    {
        if (GetComponent<Model>()?.Mesh is { } mesh)
        {
            TestAlgorithmsHelpMethods.DisplayEdges(new Box(mesh, Transform).GetEdges(), Color.White);
        }

        if (GetComponent<Renderer>() is { } renderer)
        {
            TestAlgorithmsHelpMethods.DisplayEdges(new AABB3(renderer.Bounds).GetEdges(), Color.Yellow);
        }
    }
}
