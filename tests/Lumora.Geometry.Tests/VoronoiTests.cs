using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class VoronoiTests
{
    /// <summary>Sites of every kind, crowded ones included.</summary>
    private static readonly Gen<MyVector2[]> Sites = Gen.OneOf(
        Gen.OneOf([.. Kinds.All.Select(Kinds.Of)]), Clouds, Crowds.Select(crowd => crowd.Points));

    /// <summary>
    /// Every site beside an inner Delaunay edge has a cell of its own, holding one edge for each such Delaunay edge, however near
    /// another site it is, and which each of its edges finds; the other sites, whose two sides both lie on the hull, have none.
    /// </summary>
    [Fact]
    public void Every_site_gets_a_cell_of_its_own() => Sites.Holds(AssertCellsOfTheirOwn);

    /// <summary>Sites that once shared a cell, and whose edges then found the other's: the first and last sites are 1e-6 apart.</summary>
    [Fact]
    public void Sites_nearer_than_the_tolerance_have_a_cell_each()
    {
        MyVector2[] sites = [.. Points(
            0.30046225f, 0.12243112f, 0.12667222f, 0.37088594f, 0.8729634f, 0.4763073f, 0.3004625f, 0.12243015f)];

        AssertCellsOfTheirOwn(sites);
        Assert.Equal(4, _Voronoi.DelaunyToVoronoi([.. sites]).Count);
    }

    /// <summary>
    /// No site is nearer a cell's corner than the cell's own: up to the rounding of the corner to floats, which is far out for the
    /// thin faces along the hull.
    /// </summary>
    [Fact]
    public void No_site_is_nearer_to_a_cell_corner_than_its_own() => Sites.Holds(sites =>
    {
        foreach (var edge in _Voronoi.DelaunyToVoronoi([.. sites]).SelectMany(cell => cell.edges))
        {
            var own = Distance(edge.sitePos, edge.p1);
            Assert.Equal(sites.Min(site => Distance(site, edge.p1)), own, 1e-6 * (1 + own));
        }
    });

    /// <summary>
    /// The tips of a double cone over a rim of 20,000 points have a closed cell each: cells once stopped at 10,001 edges.
    /// </summary>
    [Fact]
    public void A_cell_on_a_surface_has_an_edge_for_each_face_around_its_site()
    {
        const int rim = 20_000;
        var (top, bottom) = (new MyVector3(0, 1, 0), new MyVector3(0, -1, 0));
        var mesh = new HalfEdgeData3();
        for (var i = 0; i < rim; i++)
        {
            mesh.AddTriangle(top, Rim(i + 1), Rim(i));
            mesh.AddTriangle(bottom, Rim(i), Rim(i + 1));
        }

        mesh.ConnectAllEdgesFast();
        using var game = new TestGame();

        var cells = _Voronoi.Delaunay3DToVoronoi(mesh);

        Assert.Equal(rim + 2, cells.Count);
        Assert.All(cells.Where(cell => cell.sitePos == top || cell.sitePos == bottom), cell =>
        {
            Assert.Equal(rim, cell.edges.Count);
            Assert.Equal(cell.edges.Select(e => e.p2), [.. cell.edges.Skip(1).Select(e => e.p1), cell.edges[0].p1]);
        });
        Assert.Empty(game.Logged);

        static MyVector3 Rim(int i) => new(float.Cos(float.Tau * (i % rim) / rim), 0, float.Sin(float.Tau * (i % rim) / rim));
    }

    private static void AssertCellsOfTheirOwn(MyVector2[] sites)
    {
        var cells = _Voronoi.DelaunyToVoronoi([.. sites]);
        var inner = _Delaunay.PointByPoint([.. sites], new())?.edges.Where(e => e.oppositeEdge is not null).ToList() ?? [];
        var expected = inner.GroupBy(e => e.prevEdge.v.position).ToDictionary(group => group.Key, group => group.Count());

        Assert.Equal(expected.Count, cells.Count);
        Assert.All(cells, cell =>
        {
            Assert.All(cell.edges, edge =>
            {
                Assert.Equal(cell.sitePos, edge.sitePos);
                Assert.Same(cell, DelaunayToVoronoiAlgorithm.TryFindCell(edge, cells));
            });
            Assert.Equal(expected.GetValueOrDefault(cell.sitePos), cell.edges.Count);
        });
    }

    private static double Distance(MyVector2 a, MyVector2 b) => double.Hypot((double)a.x - b.x, (double)a.y - b.y);
}
