/*
 * Checks the yes-or-no tests and the crossing points of rays, segments, planes and triangles in
 * the plane on small figures whose answers can be worked out by hand.
 */
using static Lumora.ComputationalGeometry._Intersections;

namespace Lumora.ComputationalGeometry.Tests;

public class IntersectionTests
{
    /// <summary>
    /// The line y = 1 with its front facing up, so a start height above 1 is in front and one below
    /// is behind.
    /// </summary>
    private static readonly Plane2 Floor = new(new(0, 1), new(0, 1));

    /// <summary>
    /// From height 3 only a falling ray hits: a level one runs parallel. From height 0 the rising
    /// ray does reach the line, but from behind, so it counts as a miss.
    /// </summary>
    [Theory]
    [InlineData(3, -1, true)]
    [InlineData(3, 1, false)]
    [InlineData(3, 0, false)]
    [InlineData(0, -1, false)]
    [InlineData(0, 1, false)]
    public void A_ray_hits_only_the_front_of_a_plane_ahead_of_it(float height, float climb, bool hits) =>
        Assert.Equal(hits, RayPlane(Floor, new(new(0, height), new(1, climb))));

    [Fact]
    public void Rays_segments_and_planes_meet_a_plane_at_one_point()
    {
        var crossing = new MyVector2(2, 1);
        // This is the line x + y = 3, which the ray and the segment below also follow, so each
        // meets y = 1 at x = 2.
        var slope = new Plane2(new(0, 3), MyVector2.Normalize(new(1, 1)));

        Assert.True(GetRayPlaneIntersectionPoint(Floor, new(new(0, 3), new(1, -1))).Equals(crossing));
        Assert.True(GetLinePlaneIntersectionPoint(Floor, new Edge2(new(0, 3), new(3, 0))).Equals(crossing));
        Assert.True(GetPlanePlaneIntersectionPoint(Floor, slope).Equals(crossing));
        // The second segment stops at height 2, short of the floor.
        Assert.Equal((true, false), (LinePlane(Floor, new(new(0, 3), new(3, 0))), LinePlane(Floor, new(new(0, 3), new(1, 2)))));
        Assert.Equal((true, false), (PlanePlane(Floor, slope), PlanePlane(Floor, new(default, -Floor.normal))));
    }

    /// <summary>
    /// In order: wholly inside, across the left side, touching only at the corner (4, 0), apart
    /// though the bounding boxes overlap, and apart with separate boxes.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(-0.5f, 1, true, false)]
    [InlineData(4, 0, true, false)]
    [InlineData(3, 3, false, false)]
    [InlineData(9, 9, false, false)]
    public void Triangles_meet_when_they_nest_cross_or_touch(float x, float y, bool meet, bool nest)
    {
        Triangle2 large = new(new(0, 0), new(0, 4), new(4, 0)), small = new(new(x, y), new(x, y + 1), new(x + 1, y - 0.5f));

        Assert.Equal(meet, TriangleTriangle(large, small, do_AABB_test: true));
        // Swapping the triangles and skipping the box test must not change the answer.
        Assert.Equal(meet, TriangleTriangle(small, large, do_AABB_test: false));
        Assert.Equal(nest, IsTriangleInsideTriangle(small, large));
    }

    [Fact]
    public void The_super_triangle_is_clockwise_and_holds_every_point()
    {
        var points = Flat.Points(-3, 1, 5, 1, 5, 4, -3, 4);
        var around = _Geometry.GenerateSupertriangle([.. points]);

        Assert.True(_Geometry.IsTriangleOrientedClockwise(around.p1, around.p2, around.p3));
        Assert.All(points, p => Assert.True(PointTriangle(around, p, includeBorder: true)));
    }
}
