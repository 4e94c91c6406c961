/*
 * Checks the small building blocks of the geometry library against hand-worked answers: tolerant
 * equality, angles, intersection tests, a heap and the links of half-edge meshes. The tests share
 * no state and each builds its own input; only the heap test draws random keys. The half-edge
 * tests set up links by hand or through the library and then count or walk them, and two of them
 * read TestGame's log to see whether a walk gave up.
 */
using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class PrimitiveTests
{
    [Fact]
    public void Points_are_equal_within_the_tolerance_but_collections_keep_them_apart()
    {
        // The tolerance holds for each axis and not for the distance: near is about 0.0000127 from
        // the origin and still equal, while a point 0.00001 away along x is not.
        MyVector2 origin = default, near = new(0.000009f, -0.000009f);
        Assert.True(origin.Equals(near));
        Assert.False(origin.Equals(new MyVector2(0.00001f, 0)));
        // IndexOf goes through the default equality comparer, which must keep apart the points
        // that a direct Equals call takes as one.
        Assert.Equal(-1, new List<MyVector2> { origin }.IndexOf(near));
        Assert.Equal(-1, new List<MyVector3> { default }.IndexOf(near.ToMyVector3_Yis3D()));
        Assert.Equal(-1, new List<Triangle2> { default }.IndexOf(new(near, near, near)));
    }

    [Theory]
    [InlineData(0, 1, 0.5f, 0.5f)]
    [InlineData(0, -1, 1.5f, 1.5f)]
    [InlineData(-1, 0, 1, 1)]
    [InlineData(1, 0, 2, 0)]
    public void Angles_are_measured_counter_clockwise(float x, float y, float halfTurns2D, float halfTurns3D)
    {
        // The overloads differ for equal directions: in the last row (1, 0) against itself is a
        // full turn of 2π in 2D but 0 in 3D.
        Assert.Equal(halfTurns2D * MathF.PI, MathUtility.AngleFromToCCW(new MyVector2(1, 0), new(x, y)), 1e-5);
        Assert.Equal(halfTurns3D * MathF.PI, MathUtility.AngleFromToCCW(MyVector3.Right, new(x, y, 0), MyVector3.Forward), 1e-5);
    }

    [Fact]
    public void Borders_count_only_when_asked_for()
    {
        var t = new Triangle2(new(0, 0), new(1, 0), new(0, 1));
        foreach (var border in new[] { true, false })
        {
            // The point is a corner, and the two sides below meet only in that corner, so both
            // answers hang on the flag alone.
            Assert.Equal(border, _Intersections.PointTriangle(t, t.p2, border));
            Assert.Equal(border, _Intersections.LineLine(new(t.p1, t.p2), new(t.p2, t.p3), border));
        }

        // The circle has its centre at (0.5, 0.5) and passes through (1, 1); the point tested is
        // about 0.000007 outside it and must still count as on the edge.
        Assert.Equal(IntersectionCases.IsOnEdge, _Intersections.PointCircle(t.p1, t.p2, t.p3, new(1.00001f, 1)));
        Assert.True(_Geometry.IsQuadrilateralConvex(t.p1, t.p2, new(1, 1), t.p3));
        Assert.False(_Geometry.IsQuadrilateralConvex(t.p1, t.p2, t.p3, new(0.2f, 0.2f)));
    }

    /// <summary>
    /// The polygon is a diamond, and (0, 0) is level with its corners (2, 0) and (-2, 0). A level
    /// ray meets two sides at such a corner; counting both would make the crossings even and put
    /// the point outside. From (-3, 0) a ray to the right passes two corners, which must again come
    /// out even.
    /// </summary>
    [Theory]
    [InlineData(0, 0.01f, true)]
    [InlineData(0, 0, true)]
    [InlineData(-3, 0, false)]
    [InlineData(1, -0.01f, true)]
    [InlineData(0, 2, false)]
    public void A_vertex_in_line_with_the_point_is_counted_once(float x, float y, bool inside) =>
        Assert.Equal(inside, _Intersections.PointPolygon(Points(2, 0, 0, 1, -2, 0, 0, -1), new(x, y)));

    [Fact]
    public void The_heap_gives_the_greatest_first_after_keys_change() => Gen.Select(Gen.Int, Gen.Int).Array[1, 50].Holds(keys =>
    {
        var heap = new Heap<QEM_Edge>(keys.Length);
        var side = Solid.Cube().edges.First();
        var items = keys.Select(key => new QEM_Edge(side, default, default) { qem = key.Item1 }).ToList();
        items.ForEach(heap.Add);
        foreach (var (item, key) in items.Zip(keys))
        {
            // Each change is followed at once by its update, so no more than one key is out of
            // place at a time.
            item.qem = key.Item2;
            heap.UpdateItem(item);
        }

        // The heap's greatest item is the one with the smallest qem, hence the ascending order.
        // Reading the second sequence empties the heap, so it can be read only once.
        Assert.Equal(items.Select(item => item.qem).Order(), items.Select(_ => heap.RemoveFirst().qem));
    });

    [Theory]
    [InlineData(HalfEdgeData3.ConnectOppositeEdges.Precise, 2)]
    [InlineData(HalfEdgeData3.ConnectOppositeEdges.Fast, 0)]
    public void Only_precise_pairing_bridges_a_tiny_gap(HalfEdgeData3.ConnectOppositeEdges mode, int paired)
    {
        // The gap straddles a border between two cells of the spatial hash.
        const float Left = 0.5f / 1024 - 0.000002f, Right = Left + 0.000005f;
        var mesh = new MyMesh
        {
            vertices = [new(Left, 0, 0), new(Left, 1, 0), new(-1, 0, 0), new(Right, 1, 0), new(Right, 0, 0), new(1, 0, 0)],
            triangles = [0, 1, 2, 3, 4, 5],
        };
        var data = new HalfEdgeData3(mesh, mode);
        Assert.Equal(paired, data.edges.Count(e => e.oppositeEdge is not null));
        // Six half-edges less the one shared side make 5, even in the fast mode, where no opposite
        // links exist to tell that the two sides are one.
        Assert.Equal(5, data.GetUniqueEdges().Count);
    }

    /// <summary>
    /// A cube has 8 corners; 6 faces with 4 corners each make 24, and 12 triangles with 3 each make
    /// 36.
    /// </summary>
    [Theory]
    [InlineData(MyMesh.MeshStyle.SoftEdges, 8)]
    [InlineData(MyMesh.MeshStyle.HardAndSoftEdges, 24)]
    [InlineData(MyMesh.MeshStyle.HardEdges, 36)]
    public void The_mesh_style_decides_which_corners_are_shared(MyMesh.MeshStyle style, int vertices) =>
        Assert.Equal(vertices, Solid.Cube().ConvertToMyMesh("cube", style).vertices.Count);

    [Fact]
    public void Turning_round_the_centre_of_twelve_hundred_faces_finds_every_one_and_broken_links_end_the_turn()
    {
        using var game = new TestGame();
        const int Faces = 1_200;
        var disc = new HalfEdgeData3();
        for (var k = 0; k < Faces; k++)
        {
            // Face k leaves the centre towards point k + 1 and face k + 1 comes back from there,
            // so each spoke is used once each way and can be paired.
            disc.AddTriangle(default, Around(k + 1), Around(k));
        }

        disc.ConnectAllEdgesFast();
        var centre = disc.verts.First(v => v.position == default);
        var spokes = disc.edges.Where(e => e.End == default).ToHashSet();
        var found = centre.GetEdgesPointingToVertex();
        Assert.Equal(Faces, found.Count);
        Assert.Equal(spokes, found);
        Assert.Empty(game.Logged);

        // Halfway round, a link leads back to the second spoke, so the turn goes round without reaching its start.
        var turn = new List<HalfEdge3> { centre.edge.prevEdge };
        while (turn.Count < Faces / 2)
        {
            turn.Add(turn[^1].oppositeEdge!.prevEdge);
        }

        turn[^1].oppositeEdge = turn[0].oppositeEdge;
        Assert.Empty(centre.GetEdgesPointingToVertex());
        Assert.Equal(spokes, centre.GetEdgesPointingToVertex(disc));
        Assert.All(game.Logged, entry =>
            Assert.Equal(new LogEntry(LogLevel.Warning, "Stuck in infinite loop when getting all edges around a vertex"), entry));
        // Each of the two calls after the break warns once; the check above would also pass on an
        // empty log.
        Assert.Equal(2, game.Logged.Count);

        // The last face ends at the very corner that the first starts from, so that the turn closes exactly.
        static MyVector3 Around(int k) => new(MathF.Cos(MathF.Tau * (k % Faces) / Faces), 0, MathF.Sin(MathF.Tau * (k % Faces) / Faces));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(100_002, 0)]
    [InlineData(1, 1)]
    [InlineData(100_002, 7)]
    public void A_face_gives_its_whole_loop_however_long_and_null_when_the_loop_misses_its_start(int cycle, int tail)
    {
        // The last half-edge leads back to the one after the tail, which is the face's own first only without a tail.
        using var game = new TestGame();
        var loop = Enumerable.Range(0, tail + cycle).Select(_ => new HalfEdge3(new(default))).ToList();
        foreach (var (from, to) in loop.Zip(loop.Skip(1)))
        {
            from.nextEdge = to;
        }

        // With a tail of 1 and a cycle of 1, the first half-edge leads to the second and the
        // second to itself, so a walk from the first never returns to it.
        loop[^1].nextEdge = loop[tail];
        var face = new HalfEdgeFace3(loop[0]);
        if (tail == 0)
        {
            Assert.Equal(loop, face.GetEdges());
            Assert.Empty(game.Logged);
        }
        else
        {
            Assert.Null(face.GetEdges());
            Assert.Equal([new LogEntry(LogLevel.Warning, "Stuck in infinite loop when getting all edges from a face")], game.Logged);
        }
    }
}
