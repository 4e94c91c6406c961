/*
 * Converts a sphere mesh to half-edges and back, at radii from 1e-4 to 1e4, and checks that no
 * vertices merge or vanish and that each edge is paired with one running the other way.
 */
namespace Lumora.ComputationalGeometry.Tests;

public class HalfEdgeMeshTests
{
    [Theory]
    [InlineData(1e-4f)]
    [InlineData(1e-2f)]
    [InlineData(1)]
    [InlineData(1e2f)]
    [InlineData(1e4f)]
    public void A_sphere_keeps_its_vertices_and_pairs_its_sides_at_any_scale(float radius)
    {
        var sphere = Surfaces.Sphere(4, radius);
        Assert.Equal(2562, sphere.vertices.Count);

        var data = new HalfEdgeData3(sphere, HalfEdgeData3.ConnectOppositeEdges.Precise);
        Assert.All(data.edges, e => Assert.True(e.oppositeEdge?.Start == e.End && e.oppositeEdge.End == e.Start));
        foreach (var style in (MyMesh.MeshStyle[])[MyMesh.MeshStyle.SoftEdges, MyMesh.MeshStyle.HardAndSoftEdges])
        {
            var back = data.ConvertToMyMesh("sphere", style);
            Assert.Equal(sphere.vertices.ToHashSet(), back.vertices.ToHashSet());
            // The set comparison above ignores repeats, so the count catches a vertex given twice.
            Assert.Equal(sphere.vertices.Count, back.vertices.Count);
        }
    }
}
