/*
 * Runs the debug drawing helpers inside a test game and inspects the lines they leave in
 * DebugLines.Current.
 */
using Engine.Rendering;

namespace Lumora.ComputationalGeometry.Tests;

public class DebugDrawingTests
{
    [Fact]
    public void The_box_of_a_mesh_is_drawn_where_its_object_stands()
    {
        using var game = new TestGame();
        var crate = new SceneObject("crate");
        crate.Transform.Position = new Vector3(10, 0, 0);
        crate.AddComponent<Model>().Mesh = Solid.Cube().ToMesh();

        crate.AddComponent<DisplayBoundingBox>().Draw();

        // From + To is twice the midpoint, so an edge drawn again or reversed counts once.
        Assert.Equal(12, DebugLines.Current.DistinctBy(line => line.From + line.To).Count());
        Assert.All(DebugLines.Current, line => Assert.Equal((1, 0.5f), ((line.To - line.From).Length(), float.Abs(line.From.X - 10))));
    }

    [Fact]
    public void Only_the_rim_of_a_hole_is_drawn_as_open()
    {
        using var game = new TestGame();
        var cube = Solid.Cube();
        cube.DeleteFace(cube.faces.First());

        DebugHalfEdge.DisplayEdgesWithNoOpposite(cube.edges, trans: null, Color.Red);

        // The deleted face was a triangle, so its three neighbours each lose one opposite edge.
        Assert.Equal(3, DebugLines.Current.Count);
    }
}
