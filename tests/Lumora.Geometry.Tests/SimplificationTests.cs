/*
 * Runs mesh simplification, the removal of badly shaped triangles, the convex hull and the two
 * collider optimizers on solids and outlines whose outcome can be counted beforehand. Most checks
 * rest on one rule: collapsing a side of a closed triangle mesh takes away that side and its two
 * faces. Face counts show how many collapses took place, while volume, links and the Euler
 * characteristic show that the surface is still whole. The collider tests work through components
 * on a scene object, and there Reset has to follow the optimizing call and bring back the first
 * shape.
 */
using CsCheck;
using Engine.Physics;
using Engine.Rendering;
using Lumora.OptimizerCollider;
using static Lumora.ComputationalGeometry.Tests.Solid;

namespace Lumora.ComputationalGeometry.Tests;

public class SimplificationTests
{
    [Fact]
    public void A_simplified_mesh_stays_closed_and_near_the_original() => Spheres.Holds(points =>
    {
        var data = Hull(points);
        // Faces and volume are taken beforehand because Simplify changes data itself. The infinite
        // error limit leaves the number of collapses as the only stop: 40 points give 10 collapses
        // and 20 faces fewer.
        var (faces, volume, collapses) = (data.faces.Count, Volume(data.ToMesh()), points.Count / 4);
        MeshSimplification_QEM.Simplify(data, collapses, float.PositiveInfinity, normalizeTriangles: true);

        Assert.Equal(faces - 2 * collapses, data.faces.Count);
        AssertLinked(data);
        Assert.InRange(Volume(data.ToMesh()) / volume, 0.8, 1.01);
    });

    [Fact]
    public void A_simplified_torus_stays_a_closed_surface_of_one_hole()
    {
        var data = new HalfEdgeData3(Surfaces.Torus(200, 200), HalfEdgeData3.ConnectOppositeEdges.Fast);
        MeshSimplification_QEM.Simplify(data, 20_000, float.PositiveInfinity, normalizeTriangles: true);
        // The torus starts with 2 · 200 · 200 = 80,000 faces, and 20,000 collapses take two each.
        Assert.Equal(40_000, data.faces.Count);
        AssertSurface(data, eulerCharacteristic: 0);
    }

    [Fact]
    public void A_torus_simplified_as_far_as_it_goes_keeps_its_hole()
    {
        // A torus where every collapse would join sides has 7 to 10 corners, and so 14 to 20 faces.
        using var game = new TestGame();
        var data = new HalfEdgeData3(Surfaces.Torus(8, 8), HalfEdgeData3.ConnectOppositeEdges.Fast);
        MeshSimplification_QEM.Simplify(data, int.MaxValue, float.PositiveInfinity);
        // On a torus corners − sides + faces is 0 and each face has one and a half sides, so there
        // are twice as many faces as corners.
        Assert.InRange(data.faces.Count, 14, 20);
        AssertSurface(data, eulerCharacteristic: 0);
    }

    [Fact]
    public void A_mesh_pinched_at_a_vertex_simplifies_to_the_end()
    {
        var pair = Cube();
        pair.MergeMesh(Hull(Cube().verts.Select(v => v.position + new MyVector3(1, 1, 1))));
        MeshSimplification_QEM.Simplify(pair, int.MaxValue, float.PositiveInfinity);
        // Four faces make a single tetrahedron, so the joined cubes must end as one body and not
        // as one each.
        Assert.Equal(4, pair.faces.Count);
        AssertClosed(pair.ToMesh());
    }

    /// <summary>
    /// Three planes meet at each corner of a cube, so moving any corner has a cost above 0; ten
    /// collapses are allowed, and only the limit prevents them.
    /// </summary>
    [Fact]
    public void The_error_limit_protects_a_cube() => Assert.Equal(12, MeshSimplification_QEM.Simplify(Cube(), 10, 0).faces.Count);

    [Fact]
    public void A_flat_tetrahedron_is_replaced_by_a_face_that_looks_outwards()
    {
        // The fifth point lies 0.0005 below the face in the plane y = 0. It turns that face into
        // three, giving 6, and removing it puts one face back, giving 4.
        var data = Hull([default, MyVector3.Right, MyVector3.Up, MyVector3.Forward, new(0.3f, -0.0005f, 0.3f)]);
        Assert.Equal(6, data.faces.Count);
        RemoveUnwantedTriangles.Remove(data);
        Assert.Equal(4, data.faces.Count);
        AssertLinked(data);
    }

    [Fact]
    public void A_needle_is_collapsed_and_a_sound_mesh_is_left_alone()
    {
        using var game = new TestGame();
        // The last two points are under 0.003 apart and about 1 away from the others, so the
        // triangles on their common side are needles.
        var data = Hull([default, MyVector3.Right, MyVector3.Up, new(0.002f, 0, 1), new(0, 0.002f, 1)]);
        Assert.Equal(6, data.faces.Count);

        // The tuple is evaluated from left to right: the first call collapses the needle, and the
        // second must find nothing left to do.
        Assert.Equal((true, false), (RemoveUnwantedTriangles.RemoveNeedle(data), RemoveUnwantedTriangles.RemoveNeedle(data)));
        Assert.Equal(4, data.faces.Count);
        AssertLinked(data);
    }

    /// <summary>A corner half a thousandth of the size below a face is a corner: dropping it would leave it outside.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hull_keeps_a_vertex_that_lies_nearly_flat_even_when_asked_to_drop_flat_ones(bool removeUnwantedTriangles)
    {
        HashSet<MyVector3> points = [default, MyVector3.Right, MyVector3.Up, MyVector3.Forward, new(0.3f, -0.0005f, 0.3f)];
        var hull = _ConvexHull.Iterative_3D(points, removeUnwantedTriangles)!;

        Assert.Equal(6, hull.faces.Count);
        // The unit tetrahedron has volume 1/6 and the low corner adds 0.0005/6, about 0.00008.
        // Losing that corner would exceed the tolerance of 0.00001.
        Assert.Equal((1 + 0.0005) / 6, Volume(hull.ToMesh()), 0.00001);
    }

    /// <summary>
    /// The finite rows fit 25 collapses times the factor, rounded down: 0.04 gives 1, while 0.03
    /// gives 0.75 and so none. An infinite factor must leave the mesh as it is.
    /// </summary>
    [Theory]
    [InlineData(0.03f, 0)]
    [InlineData(0.04f, 1)]
    [InlineData(1, 25)]
    [InlineData(float.PositiveInfinity, 0)]
    public void The_mesh_collider_is_simplified_by_the_factor_and_restored(float factor, int collapses)
    {
        using var game = new TestGame();
        var (rock, mesh) = (new SceneObject("rock"), Hull(OnSphere(1, 80).Select(p => p * 5)).ToMesh());
        // The test never gives the collider a mesh, yet expects this very object back after Reset,
        // so the model needs it before the collider is added.
        rock.AddComponent<Model>().Mesh = mesh;
        var collider = rock.AddComponent<MeshCollider>();
        var optimizer = rock.AddComponent<MeshColliderOptimizer>();

        optimizer.SimplifyMeshCollider(new() { optimizationFactor = factor });
        // A collapse removes two faces of three indices each, hence 6 entries.
        Assert.Equal(mesh.Triangles.Length - 6 * collapses, collider.Mesh!.Triangles.Length);
        Assert.InRange(Volume(collider.Mesh) / Volume(mesh), 0.85, 1.01);
        optimizer.Reset();
        Assert.Same(mesh, collider.Mesh);
    }

    [Fact]
    public void Polygon_paths_share_the_tolerance_keep_their_last_corner_and_are_restored()
    {
        using var game = new TestGame();
        Vector2[] bump = [new(0, 0), new(2, 0.7f), new(4, 0)];
        Vector2[] closed = [new(0, 0), new(2, 0.1f), new(4, 0), new(4, 4), new(0, 4), new(0, 0)];
        var collider = new SceneObject("wall").AddComponent<PolygonCollider2D>();
        collider.Paths = [bump, closed];
        var optimizer = collider.SceneObject.AddComponent<PolygonColliderOptimizer>();

        optimizer.OptimizePolygonCollider(1);
        // With the same factor the corner 0.7 high stays and the one 0.1 high goes. The closed
        // path keeps its last point, although it repeats the first.
        Assert.Equal([bump, [closed[0], .. closed[2..]]], collider.Paths);
        optimizer.Reset();
        Assert.Equal([bump, closed], collider.Paths);
    }

    /// <summary>Every side is used once each way, and corners less sides plus faces make the given number.</summary>
    private static void AssertSurface(HalfEdgeData3 data, int eulerCharacteristic)
    {
        var sides = data.faces.SelectMany(face => face.Edges).Select(e => (e.Start, e.End)).ToList();
        Assert.Equal(sides.Count, sides.Distinct().Count());
        Assert.Equal(sides.ToHashSet(), sides.Select(side => (side.End, side.Start)).ToHashSet());
        var corners = sides.Select(side => side.Start).Distinct().Count();
        // Halving the count is right only after the checks above have shown that each side occurs
        // once each way. For 40,000 faces it gives 20,000 − 60,000 + 40,000 = 0.
        Assert.Equal(eulerCharacteristic, corners - sides.Count / 2 + data.faces.Count);
    }
}
