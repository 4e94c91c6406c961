/*
 * Checks the meshes that ShapeMesh builds from authored shapes, by volume and facing, by place,
 * and by the error for shapes that make no sense. Each case wraps its shape text in a small
 * content document and loads the result as an asset.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class ShapeTests
{
    // A signed volume only comes out right if the surface is closed and every triangle faces outward.
    [Theory]
    [InlineData("box: [1, 2, 3], round: 0", 6)]
    [InlineData("box: 2, round: 0.5, sides: 64", 6.88)]
    [InlineData("sphere: [1, 2, 1], sides: 64", 8.38)]
    [InlineData("capsule: 1, to: [0, -2, 0], sides: 64", 10.47)]
    [InlineData("cone: [1, 0], at: [1, 0, 0], to: [1, 0, 3], sides: 64", 3.14)]
    [InlineData("cylinder: 1, height: 2, sides: 64, flat: true", 6.28)]
    [InlineData("torus: [2, 1], sides: 64", 32.65)]
    [InlineData("lathe: [[0, 0], [1, 0], [0, 3]], sides: 4", 2)]
    [InlineData("tube: [[0, 0, 0, 1], [5, 0, 0, 1]], sides: 64", 16.76)]
    [InlineData("extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 2", 6)]
    [InlineData("box: 1, round: 0, at: [2, 0, 2], mirror: xz", 4)]
    [InlineData("group: [{box: 1, round: 0, repeat: 3, step: [2, 0, 0]}], scale: [-1, 2, 1]", 6)]
    public void Solids_are_closed_and_face_outward(string shape, float volume)
    {
        using var game = new TestGame($"Solid: {{type: ShapeMesh, shapes: {{{shape}}}}}");
        var mesh = Assets.Load<Mesh>("Solid");
        var faces = mesh.Triangles.Chunk(3).Select(t => (First: t[0], Area: Vector3.Cross(Edge(t, 1), Edge(t, 2)))).ToList();

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Parts outside the solid cancel out only on a closed surface.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(mesh.Vertices[face.First], face.Area)) / 6, volume * 0.01f);
        Assert.All(faces, face => Assert.True(Vector3.Dot(face.Area, mesh.Normals[face.First]) > 0));

        Vector3 Edge(int[] triangle, int corner) => mesh.Vertices[triangle[corner]] - mesh.Vertices[triangle[0]];
    }

    /// <summary>
    /// The second case turns its copy by 90 degrees about the origin, from (0, 0, 4) to (4, 0, 0),
    /// so the bounds of both centre on (2, 0, 2). The mirrored boxes at 3 and -3 centre on 0.
    /// </summary>
    [Theory]
    [InlineData("cone: [0.01, 0], at: [1, 1, 1], to: [1, 1, 4]", 1, 1, 2.5)]
    [InlineData("box: 1, at: [0, 0, 4], repeat: 2, spin: [0, 90, 0]", 2, 0, 2)]
    [InlineData("box: 1, at: [3, 1, 0], mirror: x", 0, 1, 0)]
    public void Shapes_stand_where_they_are_put(string shape, float x, float y, float z)
    {
        using var game = new TestGame($"Solid: {{type: ShapeMesh, shapes: {{{shape}}}}}");
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), Assets.Load<Mesh>("Solid").Bounds.Center), 0.01f);
    }

    /// <summary>
    /// In turn: no shape at all, two shapes in one entry, and an outline of two points, which
    /// encloses nothing.
    /// </summary>
    [Theory]
    [InlineData("at: 1")]
    [InlineData("box: 1, sphere: 1")]
    [InlineData("extrude: [[0, 0], [1, 1]]")]
    public void A_shape_that_cannot_be_built_is_refused_with_its_line(string shape)
    {
        using var game = new TestGame($"Solid:\n  type: ShapeMesh\n  shapes: {{{shape}}}");
        Assert.Contains("test.yaml:3", Assert.Throws<ContentException>(() => Assets.Load<Mesh>("Solid")).Message);
    }
}
