/*
 * Compares what the culling shaders keep with the same choice worked out on the processor. Tests
 * plant scattered points in a Garden, step a frame, and hand each draw to AssertKept, which reads
 * the visible indices back from the card. Other tests cover rendering while nothing is playing and
 * the triangles generated for grass. These tests need a real card, which WindowTests provides as
 * Gpu.
 */
using static Lumora.Foliage.Tests.Garden;

namespace Lumora.Foliage.Tests;

public sealed class CullingTests : WindowTests
{
    // Around the pivot of a post that is 1 wide and 2 high.
    private static readonly float Radius = float.Hypot(1, 2);

    [LinuxFact]
    public void The_card_keeps_the_instances_that_the_processor_finds_in_the_frustum_wherever_camera_and_manager_go()
    {
        using var garden = new Garden(Gpu);
        var places = Scatter(3001, 45);
        garden.Plant(Bush, places);

        // The manager moves, turns and scales along with the camera, so a shader that left out its
        // transform would keep the wrong points.
        foreach (var (yaw, scale, orthographic) in new[] { (0, 1f, false), (130, 1.5f, false), (250, 0.5f, true) })
        {
            (garden.Eye.Transform.EulerAngles, garden.Eye.Orthographic) = (new(5, yaw, 0), orthographic);
            var space = garden.Manager.Transform;
            (space.Position, space.EulerAngles, space.LocalScale) = (new(yaw / 50f, 0, 1), new(0, yaw / 3f, 0), new(scale));

            AssertKept(Assert.Single(garden.Step()), garden, places, 0, 40);
        }
    }

    [LinuxFact]
    public void Each_level_of_detail_keeps_the_visible_instances_of_its_own_range()
    {
        using var garden = new Garden(Gpu);
        var places = Scatter(6001, 55);
        garden.Plant(Tree, places);
        // This frame is drawn before the camera turns, so the checked frame fails if it reuses the
        // earlier result.
        garden.Step();
        garden.Eye.Transform.EulerAngles = new Vector3(0, 40, 0);

        Assert.Collection(
            garden.Step(),
            near => AssertKept(near, garden, places, 0, 10),
            middle => AssertKept(middle, garden, places, 10, 25),
            far => AssertKept(far, garden, places, 25, 50));
    }

    [LinuxFact]
    public void While_not_playing_one_level_shows_everything_and_grass_is_rebuilt_at_each_edit()
    {
        using var garden = new Garden(Gpu);
        var (tree, blades) = (Tree, Blades);
        (tree.previewIndex, tree.instancesLOD[1].castShadows) = (1, true);
        // The camera, manager and renderers are made after Quit, so they begin while nothing is
        // playing.
        Runtime.Quit();
        new SceneObject("Eye").AddComponent<Camera>();
        var manager = new SceneObject("Foliage").AddComponent<FoliageManager>();
        var (trees, grass) = (new FoliageLODInstanceRenderer(tree, manager), new FoliageProceduralRenderer(blades, manager));
        // One distance falls in each range of the tree, so a single draw of 3 instances shows that
        // the ranges are ignored.
        foreach (var distance in new[] { 5, 15, 40 })
        {
            trees.AddSpawnPoint(At(new(0, 0, distance)));
            grass.AddSpawnPoint(At(new(0, 0, distance)));
        }

        trees.Render();
        // Nothing calls Render on the grass: the edit itself has to submit the draw, with 3 points
        // of 10 triangles of 3 corners.
        grass.UpdateSpawnData(0, 2, Color.Red);

        Assert.Collection(
            IndirectDraw.Submitted,
            draw => Assert.Equal((true, 3), (draw.CastsShadows, draw.Arguments.Read<int>()[1])),
            draw => Assert.Equal(3 * 10 * 3, draw.Arguments.Read<int>()[0]));
    }

    [LinuxFact]
    public void Grass_is_generated_for_the_points_in_view_or_else_once_for_all()
    {
        var gpu = new WatchedGpu(Gpu);
        using var garden = new Garden(gpu);
        // The first two points are in view. The others lie behind the eye, far to the side, and
        // too far ahead.
        Vector3[] places = [new(0, 0, 3), new(1, 0, 9), new(0, 0, -30), new(50, 0, 3), new(0, 0, 120)];
        Tufts.applyCulling = false;
        garden.Plant(Blades, places);
        garden.Plant(Tufts, places);
        // Planting has used the card already, so the counts are cleared to cover the next frame
        // alone.
        gpu.Work = default;

        var draws = garden.Step();
        var triangles = BufferOf(draws[0], "_DrawTrianglesBuffer");
        Assert.Equal([[2 * 10 * 3, 1, 0, 0], [5 * 6 * 3, 1, 0, 0]], draws.Select(draw => draw.Arguments.Read<int>()));
        // One dispatch serves the culled blades; the tufts were generated earlier. There is room
        // for 5 points of 10 triangles, and a triangle takes 3 corners of 19 floats of 4 bytes,
        // which is 228.
        Assert.Equal((1, 50, 228), (gpu.Work.Dispatches, triangles.Count, triangles.Stride));

        // Each corner is 19 floats, from its position to the colour of the ground.
        var corners = triangles.Read<float>().Chunk(19).ToList();
        Assert.Equal(60, corners.Count);
        Assert.All(corners, corner => Assert.InRange(places[..2].Min(place => Vector3.Distance(place, new Vector3(corner))), 0, 1.5f));
        // The last eight floats are the white tint and then the gray ground colour that Garden.At
        // gives a point.
        Assert.All(corners, corner => Assert.Equal([1, 1, 1, 1, 0.5f, 0.5f, 0.5f, 1], corner[11..]));

        garden.Eye.Transform.EulerAngles = new Vector3(0, 180, 0);
        Assert.Equal([1 * 10 * 3, 5 * 6 * 3], garden.Step().Select(draw => draw.Arguments.Read<int>()[0]));
    }

    private static void AssertKept(IndirectDraw draw, Garden garden, Vector3[] places, float from, float to)
    {
        var (eye, space, frustum) = (garden.Eye.Transform, garden.Manager.Transform, new Frustum(garden.Eye.ViewProjection));
        // Slack widens or narrows both the sphere and the distance range. Distance is measured
        // from the middle of the near plane, with the lower border included and the upper one not.
        // Using the X scale alone relies on the manager being scaled evenly.
        HashSet<int> Expected(float slack) => [.. Enumerable.Range(0, places.Length).Where(index =>
        {
            var place = space.PointToWorld(places[index]);
            var distance = Vector3.Distance(place, eye.Position + eye.Forward * garden.Eye.NearClip);
            return frustum.Touches(place, Radius * space.LocalScale.X + slack) && distance >= from - slack && distance < to + slack;
        })];

        // No point of the fixture lies so near a border that rounding decides it.
        Assert.Equal(Expected(-1e-4f), Expected(1e-4f));

        var kept = BufferOf(draw, "_VisibleInstanceIDBuffer").Read<int>();
        // The card may append the indices in any order, so both sides are sorted.
        Assert.Equal(Expected(0).Order(), kept.Order());
        // A shader that keeps nearly nothing or nearly everything would make the comparison weak,
        // so such a result fails.
        Assert.InRange(kept.Length, 20, places.Length / 2);
        Assert.Equal([draw.Mesh!.Triangles.Length, kept.Length, 0, 0, 0], draw.Arguments.Read<int>());
    }
}
