/*
 * Checks casts against two kinds of collider whose shape needs care: flat outlines with a hole,
 * and a terrain made of a grid of heights. Expected distances follow from the authored positions
 * and scales. The flat casts go through PhysicsWorld2D and see all colliders, while the terrain
 * rays are put to the one Hill collider directly.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class FlatAndTerrainCastTests : IDisposable
{
    private readonly TestGame game = new("""
        test:
          type: Scene
          children:
            Disc: {position: [10, 0, 7], scale: 2, CircleCollider2D: {}}
            Frame: {PolygonCollider2D: {paths: [[[-3, -3], [3, -3], [3, 3], [-3, 3]], [[-1, -1], [1, -1], [1, 1], [-1, 1]]]}}
            Hill: {position: [-2, 1, -2], scale: [2, 3, 2], HeightFieldCollider: {heights: [[0, 0, 0], [0, 1, 0], [0, 0, 0]]}}
        """);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Frame is solid from 1 to 3 on either side of its hole, and Disc reaches from 9 to 11; its z
    /// of 7 plays no part. From -5 the line meets them at -3 and 9, so at 2 and 14, and Frame
    /// counts once. From 0 it starts in the hole and meets the edge at 1. A line without length
    /// hits at 0 in the solid part and misses in the hole.
    /// </summary>
    [Theory]
    [InlineData(-5, 20, "Frame 2, Disc 14")]
    [InlineData(0, 5, "Frame 1")]
    [InlineData(2, 2, "Frame 0")]
    [InlineData(0, 0, "")]
    [InlineData(12, 20, "")]
    public void A_line_meets_flat_colliders_nearest_first_and_a_hole_is_outside(float from, float to, string expected)
    {
        List<RayHit2D> hits = [];

        PhysicsWorld2D.CastLineAll(new Vector2(from, 0), new Vector2(to, 0), hits);

        Assert.Equal(expected, string.Join(", ", hits.Select(hit => $"{hit.Collider.Name} {hit.Distance}")));
    }

    [Fact]
    public void A_ray_from_any_side_meets_the_point_of_the_hill_that_it_was_aimed_at()
    {
        var hill = game.Find<HeightFieldCollider>("Hill");
        // The grid covers -2 to 2 in x and z, with its peak at 1 + 3 = 4. Cells are two flat
        // triangles, not a curved patch: the last point lies at 0.5 and 0.25 within its cell,
        // where the triangle gives a height of 0.25 and so 1 + 3 * 0.25 = 1.75.
        Vector3[] points =
            [new(0, 4, 0), new(1, 2.5f, 0), new(-0.5f, 2.5f, -0.5f), new(0.5f, 2.5f, 0.5f), new(1.5f, 1, 1.5f), new(1, 1.75f, -1.5f)];
        Vector3[] sides = [new(0, 9, 0), new(2, 9, 0), new(-1, 9, 2), new(1, 9, -3)];

        foreach (var (point, side) in points.SelectMany(point => sides.Select(side => (point, side))))
        {
            Assert.True(hill.CastRay(new Ray(point + side, -side), out var hit), $"{point} from {side}");
            Assert.Equal(side.Length(), hit.Distance, 0.001f);
        }

        // Just past the edge at 2, and then a limit of 4 where the peak is 5 away.
        Assert.False(hill.CastRay(new Ray(new Vector3(2.1f, 9, 0), Vector3.Down), out _));
        Assert.False(hill.CastRay(new Ray(new Vector3(0, 9, 0), Vector3.Down), out _, maxDistance: 4f));
    }
}
