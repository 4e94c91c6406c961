using CsCheck;
using Engine.Rendering;
using static Lumora.ComputationalGeometry.Tests.Solid;

namespace Lumora.ComputationalGeometry.Tests;

public sealed class CutTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Both_halves_of_a_tilted_cut_through_a_stretched_object_are_closed_and_add_up() => Spheres.Holds(points =>
    {
        var whole = Hull(points).ToMesh();
        var scale = new Vector3(Rng.Range(0.5f, 3), Rng.Range(0.5f, 3), Rng.Value < 0.2f ? -1 : 1);
        AssertPieces(whole, 2, Cut(whole, Rng.OnSphere * 0.1f, Rng.OnSphere, scale));
    });

    [Theory, InlineData(1e-4f), InlineData(1e4f)]
    public void Halves_of_tiny_and_huge_objects_are_closed_and_add_up(float k) => Spheres.Holds(points =>
    {
        var whole = Hull([.. points.Select(p => p * k)]).ToMesh();
        var scale = new Vector3(Rng.Range(0.5f, 3), Rng.Range(0.5f, 3), Rng.Value < 0.2f ? -1 : 1);
        AssertPieces(whole, 2, Cut(whole, Rng.OnSphere * (0.1f * k), Rng.OnSphere, scale));
    });

    [Theory, InlineData(1e-4f), InlineData(1f), InlineData(1e4f)]
    public void Slivers_between_a_corner_just_off_the_plane_and_the_cut_are_covered_once(float k)
    {
        // The first corner lies just beyond the tolerance below the plane. A cut point within the tolerance of it was merged
        // into it, so the cut's outline ran through it, while the slivers between it and the other cut points near it stayed on
        // the inside half, lying where the cap does: the cap covered them a second time.
        MyVector3[] corners =
        [
            new(-0.31950876f, 0.67036784f, 0.6697172f), new(0.08990591f, 0.83690006f, 0.5399215f),
            new(-0.03820994f, 0.9395735f, 0.34020817f), new(-0.537395f, 0.80575454f, 0.24893022f),
            new(-0.9432166f, -0.29649463f, -0.14977789f), new(0.7918943f, -0.2537103f, 0.5554588f),
        ];
        var whole = Hull([.. corners.Select(c => c * k)]).ToMesh();
        var pieces = Cut(
            whole, k * new Vector3(-0.096602134f, -0.014810416f, 0.021182096f), new(0.59699214f, 0.49558598f, 0.6308683f),
            new(0.9030032f, 1.6346463f, -1));
        AssertPieces(whole, 2, pieces);
    }

    [Theory, InlineData(1e-4f), InlineData(1f), InlineData(1e4f)]
    public void Corners_nearer_each_other_than_the_tolerance_leave_the_halves_closed(float k)
    {
        // The first two corners lie 1.9e-5 times k apart, within the tolerance that the halves' sides are paired by, and far from the
        // plane. Kept apart, the slivers between them were taken for pieces with a side of no length and dropped, which left
        // a hole.
        MyVector3[] corners =
        [
            new(-0.5115233f, -0.36649725f, -0.7771896f), new(-0.51153284f, -0.36648065f, -0.77719116f),
            new(0.5203215f, 0.09853615f, -0.8482666f), new(0.54037994f, -0.7704574f, -0.33820856f),
            new(-0.2707562f, 0.24273773f, 0.93154144f), new(-0.8557116f, -0.51623076f, -0.035545588f),
            new(0.37646824f, -0.639405f, -0.6703975f),
        ];
        var whole = Hull([.. corners.Select(c => c * k)]).ToMesh();
        var pieces = Cut(
            whole, k * new Vector3(0.090505004f, -0.009269247f, -0.041508127f), new(-0.58216166f, 0.42033336f, 0.695994f),
            new(0.673697f, 2.7802134f, 1));
        AssertPieces(whole, 2, pieces);
    }

    [Fact]
    public void A_corner_just_beyond_the_tolerance_from_the_plane_leaves_both_halves_closed()
    {
        // The first point lies 1.2e-5 above the plane, and its steep sides meet the plane within the tolerance of it and of
        // each other, though not all of one another. A tilted cut of a hull of 43 points once left a hole in the outside half
        // there; these are that corner and its neighbours.
        MyVector3[] corner =
        [
            new(0.62173194f, 0.530959f, 0.57578814f), new(-0.21785362f, 0.33151546f, 0.9179528f),
            new(-0.19251454f, -0.045064546f, 0.9802588f), new(0.5325407f, 0.79130244f, 0.3004011f),
            new(0.03273033f, 0.83357257f, 0.5514395f), new(0.8280167f, -0.0015381112f, 0.5607014f),
            new(0.9541675f, 0.22251107f, -0.20013309f), new(0.81102204f, 0.55643207f, -0.1806283f),
            new(0.42942366f, -0.43608704f, 0.79083717f),
        ];
        var whole = Hull(corner).ToMesh();
        var pieces = Cut(
            whole, new(-0.0007906146f, -0.096987695f, -0.024346722f), new(0.0022983567f, -0.50260246f, 0.8645146f),
            new(0.9476292f, 1.7665381f, 1));
        AssertPieces(whole, 2, pieces);
    }

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(1, -1, 0, 0)]
    [InlineData(1, 1, 1, 1 / 6f)]
    [InlineData(1, 1, 2, 0)]
    public void A_cut_may_pass_through_vertices_and_along_edges(float x, float y, float z, float shift)
    {
        var cube = Cube().ToMesh();
        var pieces = Cut(cube, new(shift), new(x, y, z), Vector3.One)!;
        AssertPieces(cube, 2, pieces);
        Assert.Equal(["Outside mesh", "Inside mesh"], pieces.Select(piece => piece.Name));
    }

    [Fact]
    public void Separate_bodies_become_separate_pieces_and_a_miss_gives_none()
    {
        var pair = Cube();
        pair.MergeMesh(Hull(Cube().verts.Select(v => v.position + new MyVector3(3, 0, 0))));
        AssertPieces(pair.ToMesh(), 4, Cut(pair.ToMesh(), default, Vector3.UnitY, Vector3.One));
        Assert.Null(Cut(pair.ToMesh(), new(0, 0.5f, 0), Vector3.UnitY, Vector3.One));
    }

    [Fact]
    public void A_U_cut_across_both_arms_gives_two_tips_and_a_base()
    {
        var outline = Flat.Points(0, 0, 3, 0, 3, 3, 2, 3, 2, 1, 1, 1, 1, 3, 0, 3);
        var prism = new HalfEdgeData3();
        foreach (var (a, b, c) in _EarClipping.Triangulate(outline)!)
        {
            prism.AddTriangle(Top(a), Top(b), Top(c));
            prism.AddTriangle(Bottom(a), Bottom(c), Bottom(b));
        }

        foreach (var (a, b) in Flat.Sides(outline))
        {
            prism.AddTriangle(Top(a), Top(b), Bottom(a));
            prism.AddTriangle(Top(b), Bottom(b), Bottom(a));
        }

        AssertPieces(prism.ToMesh(), 3, Cut(prism.ToMesh(), new(0, 0, 2), Vector3.UnitZ, Vector3.One));
        AssertPieces(prism.ToMesh(), 2, Cut(prism.ToMesh(), new(0, 0.3f, 0), Vector3.UnitY, Vector3.One));

        static MyVector3 Top(MyVector2 p) => p.ToMyVector3_Yis3D(1);
        static MyVector3 Bottom(MyVector2 p) => p.ToMyVector3_Yis3D();
    }

    [Theory]
    [InlineData(8, 1, 0, 0.1f, 0, 1, 0)]
    [InlineData(8, 1e-4f, 0, 0.1f, 0, 1, 0)]
    [InlineData(8, 1e4f, 0, 0.1f, 0, 1, 0)]
    [InlineData(8, 1, 0, 0, 0, 1, 0)]
    [InlineData(8, 1, 0, 0, 1, 0, 0)]
    [InlineData(8, 1, 0.65f, 0, 1, 0, 0)]
    [InlineData(8, 1, 0, 0.05f, 0.3f, 1, 0.2f)]
    [InlineData(200, 1e-3f, 0, 0.02f, 0.2f, 1, 0.1f)]
    [InlineData(200, 1, 0, 0.02f, 0.2f, 1, 0.1f)]
    public void A_ring_cut_in_two_gives_two_closed_pieces(int grid, float scale, float x, float y, float nx, float ny, float nz)
    {
        // Across the ring's hole the section is one outline inside another; a plane along the axis cuts two apart, and one that
        // touches the hole's rim at a corner cuts two that meet there.
        var torus = Surfaces.Torus(grid, grid, scale).ConvertToEngineMesh(generateNormals: false);
        AssertPieces(torus, 2, Cut(torus, new Vector3(x, y, 0) * scale, Vector3.Normalize(new(nx, ny, nz)), Vector3.One));
    }

    [Fact]
    public void Any_plane_through_a_ring_of_any_size_leaves_closed_pieces_that_add_up()
    {
        // Planes at every angle and height, so that some cross the hole, some the tube alone, and some pass near corners.
        var planes = Gen.Select(Gen.Int[-4, 4], Gen.Float[-1, 1], Gen.Float[-1, 1], Gen.Float[-1, 1], Gen.Float[0, 1.3f]);
        planes.Holds(plane =>
        {
            var (power, nx, ny, nz, distance) = plane;
            var normal = new Vector3(nx, ny, nz);
            if (normal.LengthSquared() is < 0.01f or > 1)
            {
                return;
            }

            var scale = MathF.Pow(10, power);
            var torus = Surfaces.Torus(16, 8, scale).ConvertToEngineMesh(generateNormals: false);
            normal = Vector3.Normalize(normal);
            if (Cut(torus, normal * distance * scale, normal, Vector3.One) is { } pieces)
            {
                AssertPieces(torus, pieces.Count, pieces);
            }
        });
    }

    [Theory, InlineData(1e-4f), InlineData(1f), InlineData(1e4f)]
    public void A_plane_touching_the_tube_near_two_corners_caps_each_part_of_the_section_once(float scale)
    {
        // The plane through the middle touches the tube at its top and its bottom, each within a hair of a corner, so the
        // section's outline and its hole meet at those two corners and the section is two crescents. Clipped as an outline
        // with a hole, the cap folded over itself there.
        var torus = Surfaces.Torus(16, 8, scale).ConvertToEngineMesh(generateNormals: false);
        var normal = Vector3.Normalize(new(0.24880981f, 0.8331268f, 5f / 31));
        var pieces = Cut(torus, default, normal, Vector3.One);
        AssertPieces(torus, pieces!.Count, pieces);
    }

    [Fact]
    public void Nested_rings_and_a_ball_with_three_cavities_are_capped_by_the_outline_around_each_hole()
    {
        var rings = Surfaces.Torus(24, 8);
        rings.MergeMesh(Surfaces.Torus(48, 8, radius: 2));
        rings.MergeMesh(Surfaces.Torus(72, 8, radius: 3));
        var nested = rings.ConvertToEngineMesh(generateNormals: false);
        AssertPieces(nested, 6, Cut(nested, new(0, 0.1f, 0), Vector3.UnitY, Vector3.One));

        var ball = Surfaces.Sphere(3, 2);
        foreach (var at in (MyVector3[])[new(-1, 0, 0), new(0.5f, 0, 0.85f), new(0.5f, 0, -0.85f)])
        {
            ball.MergeMesh(Surfaces.Cavity(Surfaces.Sphere(2, 0.4f), at));
        }

        // The walls of the cavities meet the ball's only in the caps, which make one piece of them on each side.
        var hollow = ball.ConvertToEngineMesh(generateNormals: false);
        AssertPieces(hollow, 2, Cut(hollow, new(0, 0.1f, 0), Vector3.UnitY, Vector3.One));
    }

    [Fact]
    public void A_piece_of_fifty_thousand_faces_comes_out_whole_beside_a_small_one()
    {
        // A flat grid of 51,200 faces, and a single face apart from it.
        const int Cells = 160;
        var sheet = new HalfEdgeData3();
        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                sheet.AddTriangle(Grid(i, j), Grid(i, j + 1), Grid(i + 1, j));
                sheet.AddTriangle(Grid(i + 1, j), Grid(i, j + 1), Grid(i + 1, j + 1));
            }
        }

        var single = sheet.AddTriangle(new MyVector3(5, 0, 0), new(5, 0, 1), new(6, 0, 0));
        sheet.ConnectAllEdgesFast();
        var pieces = new HashSet<HalfEdgeFace3>(sheet.faces);

        var islands = CutMeshWithPlane.SeparateMeshIslands(sheet);
        Assert.Equal([1, 2 * Cells * Cells], islands.Select(island => island.faces.Count).Order());
        Assert.Equal(pieces, islands.SelectMany(island => island.faces).ToHashSet());
        Assert.Contains(islands, island => island.faces.SetEquals([single]));

        static MyVector3 Grid(int i, int j) => new(i / (float)Cells, 0, j / (float)Cells);
    }

    [Fact]
    public void A_loop_of_twenty_thousand_cut_edges_is_chained_whole_beside_a_small_one()
    {
        const int Corners = 20_003;
        var ring = Enumerable.Range(0, Corners)
            .Select(k => new MyVector3(MathF.Cos(MathF.Tau * k / Corners), 0, MathF.Sin(MathF.Tau * k / Corners))).ToList();
        var small = Flat.Square(5, 0, 1).Select(p => p.ToMyVector3_Yis3D()).ToList();
        var cut = new HalfEdgeData3();
        var edges = new[] { ring, small }.SelectMany(loop => loop.Select((p, k) =>
            cut.AddTriangle(default, p, loop[(k + 1) % loop.Count]).edge.prevEdge)).ToHashSet();

        var loops = CutMeshWithPlane.IdentifySeparateHoles([.. edges]);
        Assert.Equal([small.Count, Corners], loops.Select(loop => loop.Count).Order());
        Assert.Equal(edges, loops.SelectMany(loop => loop).ToHashSet());
        Assert.All(loops, loop => Assert.All(loop.Zip([.. loop[1..], loop[0]]), pair => Assert.Equal(pair.First.End, pair.Second.Start)));
    }

    private static List<Mesh>? Cut(Mesh mesh, Vector3 at, Vector3 normal, Vector3 scale)
    {
        SceneObject body = new("body"), knife = new("knife");
        body.AddComponent<Model>().Mesh = mesh;
        body.AddComponent<MeshRenderer>();
        body.Transform.LocalScale = scale;
        knife.Transform.SetWorldPose(at, Quaternion.Between(Vector3.UnitY, normal));
        return CutMeshWithPlane.CutMesh(body.Transform, new(knife.Transform));
    }

    /// <summary>Every piece is closed, each side used once each way, and the pieces' volumes add up to the whole's.</summary>
    private static void AssertPieces(Mesh whole, int count, List<Mesh>? pieces)
    {
        Assert.Equal(count, pieces!.Count);
        Assert.All(pieces, piece =>
        {
            var sides = piece.Triangles.Select(i => piece.Vertices[i]).Chunk(3)
                .SelectMany(t => new (Vector3, Vector3)[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToList();
            Assert.Equal(sides.Count, sides.Distinct().Count());
            Assert.Equal(sides.ToHashSet(), sides.Select(side => (side.Item2, side.Item1)).ToHashSet());
            Assert.True(Volume(piece) > 0);
        });
        Assert.Equal(1, pieces.Sum(Volume) / Volume(whole), 1e-5);
    }
}
